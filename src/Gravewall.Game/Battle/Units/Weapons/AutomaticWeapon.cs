namespace Gravewall.Game.Battle.Units.Weapons;

/// <summary>Fires at its rate for as long as it is enabled, one unlaunched shot at a time.</summary>
public sealed class AutomaticWeapon : Weapon
{
    /// <summary>Seconds after which a shot that was never launched stops blocking the next.</summary>
    private const float LongestShot = 2;

    private float _timerPerform;

    public bool DisableAutomatic { get; init; }

    public override void UpdateBehaviour(float deltaTime)
    {
        if (Enabled && !DisableAutomatic)
            base.UpdateBehaviour(deltaTime);
    }

    public override void FireWeapon()
    {
        _timerPerform = 0;
        IsPerformingShoot = true;
        base.FireWeapon();
    }

    public override bool CanFire()
    {
        if (!IsPerformingShoot)
            return Clock.Time >= nextFireTime;

        _timerPerform += Clock.DeltaTime;
        IsPerformingShoot = _timerPerform < LongestShot;
        return false;
    }

    public override void SetPerfomShoot(bool value)
    {
        nextFireTime = Clock.Time + (1 / fireRate * ((_ReduceSpeedMultiplier / 100) + 1));
        base.SetPerfomShoot(value);
    }

    protected override void OnEnable() => nextFireTime = -1;
}
