/*
 * Builds rocks and crystals from flat triangles. Rock asks Rings for the outline, joins
 * neighbouring rings side by side and closes the top with a fan; Crags calls it for several spots,
 * and other props use it for stones. Crystals are built apart from this, by placing one tapered
 * point repeatedly. Rings makes two rings for each stratum plus a last one, and Rock's colour
 * lookup relies on that count.
 */
namespace Gravewall.Art.Maps.Props;

/// <summary>The only faceted things on a map.</summary>
internal static class Rocks
{
    private const int Sides = 7;

    /// <summary>
    /// A tapering stack with a ledge for each of its strata, from the bottom up. With one stratum it is a boulder.
    /// </summary>
    public static void Rock(this ModelBuilder b, Vec3 foot, float radius, float height,
        IReadOnlyList<Colour> strata, Random random)
    {
        // Needs at least one stratum: the rise in Rings is divided by the count, and the top takes
        // the last colour.
        var rings = Rings(radius, height, strata.Count, random);
        using var placed = b.At(foot);
        for (var side = 0; side < Sides; side++)
        {
            var next = (side + 1) % Sides;
            var outwards = (rings[0][side] + rings[0][next]).Normalised() + (Vec3.UnitY * 0.3f);
            for (var ring = 0; ring < rings.Count - 1; ring++)
            {
                // Two bands of facets share a stratum. With two strata there are five rings, so
                // bands 0 and 1 take the first colour, and bands 2 and 3 the second.
                b.Facet(rings[ring][side], rings[ring][next], rings[ring + 1][side], outwards, strata[ring / 2]);
                b.Facet(rings[ring][next], rings[ring + 1][next], rings[ring + 1][side], outwards, strata[ring / 2]);
            }

            b.Facet(rings[^1][side], rings[^1][next], new(0, height * 1.02f, 0), Vec3.UnitY, strata[^1]);
        }
    }

    public static void Crags(
        this ModelBuilder b, IReadOnlyList<Colour> strata, Random random,
        params ReadOnlySpan<(float X, float Z, float Radius, float Height)> crags)
    {
        // A rock up to 1.1 tall gets just two ledges, coloured by the second and the last stratum,
        // so the list then needs at least two entries.
        foreach (var (x, z, radius, height) in crags)
            b.Rock(new(x, 0, z), radius, height, height > 1.1f ? strata : [strata[1], strata[^1]], random);
    }

    /// <summary>A cluster of five-sided points, one unit tall, that shines with its own light.</summary>
    public static void Crystals(this ModelBuilder b, Colour colour, Random random)
    {
        using var glowing = b.With(Finish.Glowing(0.6f));
        Point(Vec3.Zero, new(0, 0, 5), 1);
        // The turn is about the level axis at right angles to the direction, so the small points
        // lean outwards by 32 degrees.
        foreach (var around in Corners.Around(5))
            Point(around * 0.17f, new(around.Z * 32, 0, around.X * -32), random.Between(0.5f, 0.75f));

        void Point(Vec3 foot, Vec3 lean, float scale)
        {
            using var placed = b.At(foot, lean, scale);
            var edges = Corners.Around(5).ToList();
            for (var i = 0; i < edges.Count; i++)
            {
                // The shade steps through 0.7, 0.87 and 1.04, then 0.7 and 0.87 again, so no two
                // neighbouring sides match, even where the fifth meets the first.
                var (left, right, shade) =
                    (edges[i] * 0.19f, edges[(i + 1) % edges.Count] * 0.19f, colour.Shaded(0.7f + (i % 3 * 0.17f)));
                b.Facet(left * 0.6f, right * 0.6f, left with { Y = 0.75f }, left + right, shade);
                b.Facet(right * 0.6f, right with { Y = 0.75f }, left with { Y = 0.75f }, left + right, shade);
                b.Facet(left with { Y = 0.75f }, right with { Y = 0.75f }, Vec3.UnitY, left + right,
                    Colour.Lerp(shade, Colour.White, 0.4f));
            }
        }
    }

    private static List<Vec3[]> Rings(float radius, float height, int strata, Random random)
    {
        var turn = random.Between(0, MathF.Tau);
        // Drawn once and reused for every ring, so a bulge runs up the whole side; the smaller
        // draw below only roughens it.
        float[] bulges = [.. Enumerable.Range(0, Sides).Select(_ => random.Between(0.8f, 1.15f))];
        List<Vec3[]> rings = [];
        for (var ring = 0; ring <= 2 * strata; ring++)
        {
            // With two strata the rings rise to 0, 0.39, 0.5, 0.89 and 1. Odd rings are the wide
            // lips and even ones are drawn in, which makes the ledges.
            var rise = ((ring / 2) + (ring % 2 * 0.78f)) / strata;
            var width = radius * (1 - (0.3f * rise)) * (ring == 2 * strata ? 0.74f : ring % 2 == 1 ? 1.02f : 0.95f);
            rings.Add([.. bulges.Select((bulge, side) =>
            {
                var (sin, cos) = MathF.SinCos(turn + (side * MathF.Tau / Sides));
                var reach = width * bulge * random.Between(0.95f, 1.05f);
                // A bulging side also ends higher, by up to 0.03, and a slack one lower, by up to
                // 0.04. Scaling by the rise keeps the bottom ring on the ground.
                return new Vec3(reach * cos, rise * (height + ((bulge - 1) * 0.2f * Math.Min(height, 1))), reach * sin);
            })]);
        }

        return rings;
    }
}
