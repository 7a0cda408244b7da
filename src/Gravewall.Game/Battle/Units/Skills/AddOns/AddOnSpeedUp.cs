namespace Gravewall.Game.Battle.Units.Skills.AddOns;

/// <summary>Runs the whole game at double speed.</summary>
public sealed class AddOnSpeedUp : BaseExpiryUltimate
{
    private const float NormalSpeed = 1;
    private const float DoubleSpeed = 2;

    public override void EnableUltimate(bool enable)
    {
        base.EnableUltimate(enable);
        Clock.Scale = enable ? DoubleSpeed : NormalSpeed;
    }

    public override bool PointerUpSkill(Vec2 screenPos, bool checkValidCast)
    {
        var isStarted = base.PointerUpSkill(screenPos, checkValidCast);
        if (!isStarted)
            Clock.Scale = NormalSpeed;
        return isStarted;
    }

    /// <summary>Leaves the item as it is, so that the next battle goes on at double speed.</summary>
    public override void CleanUp()
    {
        base.CleanUp();
        (Clock.Scale, IsEnableUltimate) = (NormalSpeed, false);
    }

    protected override void OnExpired() => Clock.Scale = NormalSpeed;
}
