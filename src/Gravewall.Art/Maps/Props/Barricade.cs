/*
 * Sculpts the wall once for day and once for night, through the same Sculpt method with a flag. It
 * sets six blocks across the road, backs them with sandbags towards +x, and closes each end with a
 * gatepost. The Random is seeded afresh for each model and the flag never affects what is drawn
 * from it, so blocks and bags match exactly by day and night. Keep any draw that depends on the
 * flag after the shared ones.
 */
namespace Gravewall.Art.Maps.Props;

/// <summary>The wall: spiked concrete blocks backed with sandbags, across the road at x = 0 between two gateposts.</summary>
public static class Barricade
{
    public static readonly Model ByDay = new("Barricade", b => Sculpt(b, isLit: false));

    /// <summary>With floodlights on the heroes, and glaring beacons.</summary>
    public static readonly Model ByNight = new("BarricadeByNight", b => Sculpt(b, isLit: true));

    private static readonly Colour Concrete = 0xC9C6C4;
    private static readonly Colour Plating = 0x4C74A8;
    private static readonly Colour DarkPlating = 0x425670;
    private static readonly Colour Burlap = 0xD2B27C;
    private static readonly Colour Beacon = 0xFF5A3A;
    private static readonly Colour Floodlight = 0xFFE7C9;

    private static void Sculpt(ModelBuilder b, bool isLit)
    {
        b.HasOcclusion = false;
        var random = new Random(3);
        // Runs from -2.5 to 2.5 in steps of one, filling the road from -3 to 3 with blocks 0.97
        // wide. Halves are exact in floating point, so the count cannot drift.
        for (var z = -2.5f; z < 3; z++)
        {
            using (b.At(new(-0.05f, 0, z), turn: new(0, random.Between(-3, 3), 0)))
                Block(b, random);
        }

        Sandbags(b, random);
        foreach (var side in Corners.Sides)
        {
            using (b.At(new(0, 0, side * 3.3f)))
                Gatepost(b);
            // Gateposts and their glowing beacons appear in both versions; the halo and floodlight
            // below are for night alone.
            if (!isLit)
                continue;

            b.Halo(new(0, 1.38f, side * 3.3f), Beacon, radius: 0.6f);
            b.Lamp(new(1.3f, 2.8f, side * 1.6f), Floodlight, reach: 5.5f);
        }
    }

    private static void Block(ModelBuilder b, Random random)
    {
        // Drawn once and used for both concrete pieces, so base and upright match while
        // neighbouring blocks differ.
        var concrete = Concrete.Shaded(random.Between(0.92f, 1.03f));
        b.Box(new(0, 0.14f, 0), new(0.62f, 0.28f, 0.97f), 0.05f, concrete);
        b.Box(new(0, 0.46f, 0), new(0.36f, 0.68f, 0.97f), 0.06f, concrete);
        b.Box(new(0, 0.78f, 0), new(0.46f, 0.12f, 0.94f), 0.04f, Plating.Shaded(random.Between(0.92f, 1.06f)));
        b.Box(new(0, 0.82f, 0), new(0.14f, 0.06f, 0.5f), 0.025f, DarkPlating.Shaded(1.1f));

        using var polished = b.With(Finish.Shiny);
        foreach (var (x, z) in Corners.OfSquare)
            b.Ball(new(x * 0.13f, 0.84f, z * 0.37f), new Vec3(0.07f, 0.05f, 0.07f), Dye.Steel);
        // The cylinders taper to a point, and 52 degrees about z tips them up and out towards -x,
        // away from the sandbags.
        for (var spike = -1; spike <= 1; spike++)
            b.Cylinder(
                new(-0.42f, 0.76f, spike * 0.32f), 0.1f, 0.008f, 0.56f, Dye.Steel.Shaded(1.07f),
                new(random.Between(-8, 8), 0, 52));
    }

    private static void Sandbags(ModelBuilder b, Random random)
    {
        // Draws three numbers for each bag, in the order shade, tilt, yaw. A bag left out draws
        // nothing, so changing which are skipped alters those after it.
        void Bag(Vec3 centre, float depth) => b.Box(
            centre, new(depth, 0.21f, 0.56f), 0.1f, Burlap.Shaded(random.Between(0.88f, 1.06f)),
            turn: new(random.Between(-4, 4), random.Between(-8, 8), 0));

        for (var course = 0; course < 3; course++)
        {
            var stagger = course % 2;
            // The middle course has ten bags, shifted 0.27, so that they lie over the joints of
            // the eleven below. The first course runs from z = -2.75 to 2.75.
            for (var i = 0; i < 11 - stagger; i++)
            {
                // The top course leaves out bags 1, 4, 7 and 10, giving a broken edge of seven.
                // Each course also sits 0.07 nearer the blocks than the one below.
                if (course < 2 || i % 3 != 1)
                    Bag(new(0.47f - (course * 0.07f), 0.1f + (course * 0.175f), -2.75f + (i * 0.55f) + (stagger * 0.27f)), 0.38f);
            }

            foreach (var side in Corners.Sides)
            {
                // Carries the line on past each gatepost, with three bags a course starting at 3.9
                // from the centre.
                for (var i = 0; i < 3; i++)
                    Bag(new(0.05f, 0.2f + (course * 0.19f), side * (3.9f + (i * 0.55f) + (stagger * 0.2f))), 0.44f);
            }
        }
    }

    private static void Gatepost(ModelBuilder b)
    {
        b.Box(new(0, 0.55f, 0), new(0.8f, 1.1f, 0.66f), 0.07f, Plating.Shaded(1.08f));
        b.Box(new(0, 1.13f, 0), new(0.9f, 0.14f, 0.76f), 0.04f, DarkPlating);
        b.Box(new(0.4f, 0.62f, 0), new(0.04f, 0.4f, 0.56f), 0.02f, Dye.Gold);
        for (var stripe = -1; stripe <= 1; stripe++)
            b.Box(new(0.41f, 0.62f, stripe * 0.17f), new(0.04f, 0.39f, 0.075f), 0.01f, Dye.Rubber, turn: new(-20, 0, 0));
        b.Cylinder(new(0, 1.24f, 0), 0.17f, 0.17f, 0.1f, Dye.DullIron);
        using (b.With(new Finish(Glow: 0.8f)))
            b.Limb(new(0, 1.3f, 0), new(0, 1.4f, 0), 0.12f, 0.12f, Beacon);
    }
}
