using System.Runtime.InteropServices;

namespace Gravewall.Engine.Physics;

public readonly record struct RayHit(Collider Collider, Vec3 Point, float Distance);

/// <summary>
/// Queries over the current world's colliders, triggers included. Lengths and radii may be unlimited.
/// Results fill the caller's buffer, which caps them: casts nearest first, overlaps oldest collider first.
/// </summary>
public static partial class Collisions
{
    /// <summary>Stands in for "unlimited", and keeps the arithmetic finite.</summary>
    private const float LongestReach = 1e4f;

    private static ColliderGrid Grid => World.State<ColliderGrid>();

    private static Workspace Work => World.State<Workspace>();

    /// <summary>A ray does not hit a collider that it starts in.</summary>
    public static bool Raycast(Ray ray, float length, LayerMask layers, out RayHit nearest)
    {
        var hits = Cast(ray, ballRadius: 0, length, layers);
        nearest = default;
        foreach (var hit in hits)
        {
            if (nearest.Collider is null || NearestFirst(hit, nearest) < 0)
                nearest = hit;
        }

        return hits.Count > 0;
    }

    public static int RaycastAll(Ray ray, float length, LayerMask layers, Span<RayHit> results) =>
        SphereCastAll(ray, radius: 0, length, layers, results);

    /// <summary>What the ball touches at its start is hit at distance 0.</summary>
    public static int SphereCastAll(Ray ray, float radius, float length, LayerMask layers, Span<RayHit> results)
    {
        var hits = Cast(ray, radius, length, layers);
        if (results.Length == 1 && hits.Count > 1)
        {
            // Only the nearest is wanted, which needs no sort.
            results[0] = hits[0];
            foreach (var hit in hits)
            {
                if (NearestFirst(hit, results[0]) < 0)
                    results[0] = hit;
            }

            return 1;
        }

        hits.Sort(NearestFirst);
        return CopyCapped(hits, results);
    }

    public static int OverlapSphere(Vec3 centre, float radius, LayerMask layers, Span<Collider> results) =>
        CopyCapped(Overlap(Shape.Sphere(centre, Math.Min(radius, LongestReach)), layers), results);

    /// <summary>The oldest collider whose bounds cover the point when seen along z.</summary>
    public static Collider? OverlapPoint(Vec2 point, LayerMask layers)
    {
        Grid.Gather(point.WithZ(-LongestReach), point.WithZ(LongestReach), layers, Work.Candidates);
        return Work.Candidates.MinBy(collider => collider.Serial);
    }

    private static List<RayHit> Cast(Ray ray, float ballRadius, float length, LayerMask layers)
    {
        var work = Work;
        work.Hits.Clear();
        if (ray.Direction == Vec3.Zero)
            return work.Hits;

        (length, ballRadius) = (Math.Min(length, LongestReach), Math.Min(ballRadius, LongestReach));
        var (end, margin) = (ray.PointAt(length), new Vec3(ballRadius));
        Grid.Gather(Vec3.Min(ray.Origin, end) - margin, Vec3.Max(ray.Origin, end) + margin, layers, work.Candidates);
        foreach (var collider in work.Candidates)
        {
            if (!collider.FiledShape.TryCast(ray, ballRadius, out var distance) || distance > length
                || (distance < 0 && ballRadius == 0))
                continue;

            distance = Math.Max(distance, 0);
            work.Hits.Add(new RayHit(collider, collider.FiledShape.ClosestPoint(ray.PointAt(distance)), distance));
        }

        return work.Hits;
    }

    private static List<Collider> Overlap(in Shape shape, LayerMask layers)
    {
        var found = Work.Candidates;
        var (min, max) = shape.Bounds;
        Grid.Gather(min, max, layers, found);
        var kept = 0;
        for (var i = 0; i < found.Count; i++)
        {
            if (found[i].FiledShape.Overlaps(shape))
                found[kept++] = found[i];
        }

        found.RemoveRange(kept, found.Count - kept);
        SortBySerial(found);
        return found;
    }

    /// <summary>
    /// Sorts on copied keys, which a crowd's colliders, scattered in memory, would otherwise be read for at every comparison.
    /// </summary>
    private static void SortBySerial(List<Collider> colliders)
    {
        if (colliders.Count < 2)
            return;

        var work = Work;
        if (work.Serials.Length < colliders.Count)
            work.Serials = new long[Math.Max(colliders.Count, 2 * work.Serials.Length)];

        var items = CollectionsMarshal.AsSpan(colliders);
        var keys = work.Serials.AsSpan(0, items.Length);
        for (var i = 0; i < items.Length; i++)
            keys[i] = items[i].Serial;

        // Serials are unique, so an unstable sort gives the one order.
        keys.Sort(items);
    }

    private static int NearestFirst(RayHit a, RayHit b) =>
        a.Distance != b.Distance ? a.Distance.CompareTo(b.Distance) : a.Collider.Serial.CompareTo(b.Collider.Serial);

    private static int CopyCapped<T>(List<T> found, Span<T> results)
    {
        var count = Math.Min(found.Count, results.Length);
        for (var i = 0; i < count; i++)
            results[i] = found[i];
        return count;
    }

    private sealed class Workspace
    {
        public List<Collider> Candidates { get; } = [];

        public List<RayHit> Hits { get; } = [];

        public List<(Collider Collider, long Serial)> Listeners { get; } = [];

        public List<(Collider Other, long Serial)> Touching { get; } = [];

        /// <summary>The same as <see cref="Touching"/>, for asking in a crowd without a search.</summary>
        public HashSet<(Collider Other, long Serial)> IsTouching { get; } = [];

        public HashSet<(Collider Other, long Serial)> WasTouching { get; } = [];

        public LayerMask[] Partners { get; } = [.. Enumerable.Repeat(LayerMask.All, 32)];

        public long[] Serials { get; set; } = new long[64];
    }
}
