/*
 * Flies an axe that stays inactive from Initialize until Launch, turns as Fly moves it, and is
 * destroyed by the first touch that leads to an IHealth. Initialize must come before Launch, since
 * it switches the node off again.
 */
namespace Gravewall.Game.Battle.Units.Bullets;

/// <summary>A zombie's thrown axe. It spins, and hits the first thing with hit points that its layer may touch.</summary>
public sealed class AxeBullet : TriggerBullet
{
    public Node? _rotator { get; init; }

    /// <summary>Degrees a second.</summary>
    public float rotSpeed { get; init; } = 500;

    protected override float FlightLimit => TIME_DESTROY_BULLET;

    public override void Initialize(
        List<EffectHit>? listEffects, string? ownerId, LayerMask maskHit, float rangeBullet = float.PositiveInfinity)
    {
        base.Initialize(listEffects, ownerId, maskHit, rangeBullet);
        Node.IsActive = false;
    }

    public override void Launch(float force, float damage, ShotType type, Action? onHit = null, Vec3 offsetCastDmg = default)
    {
        Node.IsActive = true;
        base.Launch(force, damage, type, onHit, offsetCastDmg);
    }

    protected override void Fly(float distance)
    {
        base.Fly(distance);
        // At 500 degrees a second, a frame of 0.02 seconds turns it by 10. Without a rotator it
        // flies unturned.
        _rotator?.LocalRotation *= Geometry.Euler(new Vec3(rotSpeed * Clock.DeltaTime, 0, 0));
    }

    protected override void OnTouch(Node other)
    {
        // Anything without hit points is ignored, and the axe flies on.
        if (other.Find<IHealth>() is not { } unit)
            return;

        Wound(unit);
        BulletHits.PlayImpact(_parImpact, unit, Node.Position, Rotation.Identity, parent: null);
        // Comes last, because the wound and the impact still need the axe and its position.
        DestroyBullet();
    }
}
