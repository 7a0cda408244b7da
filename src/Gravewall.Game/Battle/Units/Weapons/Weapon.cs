namespace Gravewall.Game.Battle.Units.Weapons;

/// <summary>What one pull of the trigger is worth.</summary>
public readonly record struct Shot(float Force, float Damage, ShotType Type);

/// <summary>
/// Decides when a unit fires and what each shot is worth. It makes no bullets: its unit answers <see cref="OnLaunch"/>
/// by launching, and reports that with <see cref="SetPerfomShoot"/>.
/// </summary>
public abstract class Weapon : Component
{
    private const float LuckyShotFactor = 2;

    private float _headshotPercent;
    private float _critPercent;

    /// <summary>Raised for each rolled shot with its force, damage and type.</summary>
    public event Action<float, float, ShotType>? OnLaunch;

    /// <summary>None for a unit that strikes by hand.</summary>
    public Launcher? _launcher { get; private set; }

    public bool MuteSFXShoot { get; init; }

    public float fireForce { get; init; } = 80;

    public float damage { get; set; }

    /// <summary>Shots a second.</summary>
    public float fireRate { get; private set; } = 1;

    public float fireRange { get; private set; }

    public float additionalHeadshotPercent { get; private set; }

    /// <summary>The unit's own list, so that a change to it counts from the next shot.</summary>
    public List<EffectHit>? effectHits { get; private set; }

    public string? OwnerID { get; private set; }

    public bool IsPause { get; private set; }

    /// <summary>A shot has been rolled and not yet launched.</summary>
    public bool IsPerformingShoot { get; protected set; }

    /// <summary>In game time.</summary>
    protected double nextFireTime { get; set; }

    protected float _ReduceSpeedMultiplier { get; private set; } = 1;

    public void ResetData(
        float dmg, float fireRate, float headshotpercent, float critpercent,
        List<EffectHit>? effectHits, string? OwnerID, float FireRange)
    {
        FindLauncher();
        (damage, this.fireRate, _headshotPercent, _critPercent) = (dmg, fireRate, headshotpercent, critpercent);
        (this.effectHits, this.OwnerID, fireRange) = (effectHits, OwnerID, FireRange);
        IsPause = false;
        SetReduceSpeedMultiplier(1);
    }

    public virtual void SetReduceSpeedMultiplier(float reduce) => _ReduceSpeedMultiplier = reduce;

    public virtual void Initialize(Launcher targetLauncher)
    {
        _launcher = targetLauncher;
        targetLauncher.muteShootSFX = MuteSFXShoot;
        IsPerformingShoot = false;
    }

    public virtual void UpdateBehaviour(float deltaTime)
    {
        if (!IsPause && CanFire())
            FireWeapon();
    }

    public virtual void FireWeapon()
    {
        var (force, shotDamage, type) = RollShot();
        OnLaunch?.Invoke(force, shotDamage, type);
    }

    /// <summary>Rolls a shot without announcing it.</summary>
    public Shot RollShot()
    {
        if (_headshotPercent + additionalHeadshotPercent > Rng.Value * 100)
            return new Shot(fireForce, damage * LuckyShotFactor, ShotType.HEADSHOT);

        return _critPercent >= Rng.Value * 100
            ? new Shot(fireForce, damage * LuckyShotFactor, ShotType.CRIT)
            : new Shot(fireForce, damage, ShotType.NORMAL);
    }

    public abstract bool CanFire();

    public virtual void SetPerfomShoot(bool value) => IsPerformingShoot = value;

    public virtual void SetPauseBehaviour(bool value) => IsPause = value;

    public virtual void SetAdditionalHeadshotPercent(float value) => additionalHeadshotPercent = value;

    public void StopBehaviour() => Enabled = false;

    protected override void OnCreate() => FindLauncher();

    private void FindLauncher() => _launcher = this.FindInChildren<Launcher>(includeInactive: true);
}
