/*
 * Drives a rocket from launch to blast: Initialize stores what the shot carries, Launch opens the
 * IsLaunch gate, and OnUpdate moves the rocket until a touch or the flight time ends it. Both
 * endings go through DestroyBullet, which closes the gate and hands the rocket back. Initialize
 * must come before each Launch, because it clears _target, and one left from the last flight would
 * make OnTouch turn down all zombies.
 */
using Gravewall.Game.Core.Pooling;

namespace Gravewall.Game.Battle.Units.Bullets;

/// <summary>
/// A rocket. It explodes on the first zombie that it touches and burns those around; or harmlessly, in the air.
/// </summary>
public class BoomBullet : PoolObject, IBullet
{
    private const float FlightSeconds = 2;

    /// <summary>
    /// Its length caps a blast at ten colliders, the unit hit first included.
    /// </summary>
    private readonly Collider[] _hitColliders = new Collider[10];
    private readonly List<int> _ignoreEffectHitsIndex = [];
    private List<EffectHit>? _effectHits;
    private string? _ownerID;
    private Node? _target;
    private Particles? _parTrail;
    private float _bulletDamage;
    private ShotType _shotType;
    private float _timerDestroy;

    public Template? boomEffect { get; init; }

    public SFX_ENUM SoundExplode { get; init; } = SFX_ENUM.SFX_BOMB_EXPLODE_01;

    /// <summary>Seconds after which a copy that the keyed pool handed out goes back.</summary>
    public float lifeTime { get; init; } = 8;

    /// <summary>A rocket always flies at its launch force.</summary>
    public float OverwriteForce { get; set; } = IBullet.NoOverwrite;

    protected bool IsLaunch { get; private set; }

    protected float bulletSpeed { get; set; }

    public override void OnAwake() => Done(lifeTime);

    public void ResetBullet() { }

    public void SetIgnoreEffectHits(List<int> _listChosenEffectHit)
    {
        _ignoreEffectHitsIndex.Clear();
        _ignoreEffectHitsIndex.AddRange(_listChosenEffectHit);
    }

    public void SetMultiplyPerHit(float _multiplyPerHit) { }

    public virtual void Initialize(
        List<EffectHit>? listEffects, string? ownerId, LayerMask maskHit, float rangeBullet = float.PositiveInfinity) =>
        (_effectHits, _ownerID, _target, IsLaunch) = (listEffects, ownerId, null, false);

    public virtual void Launch(float force, float damage, ShotType type, Action? onHit = null, Vec3 offsetCastDmg = default)
    {
        (bulletSpeed, _bulletDamage, _shotType) = (force, damage, type);
        (IsLaunch, _timerDestroy) = (true, 0);
        _parTrail?.Restart();
    }

    public void OnDealAoeDmg(Vec3 startPos, float radius, int firstHitZombieID)
    {
        // The query fills the buffer from the start, so just the first count entries belong to
        // this blast; those behind them can be left from an earlier one. Burn skips the unit with
        // firstHitZombieID, which has already taken the direct hit.
        var count = Collisions.OverlapSphere(startPos, radius, ResourceManager.instance._maskZombieOnly, _hitColliders);
        BulletHits.Burn(_hitColliders.AsSpan(0, count), firstHitZombieID, _bulletDamage, _ownerID);
    }

    public void DestroyBullet()
    {
        // With the gate closed, later touches and updates do nothing while the rocket waits in the
        // pool.
        IsLaunch = false;
        // The blast keeps the rocket's X and Z but takes the height of the zombie it touched, or
        // its own height if it ran out of time.
        GameMaster.instance.PlayEffect(boomEffect, Node.Position with { Y = (_target ?? Node).Position.Y }, Rotation.Identity);
        AudioSystem.instance.PlaySFX(SoundExplode);
        Done();
    }

    protected override void OnCreate()
    {
        _parTrail = this.FindInChildren<Particles>();
        this.Get<Collider>().Entered += other => OnTouch(other.Node);
    }

    protected override void OnUpdate()
    {
        if (!IsLaunch)
            return;

        // Scaled by the frame time, so a launch force of 20 covers 40 units in the two seconds of
        // flight.
        Node.Position += Node.Forward * (Clock.DeltaTime * bulletSpeed);
        _timerDestroy += Clock.DeltaTime;
        if (_timerDestroy >= FlightSeconds)
            DestroyBullet();
    }

    private void OnTouch(Node other)
    {
        if (!IsLaunch || _target is not null || !GameMaster.IsZombieTag(other.Tag))
            return;

        // Set before any damage is dealt, so that a second zombie touched in the same moment gets
        // no direct hit. DestroyBullet also reads it for the height.
        _target = other;
        if (other.Find<IHealth>() is not { } unit)
            return;

        unit.SetDamage(_bulletDamage, _shotType, _ownerID, _effectHits, null, 0, Vec3.Zero, _ignoreEffectHitsIndex);
        OnDealAoeDmg(other.Position, BulletHits.SplashRadius, other.InstanceId);
        DestroyBullet();
    }
}
