/*
 * Builds light sources in two parts: a shape under a glowing finish, which is what looks bright,
 * and a halo and lamp that spread light around it. Glare bundles halo and lamp for the simpler
 * props, while StreetLamp and NeonSign place their own. Glowing scopes open only after the dull
 * parts are built, or wood and iron would shine too.
 */
namespace Gravewall.Art.Maps.Props;

/// <summary>What lights the night maps.</summary>
internal static class Lights
{
    private static readonly Colour Amber = 0xFFB868;

    /// <summary>
    /// A pool of light with a glare at its source. The lamp hangs a little out and up, to light its own prop too.
    /// </summary>
    public static void Glare(this ModelBuilder b, Vec3 source, Colour colour, float reach, float brightness = 2.2f)
    {
        // The halo grows with the reach: a reach of 5 gives a halo of 1.
        b.Halo(source, colour, reach * 0.2f);
        b.Lamp(source + new Vec3(0, 0.5f, 0.5f), colour, reach, brightness);
    }

    /// <summary>3 tall, with its arm along +z.</summary>
    public static void StreetLamp(this ModelBuilder b, bool isLit)
    {
        b.Cylinder(new(0, 0.3f, 0), 0.14f, 0.09f, 0.5f, Dye.DullIron);
        b.Limb(Vec3.Zero, new(0, 2.9f, 0), 0.055f, 0.045f, Dye.DullIron);
        b.Limb(new(0, 2.9f, 0), new(0, 3.1f, 0.45f), 0.045f, 0.04f, Dye.DullIron);
        b.Cylinder(new(0, 3.06f, 0.5f), 0.22f, 0.07f, 0.14f, Dye.DullIron);
        // An unlit lamp keeps its bulb, built with a glow of 0, and returns below before any halo
        // or lamp is added.
        using (b.With(Finish.Glowing(isLit ? 1 : 0)))
            b.Ball(new(0, 2.92f, 0.5f), 0.3f, 0xFFF0C0);
        if (!isLit)
            return;

        b.Halo(new(0, 2.9f, 0.5f), Amber, 1.1f);
        // Hangs 0.7 further out than the bulb and a little lower, so the pool of light falls ahead
        // of the post.
        b.Lamp(new(0, 2.6f, 1.2f), 0xFFC578, reach: 5, brightness: 2.8f);
    }

    /// <summary>A lantern hanging from a wooden gallows 1.7 tall.</summary>
    public static void Lantern(this ModelBuilder b, Colour flame)
    {
        b.Box(new(0, 0.85f, 0), new(0.12f, 1.7f, 0.12f), 0.02f, Dye.Timber);
        b.Box(new(0, 1.62f, 0.22f), new(0.09f, 0.09f, 0.6f), 0.02f, Dye.Timber);
        b.Cylinder(new(0, 1.48f, 0.42f), 0.17f, 0.03f, 0.14f, Dye.DullIron);
        b.Cylinder(new(0, 1.12f, 0.42f), 0.13f, 0.13f, 0.05f, Dye.DullIron);
        // The glass spans y from 1.14 to 1.42, running slightly into the base below and the cap
        // above, so no gap shows.
        using (b.With(Finish.Glowing()))
            b.Cylinder(new(0, 1.28f, 0.42f), 0.1f, 0.13f, 0.28f, Colour.Lerp(flame, Colour.White, 0.5f));
        b.Glare(new(0, 1.28f, 0.42f), flame, reach: 4.2f);
    }

    public static void Campfire(this ModelBuilder b, Random random)
    {
        foreach (var around in Corners.Around(9))
            b.Rock(around * 0.46f, 0.13f, 0.15f, [0x8C8798], random);
        // The logs start on a circle of 0.34 and lean together at one point, 0.26 up.
        foreach (var around in Corners.Around(5))
            b.Limb((around * 0.34f) with { Y = 0.05f }, new(0, 0.26f, 0), 0.06f, 0.05f, Dye.Timber);

        using var glowing = b.With(Finish.Glowing());
        foreach (var around in Corners.Around(4))
            b.Limb((around * 0.09f) with { Y = 0.25f }, (around * 0.15f) with { Y = random.Between(0.5f, 0.7f) }, 0.12f,
                0.01f, 0xFF7A14);
        b.Limb(new(0, 0.32f, 0.1f), new(0.03f, 0.85f, 0.05f), 0.14f, 0.01f, 0xFFD83A);
        b.Glare(new(0, 0.5f, 0), 0xFFA550, reach: 5, brightness: 1.7f);
    }

    /// <summary>A board with a neon frame and a one-stroke drawing, given within ±0.25.</summary>
    public static void NeonSign(this ModelBuilder b, Colour neon, params ReadOnlySpan<(float X, float Y)> stroke)
    {
        b.Box(Vec3.Zero, new(1.05f, 0.85f, 0.12f), 0.05f, Dye.Ink);
        using var glowing = b.With(Finish.Glowing());
        // Tube doesn't close a shape by itself, so the first corner is repeated at the end: five
        // points give four sides.
        Tube(neon, [(-0.46f, -0.36f), (0.46f, -0.36f), (0.46f, 0.36f), (-0.46f, 0.36f), (-0.46f, -0.36f)]);
        Tube(Colour.Lerp(neon, Colour.White, 0.8f), stroke);
        b.Halo(Vec3.Zero, neon, 1.2f);
        b.Lamp(new(0, -0.3f, 1.1f), neon, reach: 3.8f, brightness: 1.4f);

        void Tube(Colour colour, ReadOnlySpan<(float X, float Y)> points)
        {
            // Joins each point to the one before it, so a stroke of fewer than two points draws
            // nothing. At z = 0.09 with a radius of 0.026, the tube lies just clear of the board's
            // front at 0.06.
            for (var i = 1; i < points.Length; i++)
                b.Limb(new(points[i - 1].X, points[i - 1].Y, 0.09f), new(points[i].X, points[i].Y, 0.09f), 0.026f,
                    0.026f, colour);
        }
    }
}
