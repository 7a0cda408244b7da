namespace Gravewall.Game.Battle.Zombies;

/// <summary>A melee zombie's fists: always ready, because the attack clip sets the pace of the blows.</summary>
public sealed class ZombieWeapon : Weapon
{
    private Health? _target;
    private bool _reachedRange;

    public override void Initialize(Launcher targetLauncher)
    {
        base.Initialize(targetLauncher);
        _reachedRange = false;
    }

    public override bool CanFire() => Clock.Time >= nextFireTime;

    public void UpdateTarget(Health? target) => _target = target;

    /// <summary>True from the moment the target first comes within the fire range.</summary>
    public bool ReachedRange() =>
        _reachedRange |= _target is not null && Vec3.Distance(_target.Node.Position, Node.Position) <= fireRange;
}
