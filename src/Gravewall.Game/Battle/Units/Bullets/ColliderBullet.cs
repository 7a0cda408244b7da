/*
 * Turns touches into a single hit per launch, with _isHit as the latch that Launch opens and
 * OnTouch closes.
 */
namespace Gravewall.Game.Battle.Units.Bullets;

/// <summary>Hits the first zombie that it touches. A piercing one flies on afterwards, but harms no other.</summary>
public sealed class ColliderBullet : TriggerBullet
{
    private bool _isHit;

    protected override float FlightLimit => 2;

    public override void Launch(float force, float damage, ShotType type, Action? onHit = null, Vec3 offsetCastDmg = default)
    {
        _isHit = false;
        base.Launch(force, damage, type, onHit, offsetCastDmg);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Stayed also reports a zombie that was already inside the trigger at launch. It repeats
        // while the contact lasts, so OnTouch relies on _isHit to wound once.
        this.Get<Collider>().Stayed += other =>
        {
            if (IsLaunch)
                OnTouch(other.Node);
        };
    }

    protected override void OnTouch(Node other)
    {
        if (_isHit || !GameMaster.IsZombieTag(other.Tag))
            return;

        _isHit = true;
        if (other.Find<IHealth>() is { } unit)
        {
            Wound(unit);
            BulletHits.PlayImpact(_parImpact, unit, (unit.HitMarker ?? other).Position, other.Rotation, other.Parent);
        }

        // A piercing round stays in flight until FlightLimit ends it.
        if (shotType != ShotType.PIERCE)
            DestroyBullet();
    }
}
