namespace Gravewall.Art.Maps.Props;

/// <summary>The strips of land on both sides of the road that the camera sees.</summary>
internal static class Verge
{
    public static IEnumerable<Vec3> Scatter(int count, Random random, float nearest = 3.2f, float farthest = 6) =>
        Enumerable.Range(0, count)
            .Select(i => new Vec3(random.Between(-26, 10), 0, Corners.Sides[i % 2] * random.Between(nearest, farthest)));
}
