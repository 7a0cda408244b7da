using Gravewall.Game.Core.Pooling;

namespace Gravewall.Game.Battle.Units.Bullets;

/// <summary>
/// The plain bullet and the base of most others. It deals its damage along a ray at the moment of launch;
/// its flight afterwards is only a picture.
/// </summary>
public class Bullet : PoolObject, IBullet
{
    protected const float TIME_DESTROY_BULLET = 5;

    private const float PierceFlightSeconds = 2;
    private const float ArrivalDistance = 0.1f;

    /// <summary>How far before the hit point its effects play, so that the unit does not hide them.</summary>
    private const float EffectStandOff = 0.3f;

    private readonly List<int> _ignoreEffectHitsIndex = [];
    private Trail? _bulletTrail;
    private Particles? _parProjectile;
    private Action? _onHit;
    private Vec3? _targetPos;
    private float _timerTravel;
    private float _multiplyPerHit = 1;

    public Template? _parImpact { get; init; }

    public bool HideFXBlood { get; init; }

    /// <summary>Seconds after which a copy that the keyed pool handed out goes back.</summary>
    public float lifeTime { get; init; } = 4;

    public float OverwriteForce { get; set; } = IBullet.NoOverwrite;

    public bool IsLaunch { get; private set; }

    protected LayerMask _maskHit { get; private set; }

    protected List<EffectHit>? effectHits { get; private set; }

    protected string? OwnerID { get; private set; }

    protected float bulletSpeed { get; private set; }

    protected float bulletDamage { get; private set; }

    protected ShotType shotType { get; private set; }

    protected Ray LineOfFire => new(Node.Position, Node.Forward);

    /// <summary>Seconds after the launch at which the bullet ends, whatever it has hit.</summary>
    protected virtual float FlightLimit => shotType == ShotType.PIERCE ? PierceFlightSeconds : TIME_DESTROY_BULLET;

    public override void OnAwake() => Done(lifeTime);

    public virtual void ResetBullet() { }

    public void SetIgnoreEffectHits(List<int> _listChosenEffectHit)
    {
        _ignoreEffectHitsIndex.Clear();
        _ignoreEffectHitsIndex.AddRange(_listChosenEffectHit);
    }

    public void SetMultiplyPerHit(float _multiplyPerHit) => this._multiplyPerHit = _multiplyPerHit;

    public virtual void Initialize(
        List<EffectHit>? listEffects, string? ownerId, LayerMask maskHit, float rangeBullet = float.PositiveInfinity)
    {
        (effectHits, OwnerID, _maskHit) = (listEffects, ownerId, maskHit);
        (shotType, bulletDamage, _multiplyPerHit, IsLaunch) = (ShotType.NORMAL, 0, 1, false);
    }

    public virtual void Launch(float force, float damage, ShotType type, Action? onHit = null, Vec3 offsetCastDmg = default)
    {
        TakeOff(OverwriteForce > 0 ? OverwriteForce : force, damage, type, onHit);
        if (type == ShotType.PIERCE)
            Pierce(offsetCastDmg);
        else if (TryAim(out var hit))
            CastDmg(hit, damage, type, offsetCastDmg);
    }

    public void CastDmg(RayHit hit, float dmg, ShotType shotType, Vec3 offsetFloatingText = default) =>
        Strike(hit.Collider.Node, hit.Point, dmg, shotType, offsetFloatingText);

    public void CastDmg(Node hit, float dmg, ShotType shotType, Vec3 offsetFloatingText = default) =>
        Strike(hit, hit.Position, dmg, shotType, offsetFloatingText);

    public virtual void DestroyBullet()
    {
        var onHit = _onHit;
        (IsLaunch, _onHit) = (false, null);
        Done();
        onHit?.Invoke();
    }

    public virtual void OnDealAoeDmg(Vec3 startPos, float radius, int firstHitZombieID) =>
        BulletHits.Explode(startPos, radius, _maskHit, firstHitZombieID, bulletDamage, OwnerID);

    protected override void OnCreate() =>
        (_bulletTrail, _parProjectile) = (this.FindInChildren<Trail>(), this.FindInChildren<Particles>());

    protected override void OnUpdate()
    {
        if (!IsLaunch)
            return;

        Fly(Clock.DeltaTime * bulletSpeed);
        _timerTravel += Clock.DeltaTime;
        if (IsLaunch && _timerTravel >= FlightLimit)
            DestroyBullet();
    }

    protected virtual void Fly(float distance)
    {
        if (_targetPos is not { } target)
        {
            Node.Position += Node.Forward * distance;
            return;
        }

        // Arrival is tested before the move, so that the tracer is seen to touch the target for a frame.
        if (Vec3.Distance(Node.Position, target) <= ArrivalDistance)
            DestroyBullet();
        else
            Node.Position = Node.Position.MoveTowards(target, distance);
    }

    /// <summary>Starts the flight straight ahead, without hitting anything.</summary>
    protected void TakeOff(float speed, float damage, ShotType type, Action? onHit)
    {
        (bulletSpeed, bulletDamage, shotType, _onHit) = (speed, damage, type, onHit);
        (IsLaunch, _timerTravel, _targetPos) = (true, 0, null);
        _bulletTrail?.Restart();
        _parProjectile?.Restart();
    }

    /// <summary>Finds the first thing in the line of fire, and ends the flight there unless the shot pierces.</summary>
    protected bool TryAim(out RayHit hit)
    {
        if (!Collisions.Raycast(LineOfFire, float.PositiveInfinity, _maskHit, out hit))
            return false;

        if (shotType != ShotType.PIERCE)
            _targetPos = hit.Collider.Node.LevelWith(Node);
        return true;
    }

    /// <summary>Deals the whole shot to a unit that the bullet's trigger touched, with every effect whatever its roll.</summary>
    protected void Wound(IHealth unit) => unit.SetDamage(bulletDamage, shotType, OwnerID, effectHits);

    private void Pierce(Vec3 textOffset)
    {
        var room = default(BulletHits.Room<RayHit>);
        Span<RayHit> hits = room;
        var damage = bulletDamage;
        foreach (var hit in hits[..Collisions.RaycastAll(LineOfFire, float.PositiveInfinity, _maskHit, hits)])
        {
            CastDmg(hit, damage, ShotType.NORMAL, textOffset);
            damage -= bulletDamage * _multiplyPerHit;
            if (damage < 1)
                return;
        }
    }

    private void Strike(Node target, Vec3 point, float damage, ShotType type, Vec3 textOffset)
    {
        var position = target.Position;
        if (target.Find<IHealth>() is { } unit)
        {
            var effectPoint = (unit.HitMarker?.Position ?? point) - (Node.Forward * EffectStandOff);
            unit.SetDamage(damage, type, OwnerID, effectHits, null, 0, textOffset, _ignoreEffectHitsIndex);
            BulletHits.PlayImpact(_parImpact, unit, effectPoint, target.Rotation, target.Parent);
            if (target.Tag == TagConstant.TAG_BOSS && !HideFXBlood && GameMaster.instance.OptmizationController.Data.EnableBlood)
                GameMaster.PlayEffect(COMMON_FX.FX_BLOOD, effectPoint, target.Rotation, target.Parent, unit.EffectScaleFactor);
        }

        if (shotType == ShotType.AOE)
            OnDealAoeDmg(position, BulletHits.SplashRadius, target.InstanceId);
    }
}
