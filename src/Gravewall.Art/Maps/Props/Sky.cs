/*
 * Paints a flat evening scene out of triangles, under a glowing finish so that the colours don't
 * depend on lamps. DuskSky works from back to front: gradient, stars, moon with its spots, clouds,
 * hills and bats. Depth comes from z, in multiples of Layer, and not from the order of calls;
 * shapes of different colours that shared a depth would compete for the same pixels. Disc is the
 * shared brush, and Cloud and Bat are built on it.
 */
namespace Gravewall.Art.Maps.Props;

/// <summary>A painted evening sky: an unlit flat that faces +z, with each layer a little in front of the last.</summary>
internal static class Sky
{
    private const float HalfWidth = 6;
    private const float Height = 7.8f;
    private const float Layer = 0.02f;

    private static readonly Vec3 Moon = new(0, 1.6f, 0);
    private static readonly Colour Moonlight = 0xFFF0BE;

    /// <summary>From the horizon up, evenly spaced.</summary>
    private static readonly Colour[] Afterglow = [0xFFA862, 0xEA6C74, 0xA8438A, 0x66318A, 0x3E2678, 0x281E60, 0x1C1848];

    public static void DuskSky(this ModelBuilder b, Random random)
    {
        using var painted = b.With(Finish.Glowing());
        Gradient(b);
        for (var i = 0; i < 90; i++)
        {
            // Stars start at 2.8 while the moon reaches up to 3.4; those behind it are hidden,
            // because the moon is one layer nearer.
            var star = new Vec3(random.Between(-HalfWidth, HalfWidth), random.Between(2.8f, Height), Layer);
            Disc(b, star, new Vec2(random.Between(0.012f, 0.034f)), 0xF4E8FF);
        }

        Disc(b, Moon with { Z = 2 * Layer }, new Vec2(1.75f, 1.8f), Moonlight);
        foreach (var (x, y, radius) in (ReadOnlySpan<(float, float, float)>)
            [(-0.95f, 0.75f, 0.32f), (1.05f, 0.45f, 0.4f), (0.55f, 1.25f, 0.17f), (-1.3f, -0.15f, 0.18f), (1.25f, -0.45f, 0.15f)])
        {
            Disc(b, Moon + new Vec3(x, y, 3 * Layer), new Vec2(radius), 0xF5D894);
        }

        // The cast is needed because a number literal has no WithAlpha; the conversion to Colour
        // has to come first.
        b.Halo(Moon + new Vec3(0, 0.5f, 0), ((Colour)0xFFB890).WithAlpha(0.3f), 3.8f);
        Cloud(b, new(-2.3f, 1.45f, 4 * Layer), 0xF59A8E);
        Cloud(b, new(2.5f, 2.3f, 4 * Layer), 0xCE6A98);
        Cloud(b, new(-3.3f, 3.1f, 4 * Layer), 0x96479A);

        // The hills are wide discs centred below the horizon, so that only their tops rise above
        // it. The farther pair peaks at 0.85 and 1, the nearer and darker pair at 0.5 and 0.4.
        Disc(b, new(-3.6f, -0.3f, 5 * Layer), new Vec2(3.4f, 1.15f), 0x7C3A7E);
        Disc(b, new(3.9f, -0.3f, 5 * Layer), new Vec2(3.2f, 1.3f), 0x7C3A7E);
        Disc(b, new(-5, -0.3f, 6 * Layer), new Vec2(2.6f, 0.8f), 0x4C2E6A);
        Disc(b, new(2.6f, -0.3f, 6 * Layer), new Vec2(3.4f, 0.7f), 0x4C2E6A);

        foreach (var (x, y, size) in (ReadOnlySpan<(float, float, float)>)
            [(-1.2f, 2.5f, 1), (1.2f, 2.8f, 0.8f), (2.1f, 3.1f, 0.6f), (-2.2f, 3, 0.6f)])
        {
            using (b.At(new(x, y, 7 * Layer), turn: new(0, 0, random.Between(-20, 20)), size))
                Bat(b);
        }
    }

    private static void Gradient(ModelBuilder b)
    {
        const int Strips = 160;
        for (var strip = 0; strip < Strips; strip++)
        {
            // Maps the strips onto the six gaps between the seven colours: strip 80 gives 3.0,
            // exactly the fourth colour. The last strip gives 5.96, so the index plus one stays
            // within the array.
            var place = (float)strip / Strips * (Afterglow.Length - 1);
            var colour = Colour.Lerp(Afterglow[(int)place], Afterglow[(int)place + 1], place % 1);
            // One strip's high edge is computed just like the next one's low edge, so no seam
            // opens between them.
            var (low, high) = (Height * strip / Strips, Height * (strip + 1) / Strips);
            b.Facet(new(-HalfWidth, low, 0), new(HalfWidth, low, 0), new(HalfWidth, high, 0), Vec3.UnitZ, colour);
            b.Facet(new(-HalfWidth, low, 0), new(HalfWidth, high, 0), new(-HalfWidth, high, 0), Vec3.UnitZ, colour);
        }
    }

    private static void Disc(ModelBuilder b, Vec3 centre, Vec2 radii, Colour colour)
    {
        // Around gives directions in x and z, so z is used as the height here. Discs more than 1
        // in horizontal radius get 72 corners, since 20 would show on a large rim.
        var rim = Corners.Around(radii.X > 1 ? 72 : 20)
            .Select(around => centre + new Vec3(around.X * radii.X, around.Z * radii.Y, 0)).ToList();
        for (var i = 0; i < rim.Count; i++)
            b.Facet(centre, rim[i], rim[(i + 1) % rim.Count], Vec3.UnitZ, colour);
    }

    private static void Cloud(ModelBuilder b, Vec3 centre, Colour colour)
    {
        // The three discs may share one depth because they have the same colour, so their overlap
        // can't be seen.
        Disc(b, centre, new Vec2(1.25f, 0.13f), colour);
        Disc(b, centre + new Vec3(-0.25f, 0.14f, 0), new Vec2(0.55f, 0.2f), colour);
        Disc(b, centre + new Vec3(0.4f, 0.1f, 0), new Vec2(0.42f, 0.14f), colour);
    }

    private static void Bat(ModelBuilder b)
    {
        Disc(b, Vec3.Zero, new Vec2(0.05f, 0.09f), Dye.Ink);
        foreach (var side in Corners.Sides)
        {
            var wrist = new Vec3(side * 0.19f, 0.14f, 0);
            // Three overlapping triangles meet at the wrist and form the wing, with their lower
            // corners as its scalloped edge.
            b.Facet(new(0, 0.02f, 0), wrist, new(side * 0.13f, -0.07f, 0), Vec3.UnitZ, Dye.Ink);
            b.Facet(new(side * 0.12f, 0.02f, 0), wrist, new(side * 0.26f, -0.05f, 0), Vec3.UnitZ, Dye.Ink);
            b.Facet(new(side * 0.2f, 0.04f, 0), wrist, new(side * 0.42f, 0.02f, 0), Vec3.UnitZ, Dye.Ink);
            b.Facet(new(0, 0.05f, 0), new(side * 0.05f, 0.15f, 0), new(side * 0.05f, 0.03f, 0), Vec3.UnitZ, Dye.Ink);
        }
    }
}
