namespace Gravewall.Game.Battle.Units.Bullets;

/// <summary>Passes through the crowd and hits every zombie on its way once, at full damage.</summary>
public sealed class PireceBullet : TriggerBullet
{
    public float LifeTime { get; init; } = 2;

    protected override float FlightLimit => LifeTime;

    protected override void OnTouch(Node other)
    {
        if (!GameMaster.IsZombieTag(other.Tag) || other.Find<IHealth>() is not { } unit)
            return;

        Wound(unit);
        BulletHits.PlayImpact(_parImpact, unit, other.LevelWith(Node), Node.Rotation, parent: null);
    }
}
