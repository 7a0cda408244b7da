namespace Gravewall.Game.Battle.Units.Weapons;

/// <summary>
/// Turns a rolled shot into bullets at the mount point: one, or more where the unit's effects reshape the shot.
/// </summary>
public abstract class Launcher : Component
{
    private const float TrailOffset = 0.25f;
    private const float DiagonalOffset = 0.15f;
    private const float DiagonalYaw = 10;

    /// <summary>Design units by which a side bullet's damage text keeps clear of the main one's.</summary>
    private const float TrailTextOffset = 40;

    public Weapon? weapon { get; set; }

    /// <summary>Where bullets start and which way they face.</summary>
    public Node? weaponMountPoint { get; set; }

    public Template? bulletPrefab { get; set; }

    public IReadOnlyList<Template> shootParticlesEffects { get; set; } = [];

    public float FireForce { get; set; }

    public LayerMask _targetMask { get; init; }

    public SFX_ENUM _soundFire { get; set; }

    public bool muteShootSFX { get; set; }

    /// <summary>The weapon's effects, unless the launcher was given a list of its own.</summary>
    public List<EffectHit>? ListEffectHits
    {
        get => field ?? weapon?.effectHits;
        set;
    }

    protected Node Mount => weaponMountPoint ?? Node;

    protected Template BulletTemplate => bulletPrefab ?? throw new InvalidOperationException($"\"{Node}\" has no bullet.");

    public void Initialize(List<EffectHit> effects) => ListEffectHits = effects;

    public void Initialize(Node? gunMount, Weapon _weapon)
    {
        weapon = _weapon;
        if (!gunMount.IsGone())
            weaponMountPoint = gunMount;
    }

    public virtual void Launch(float _force, float _damage, ShotType shottype)
    {
        if (weapon is not { IsRunning: true })
            return;

        var isReplaced = false;
        var effects = ListEffectHits;
        for (var i = 0; i < effects?.Count; i++)
            isReplaced |= LaunchForEffect(effects[i], new Shot(_force, _damage, shottype));

        if (!isReplaced)
            GetNewBullet()?.Launch(FireForce, _damage, shottype);
        if (!muteShootSFX && _soundFire != SFX_ENUM.NONE)
            AudioSystem.instance.PlaySFX(_soundFire);
    }

    /// <summary>
    /// A bullet that is ready to launch. A separate one flies beside the main one, so it is never the kept one.
    /// </summary>
    protected abstract IBullet? GetNewBullet(float offsetX = 0, float localRotY = 0, bool isSeparate = false);

    protected (Vec3 Position, Rotation Rotation) StartOfBullet(float offsetX, float localRotY) =>
        (Mount.Position + (Mount.Right * offsetX), Geometry.Yaw(localRotY) * Mount.Rotation);

    /// <summary>Answers whether the effect's bullets take the place of the plain one.</summary>
    private bool LaunchForEffect(EffectHit effect, Shot shot)
    {
        var sideDamage = effect.Value * shot.Damage / 100;
        switch (effect.Type)
        {
            case EffectType.PASSIVE_DEAD_SHOT:
                GetNewBullet()?.Launch(shot.Force, shot.Damage, ShotType.DEADSHOT);
                return false;

            case EffectType.PASSIVE_AOE:
                GetNewBullet()?.Launch(shot.Force, shot.Damage, ShotType.AOE);
                return false;

            case EffectType.PASSIVE_BULLET_TRAIL:
                LaunchSidePair(TrailOffset, yaw: 0, sideDamage, shot.Type, TrailTextOffset);
                return false;

            case EffectType.PASSIVE_PIERCE:
                var bullet = GetNewBullet();
                bullet?.SetMultiplyPerHit(effect.Value / 100);
                bullet?.Launch(FireForce, shot.Damage, ShotType.PIERCE);
                return true;

            case EffectType.PASSIVE_DIAGONAL:
                GetNewBullet()?.Launch(FireForce, shot.Damage, shot.Type);
                LaunchSidePair(DiagonalOffset, DiagonalYaw, sideDamage, shot.Type, textOffset: 0);
                return true;

            default:
                return false;
        }
    }

    private void LaunchSidePair(float offset, float yaw, float damage, ShotType type, float textOffset)
    {
        for (var side = -1; side <= 1; side += 2)
        {
            GetNewBullet(side * offset, side * yaw, isSeparate: true)
                ?.Launch(FireForce, damage, type, offsetCastDmg: new Vec3(side * textOffset, 0, 0));
        }
    }
}
