/*
 * Passes ground touches to the manual hero from ApplyBehavior until StopBehavior. Initialize takes
 * the hero from the battle running at that moment, so it has to come after the level has its
 * manual hero; otherwise touches are ignored.
 */
namespace Gravewall.Game.Battle.Units.Heroes;

/// <summary>Turns taps on the field into the manual hero's shots, and calls the hero up when it is hidden.</summary>
public sealed class ManualShootBehaviour : AIBehavior
{
    private Character? _manualHero;

    public HeroData? Data { get; private set; }

    public void Initialize(HeroData? data) => (Data, _manualHero) = (data, GamePlayController.instance?.gameLevel.ManualHero);

    public override void ApplyBehavior() =>
        EventSystemServiceStatic.AddListener<Vec3, bool>(this, EVENT_NAME.ON_TOUCH_GROUND, OnTouchGround);

    public override void StopBehavior() =>
        EventSystemServiceStatic.RemoveListener(this, EVENT_NAME.ON_TOUCH_GROUND, OnTouchGround);

    private void OnTouchGround(Vec3 worldPos, bool forceShoot)
    {
        if (GamePlayController.instance is not { IsPausedGame: false } battle || _manualHero.IsGone())
            return;

        // A hidden hero is moved to its post before it is enabled, and the same touch that calls
        // it up goes on to aim its first shot.
        if (!_manualHero.IsEnableHero)
        {
            _manualHero.SetPosition(battle.gameLevel.GetManualHeroPos());
            _manualHero.EnableHero(true);
        }

        _manualHero.ResetTimeDisableHero();
        _manualHero.FindTargetThenShoot(worldPos, forceShoot);
    }
}
