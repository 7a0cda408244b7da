namespace Gravewall.Game.Battle.Units.Skills;

// The skill zone and the searches for a target.
public abstract partial class BaseCharacterUltimate
{
    private const float WholeField = int.MaxValue;

    private readonly Collider[] _hitDetectZombies = new Collider[100];

    /// <summary>The zone's far left corner, with its least x and z.</summary>
    protected Vec3 ZoneStart { get; private set; }

    /// <summary>The zone's corner on the right by the wall.</summary>
    protected Vec3 ZoneEnd { get; private set; }

    protected Vec3 ZoneCentre { get; private set; }

    public virtual Vec3 DetectHugeZombieZone(Vec2 offsetDetect, float radius) => ZoneCentre;

    /// <summary>Where the zombie nearest to the castle stands within the zone; its centre when the zone is empty.</summary>
    public virtual Vec3 DetectHugeZombieZone02() =>
        NearestToCastle(Vec3.Distance(ZoneCentre, ZoneEnd))?.Node.Position ?? ZoneCentre;

    public virtual Zombie? DetectNearestZombie() => NearestToCastle(WholeField)?.FindInParents<Zombie>();

    /// <summary>Everything on the field that can be hurt, for the caller to draw from.</summary>
    public virtual List<Health> GetRandomZombies()
    {
        List<Health> zombies = [];
        foreach (var collider in ZombiesWithin(WholeField))
        {
            if (collider.Find<Health>() is { } health)
                zombies.Add(health);
        }

        return zombies;
    }

    public virtual Health? FindZombieBoss() => GetRandomZombies().Find(health => health.IsZombieBoss);

    private void ReadSkillZone()
    {
        var markers = Battle.gameLevel._skillZoneMarker;
        ZoneStart = markers.startSkillMarker.Position;
        ZoneEnd = markers.endSkillMarker.Position;
        ZoneCentre = markers.centerSkillMarker.Position;
    }

    private Span<Collider> ZombiesWithin(float radius) =>
        _hitDetectZombies.AsSpan(0, Collisions.OverlapSphere(ZoneCentre, radius, PhysicsLayers.ZombieMask, _hitDetectZombies));

    private Collider? NearestToCastle(float radius)
    {
        var castle = Battle.gameLevel._castleTrf.Position;
        var (nearest, least) = ((Collider?)null, float.MaxValue);
        foreach (var collider in ZombiesWithin(radius))
        {
            var distance = Vec3.DistanceSquared(collider.Node.Position, castle);
            if (distance <= least)
                (nearest, least) = (collider, distance);
        }

        return nearest;
    }
}
