namespace Gravewall.Art;

/// <summary>
/// Something put together for the gallery: a character with its gun and animator, a bullet with its trail.
/// The gallery finds every public static exhibit, model, effect and map of Art by itself.
/// </summary>
/// <param name="Build">Makes it at the origin, facing +z. If it has an animator, each of its clips gets a strip.</param>
public sealed record Exhibit(string Name, Func<Node> Build)
{
    /// <summary>Which way it faces on the field: 90 towards the wall, -90 up the road.</summary>
    public float Yaw { get; init; } = 90;

    /// <summary>How long its strip lasts when it has no animator.</summary>
    public float Seconds { get; init; } = 1;
}
