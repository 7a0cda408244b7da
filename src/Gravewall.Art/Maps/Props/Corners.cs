namespace Gravewall.Art.Maps.Props;

/// <summary>Signs to loop over for the parts that a prop has two or four of.</summary>
internal static class Corners
{
    public static readonly IReadOnlyList<int> Sides = [-1, 1];

    public static readonly IReadOnlyList<(int A, int B)> OfSquare = [(-1, -1), (-1, 1), (1, -1), (1, 1)];

    /// <summary>Level directions, evenly spread around a circle.</summary>
    public static IEnumerable<Vec3> Around(int count) =>
        Enumerable.Range(0, count).Select(i => Vec3.Transform(Vec3.UnitZ, Geometry.Yaw(i * 360f / count)));
}
