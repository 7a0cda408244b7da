namespace Gravewall.Game.Battle.Units.Skills.AddOns;

/// <summary>Taps the middle of the field for the player, so that the manual hero keeps shooting.</summary>
public sealed class AddOnAutoManualHero : BaseExpiryUltimate
{
    private float _timerTapRate;

    /// <summary>Taps in a second of game time.</summary>
    public int TapRate => (int)MathF.Round(DesignSkill.Number, MidpointRounding.ToEven);

    public override bool PointerUpSkill(Vec2 screenPos, bool checkValidCast)
    {
        if (!base.PointerUpSkill(screenPos, checkValidCast))
            return false;

        Tap();
        return true;
    }

    public override void UpdateSkill(float deltaTime)
    {
        base.UpdateSkill(deltaTime);
        if (!IsEnableUltimate)
            return;

        _timerTapRate += deltaTime;
        if (_timerTapRate >= 1f / TapRate)
            Tap();
    }

    private void Tap()
    {
        _timerTapRate = 0;
        EventSystemServiceStatic.DispatchAll(EVENT_NAME.ON_TOUCH_GROUND, ZoneCentre, false);
    }
}
