namespace Gravewall.Art.Characters;

/// <summary>The flags and triggers that characters' animators answer to, and the events that their clips raise.</summary>
public static class Cues
{
    public const string AttackFlag = "attack";
    public const string ExplodeFlag = "attack_02";
    public const string DazedFlag = "dazed";
    public const string ShootFlag = "shoot";
    public const string LandedFlag = "ParachuteFallOver";

    public const string HitTrigger = "hit";
    public const string FallTrigger = "fall";

    public const string ShootEvent = "shootEvent";
    public const string ExplodeEvent = "shootEvent02";
    public const string FinishShootEvent = "eventFinishShoot";
}
