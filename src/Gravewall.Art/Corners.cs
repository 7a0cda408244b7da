namespace Gravewall.Art;

/// <summary>Signs to loop over for the parts that a prop or a body has two or four of.</summary>
internal static class Corners
{
    /// <summary>Left and right: the sign of x on that side of a model.</summary>
    public static ReadOnlySpan<int> Sides => [-1, 1];

    public static readonly IReadOnlyList<(int A, int B)> OfSquare = [(-1, -1), (-1, 1), (1, -1), (1, 1)];

    /// <summary>Level directions, evenly spread around a circle.</summary>
    public static IEnumerable<Vec3> Around(int count) =>
        Enumerable.Range(0, count).Select(i => Vec3.Transform(Vec3.UnitZ, Geometry.Yaw(i * 360f / count)));
}
