/*
 * Builds closed figures as SVG path data, so callers can join several with + and fill them as one.
 * Numbers are written in the invariant culture, because a decimal comma would garble a path.
 */
using static System.FormattableString;

namespace Gravewall.Bake.Skinning;

/// <summary>SVG path data for the shapes that skins are made of.</summary>
internal static class Outlines
{
    public static string Box(float x, float y, float width, float height, float radius = 0) =>
        Box(x, y, width, height, radius, radius);

    /// <summary>
    /// Runs clockwise from the left side. Top and bottom radii together must fit the height, and
    /// twice each the width, or the straight edges would run backwards.
    /// </summary>
    public static string Box(float x, float y, float width, float height, float top, float bottom) => Invariant(
        $"""
        M{x} {y + top}a{top} {top} 0 0 1 {top} {-top}H{x + width - top}a{top} {top} 0 0 1 {top} {top}V{y + height - bottom}
        a{bottom} {bottom} 0 0 1 {-bottom} {bottom}H{x + bottom}a{bottom} {bottom} 0 0 1 {-bottom} {-bottom}Z
        """);

    public static string Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    /// <summary>
    /// Two half turns, since an arc that ends where it starts draws nothing.
    /// </summary>
    public static string Oval(float x, float y, float across, float down) =>
        Invariant($"M{x - across} {y}a{across} {down} 0 1 1 {2 * across} 0a{across} {down} 0 1 1 {-2 * across} 0Z");

    /// <summary>A slanted stripe, by its top left corner.</summary>
    public static string Stripe(float x, float y, float width, float height, float slant) =>
        Invariant($"M{x} {y}h{width}l{-slant} {height}h{-width}Z");

    public static string Star(float x, float y, float outer, float inner, int points) =>
        "M" + string.Join('L', Enumerable.Range(0, 2 * points)
            .Select(i => Polar(x, y, i % 2 == 0 ? outer : inner, i / (2f * points)))) + "Z";

    /// <summary>
    /// Each ray fills half its share: 18 rays have 20 degrees each and cover 10.
    /// </summary>
    public static string Rays(float x, float y, float radius, int count) => string.Concat(Enumerable.Range(0, count).Select(i =>
        Invariant($"M{x} {y}L{Polar(x, y, radius, (i - 0.25f) / count)}L{Polar(x, y, radius, (i + 0.25f) / count)}Z")));

    /// <summary>
    /// Turns run clockwise from straight up, so 0.25 points right.
    /// </summary>
    private static string Polar(float x, float y, float radius, float turns) =>
        Invariant($"{x + (radius * MathF.Sin(turns * MathF.Tau)):0.##} {y - (radius * MathF.Cos(turns * MathF.Tau)):0.##}");
}
