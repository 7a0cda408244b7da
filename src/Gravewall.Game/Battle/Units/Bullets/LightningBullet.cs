namespace Gravewall.Game.Battle.Units.Bullets;

/// <summary>Stays at the muzzle, and throws a bolt at the first zombie in line. A piercing one hits them all in full.</summary>
public sealed class LightningBullet : Bullet, IKeptBullet
{
    private const float BoltSeconds = 1;

    public required FadingBeam light { get; init; }

    /// <summary>Where the bolt starts.</summary>
    public required Node _markerLight { get; init; }

    public bool IsKept { get; set; }

    protected override float FlightLimit =>
        IsKept ? float.PositiveInfinity : shotType == ShotType.PIERCE ? TIME_DESTROY_BULLET : BoltSeconds;

    public override void Launch(float force, float damage, ShotType type, Action? onHit = null, Vec3 offsetCastDmg = default)
    {
        TakeOff(speed: 0, damage, type, onHit);
        var room = default(BulletHits.Room<RayHit>);
        var pierces = type == ShotType.PIERCE;
        var hits = room[..(pierces ? BulletHits.MostPierced : 1)];
        hits = hits[..Collisions.RaycastAll(LineOfFire, float.PositiveInfinity, _maskHit, hits)];
        if (hits is [var first, ..])
            light.Show(_markerLight.Position, first.Collider.Node.LevelWith(Node), BoltSeconds);
        foreach (var hit in hits)
            CastDmg(hit, damage, pierces ? ShotType.NORMAL : type);
    }

    protected override void Fly(float distance) { }
}
