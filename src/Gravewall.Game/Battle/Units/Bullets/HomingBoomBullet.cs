/*
 * Adds steering to the base rocket's flight. Initialize clears the target and the added speed, so
 * SetTarget and SetAdditionSpeed must follow it, and Launch then restarts the seeking delay. Each
 * update flies first and turns afterwards, so a turn takes effect in the next frame's move.
 */
namespace Gravewall.Game.Battle.Units.Bullets;

/// <summary>The drone's rocket: after a moment it steers towards its target, ever faster.</summary>
public sealed class HomingBoomBullet : BoomBullet
{
    /// <summary>
    /// Only steers. The base class keeps its own _target for the zombie touched, which may be a
    /// different one.
    /// </summary>
    private Health? _target;
    private float _timerSeeking;
    private float _additionSpeed = 1;

    public float SeekingDelay { get; init; } = 0.1f;

    public float RotSpeed { get; init; } = 20;

    public void SetTarget(Health? target) => _target = target;

    /// <summary>Belongs after <see cref="Initialize"/>, which resets it.</summary>
    public void SetAdditionSpeed(float additionSpeed) => _additionSpeed = additionSpeed;

    public override void Initialize(
        List<EffectHit>? listEffects, string? ownerId, LayerMask maskHit, float rangeBullet = float.PositiveInfinity)
    {
        base.Initialize(listEffects, ownerId, maskHit, rangeBullet);
        (_target, _additionSpeed) = (null, 1);
    }

    public override void Launch(float force, float damage, ShotType type, Action? onHit = null, Vec3 offsetCastDmg = default)
    {
        base.Launch(force, damage, type, onHit, offsetCastDmg);
        _timerSeeking = 0;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        _timerSeeking += Clock.DeltaTime;
        // IsLaunch is tested after the base update, which may just have ended the flight. Without
        // a living target the rocket flies straight on.
        if (!IsLaunch || _timerSeeking < SeekingDelay || _target.IsGone())
            return;

        var wanted = Geometry.Facing(_target.Node.Position - Node.Position);
        // Turns by a share of the remaining angle: 0.2 in a frame of 0.01 s at RotSpeed 20. The
        // cap stops a frame longer than 0.05 s from turning past the target.
        Node.Rotation = Rotation.Slerp(Node.Rotation, wanted, Math.Min(RotSpeed * Clock.DeltaTime, 1));
        bulletSpeed += _timerSeeking * _additionSpeed;
    }
}
