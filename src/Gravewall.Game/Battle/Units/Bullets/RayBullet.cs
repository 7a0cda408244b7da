/*
 * Resolves a shot within Launch and leaves only pictures to run on. ActivateRay casts the ray,
 * shows the flash, streak and afterglow, and passes each hit to CastDmg. OnUpdate then moves the
 * trail, and _bulletTrail.Enabled tells it whether a streak is under way. When the streak ends, a
 * kept bullet waits for its next shot and any other despawns.
 */
namespace Gravewall.Game.Battle.Units.Bullets;

/// <summary>A rifle's shot. It hits along a ray at once and stays at the muzzle; only its trail streaks away.</summary>
public sealed class RayBullet : Component, IKeptBullet
{
    /// <summary>Seconds for which a streak holds back the next one in the same direction.</summary>
    private const float TIME_PLAY_EFECT = 0.1f;
    private const float NewStreakTurn = 3;
    private const float StreakSeconds = 0.2f;
    private const float StreakStart = 1;
    private const float StreakEnd = 10;
    private const float AfterglowSeconds = 0.3f;
    private const float PierceRadius = 0.1f;

    /// <summary>
    /// Its length caps a piercing shot at 20 hits.
    /// </summary>
    private readonly RayHit[] _raycastHits = new RayHit[BulletHits.MostPierced];
    private List<EffectHit>? _effectHits;
    private string? _ownerID;
    private float _bulletDamage;
    private ShotType _shotType;
    private float _lastYaw;
    private Ray _streak;
    /// <summary>
    /// Infinity means that no streak is running, so the next shot is never held back.
    /// </summary>
    private float _streakAge = float.PositiveInfinity;

    /// <summary>Where the ray starts.</summary>
    public required Node _parLocator { get; init; }

    public required Trail _bulletTrail { get; init; }

    public LayerMask _targetLayerMask { get; init; }

    public Template? _parMuzzle { get; init; }

    public Template? _parImpact { get; init; }

    /// <summary>Joins the muzzle to what was hit, which can lie beyond the streak's reach.</summary>
    public FadingBeam? Afterglow { get; init; }

    public float OverwriteForce { get; set; } = IBullet.NoOverwrite;

    public bool IsKept { get; set; }

    public void ResetBullet()
    {
        _streakAge = float.PositiveInfinity;
        _bulletTrail.Enabled = false;
    }

    public void SetIgnoreEffectHits(List<int> _listChosenEffectHit) =>
        throw new NotSupportedException("A ray carries every effect of its weapon.");

    /// <summary>
    /// Does nothing, as each unit that a piercing ray meets takes the full damage.
    /// </summary>
    public void SetMultiplyPerHit(float _multiplyPerHit) { }

    /// <summary>
    /// The mask passed in is not used; the ray looks for targets on _targetLayerMask, set when the
    /// bullet is built.
    /// </summary>
    public void Initialize(
        List<EffectHit>? listEffects, string? ownerId, LayerMask maskHit, float rangeBullet = float.PositiveInfinity) =>
        (_effectHits, _ownerID) = (listEffects, ownerId);

    public void Launch(float force, float damage, ShotType type, Action? onHit = null, Vec3 offsetCastDmg = default)
    {
        (_bulletDamage, _shotType) = (damage, type);
        ActivateRay();
    }

    /// <summary>
    /// Fires with the damage and type of the last Launch, so one must have come before.
    /// </summary>
    public void ActivateRay()
    {
        var ray = new Ray(_parLocator.Position, Node.Forward);
        GameMaster.instance.PlayEffect(_parMuzzle, ray.Origin, Node.Rotation);
        StartStreak(ray);

        // A piercing shot sweeps a thin sphere and may fill the whole buffer. Any other gets a
        // single slot, and so at most one hit.
        var count = _shotType == ShotType.PIERCE
            ? Collisions.SphereCastAll(ray, PierceRadius, float.PositiveInfinity, _targetLayerMask, _raycastHits)
            : Collisions.RaycastAll(ray, float.PositiveInfinity, _targetLayerMask, _raycastHits.AsSpan(0, 1));
        // Reaches to the last hit in the buffer, or 10 units out when nothing was hit.
        Afterglow?.Show(ray.Origin, ray.PointAt(count > 0 ? _raycastHits[count - 1].Distance : StreakEnd), AfterglowSeconds);
        foreach (var hit in _raycastHits.AsSpan(0, count))
            CastDmg(hit);
    }

    public void CastDmg(RayHit hit)
    {
        var target = hit.Collider.Node;
        if (target.Find<IHealth>() is { } unit)
        {
            unit.SetDamage(_bulletDamage, _shotType, _ownerID, _effectHits);
            BulletHits.PlayImpact(_parImpact, unit, target.LevelWith(Node), target.Rotation, parent: null);
        }

        // Stands outside the health test, so an area shot bursts even on something without health.
        if (_shotType == ShotType.AOE)
            OnDealAoeDmg(target.Position, BulletHits.SplashRadius, target.InstanceId);
    }

    public void OnDealAoeDmg(Vec3 startPos, float radius, int firstHitZombieID) =>
        BulletHits.Explode(startPos, radius, ResourceManager.instance._maskZombieOnly, firstHitZombieID, _bulletDamage, _ownerID);

    protected override void OnUpdate()
    {
        if (!_bulletTrail.Enabled)
            return;

        _streakAge += Clock.DeltaTime;
        if (_streakAge < StreakSeconds)
        {
            // Halfway through, at 0.1 s, the trail is 5.5 units from the muzzle.
            _bulletTrail.Node.Position = _streak.PointAt(float.Lerp(StreakStart, StreakEnd, _streakAge / StreakSeconds));
            return;
        }

        ResetBullet();
        if (!IsKept)
            this.Despawn();
    }

    private void StartStreak(Ray ray)
    {
        var yaw = Node.Rotation.ToEuler().Y;
        // A shot 0.05 s after the streak began and turned by 2 degrees draws no new one; a turn of
        // 3 degrees or an age of 0.1 s does. Damage is dealt either way.
        var isBusy = _streakAge < TIME_PLAY_EFECT && Math.Abs(yaw - _lastYaw) < NewStreakTurn;
        // Stored even for a shot that draws no streak, so the turn is measured from the last shot
        // and not from the last streak.
        _lastYaw = yaw;
        if (isBusy)
            return;

        (_streak, _streakAge) = (ray, 0);
        // Moved to its start before the restart, so that the trail begins at this shot and not
        // where the last streak ended.
        _bulletTrail.Node.Position = ray.PointAt(StreakStart);
        _bulletTrail.Restart();
    }
}
