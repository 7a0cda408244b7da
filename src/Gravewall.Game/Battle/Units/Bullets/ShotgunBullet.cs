/*
 * Settles the whole blast at launch. Launch takes off and aims, and if the aim finds nothing it
 * returns with no damage dealt; otherwise it damages the aimed target, then passes that target's
 * position and id to OnDealAoeDmg, which deals the splash around it.
 */
namespace Gravewall.Game.Battle.Units.Bullets;

/// <summary>A load of shot: a plain hit on the first zombie in line, and half as much on those pressed against it.</summary>
public sealed class ShotgunBullet : Bullet
{
    private const float SpreadRadius = 0.5f;
    private const float SpreadShare = 0.5f;

    /// <summary>
    /// Refilled by each splash, which so reaches at most ten colliders, the first target's own
    /// among them.
    /// </summary>
    private readonly Collider[] _hits = new Collider[10];

    protected override float FlightLimit => TIME_DESTROY_BULLET;

    public override void Launch(float force, float damage, ShotType type, Action? onHit = null, Vec3 offsetCastDmg = default)
    {
        TakeOff(force, damage, type, onHit);
        if (!TryAim(out var hit))
            return;

        var target = hit.Collider.Node;
        // The direct hit counts as NORMAL whatever type was rolled, and the splash as FIRE.
        CastDmg(hit, damage, ShotType.NORMAL);
        if (BulletHits.ShowsImpacts)
            GameMaster.instance.PlayEffect(_parImpact, target.LevelWith(Node), Rotation.Identity, target);
        OnDealAoeDmg(target.Position, SpreadRadius, target.InstanceId);
    }

    public override void OnDealAoeDmg(Vec3 startPos, float radius, int firstHitZombieID)
    {
        foreach (var collider in _hits.AsSpan(0, Collisions.OverlapSphere(startPos, radius, _maskHit, _hits)))
        {
            if (collider.Node.InstanceId == firstHitZombieID || collider.Find<IHealth>() is not { } unit)
                continue;

            unit.SetDamage(bulletDamage * SpreadShare, ShotType.FIRE, OwnerID);
            BulletHits.PlayImpact(_parImpact, unit, collider.Node.LevelWith(Node), Rotation.Identity, collider.Node);
        }
    }
}
