/*
 * Adds building shapes to a ModelBuilder as extension methods, from single fittings up to whole
 * houses. House is the shell that Cabin dresses with logs, a door and a window, while Shop makes
 * its own box and adds windows and an awning. Sizes and depths are fixed by hand so that fittings
 * stand just clear of the walls behind them, and a change to a wall has to be carried through to
 * them. Finishes and placements are scoped with using, so they end with the method or block that
 * opened them.
 */
namespace Gravewall.Art.Maps.Props;

/// <summary>
/// Houses and their fittings. A front faces +z, and is turned down the road: from the side it would be a sliver.
/// </summary>
internal static class Buildings
{
    private static readonly Colour DarkGlass = 0x5F86B0;

    /// <summary>Walls under a gabled roof whose ridge runs back from the front.</summary>
    public static void House(this ModelBuilder b, Vec3 size, Colour walls, Colour roof)
    {
        const float Pitch = 36;
        var (half, front) = (size.X / 2, size.Z / 2);
        // Taking the rise from the same pitch as the slopes makes the gable's tip meet the ridge.
        // A house 2 wide rises about 0.73.
        var rise = half * MathF.Tan(float.DegreesToRadians(Pitch));
        b.Box(new(0, size.Y / 2, 0), size, 0.04f, walls);
        // Fills the front gable alone. Its base is 0.03 below the wall's top, so that the two
        // overlap without a gap.
        b.Facet(new(-half, size.Y - 0.03f, front), new(half, size.Y - 0.03f, front), new(0, size.Y + rise, front),
            Vec3.UnitZ, walls);
        foreach (var side in Corners.Sides)
        {
            // Moves the origin to the ridge and tips x down the slope, so the courses below are
            // simply laid out along x from the top.
            using var slope = b.At(new(0, size.Y + rise, 0), turn: new(0, 0, -side * Pitch));
            for (var course = 0; course < 4; course++)
            {
                // Four courses of 0.36 reach about 1.45 times the half width, while the slope
                // needs 1 / cos 36°, about 1.24, so the rest overhangs as eaves.
                var width = half * 0.36f;
                var centre = new Vec3(side * width * (course + 0.48f), 0.06f, 0);
                // Each course is a tenth wider than its step and tilted back by 5 degrees, which
                // lifts its lower edge over the next one like a shingle.
                b.Box(centre, new(width * 1.1f, 0.1f, size.Z + 0.3f), 0.04f, roof.Shaded(1.02f - (course % 2 * 0.06f)),
                    turn: new(0, 0, side * 5));
            }
        }
    }

    /// <summary>A flat-roofed shop, 2.6 wide and 2.4 deep, with three windows under a striped awning.</summary>
    public static void Shop(this ModelBuilder b, float height, Colour walls, Colour awning, bool isLit, Random random)
    {
        b.Box(new(0, height / 2, 0), new(2.6f, height, 2.4f), 0.05f, walls);
        b.Box(new(0, 0.25f, 0), new(2.66f, 0.3f, 2.46f), 0.03f, walls.Shaded(0.65f));
        b.Box(new(0, height, 0), new(2.6f, 0.1f, 2.4f), 0.03f, 0x6A6E88);
        b.Box(new(0.3f, height + 0.22f, -0.4f), new(0.6f, 0.36f, 0.7f), 0.05f, 0x9AA3B8);
        b.Cylinder(new(0.3f, height + 0.41f, -0.4f), 0.22f, 0.22f, 0.03f, Dye.Ink);
        foreach (var side in Corners.Sides)
        {
            b.Box(new(0, height + 0.08f, side * 1.19f), new(2.78f, 0.22f, 0.2f), 0.03f, walls.Shaded(1.3f));
            // Slightly lower than the front and back trim, at 0.215 against 0.22, so that their
            // tops do not share a plane where they cross at the corners.
            b.Box(new(side * 1.29f, height + 0.08f, 0), new(0.2f, 0.215f, 2.56f), 0.03f, walls.Shaded(1.3f));
        }

        for (var brick = 0; brick < 12; brick++)
        {
            // Loose bricks go in the strip above the awning. The height must exceed 1.8 for this
            // range to run upwards; 2.1 gives 1.6 to 1.9.
            var centre = new Vec3(random.Between(-1.1f, 1.1f), random.Between(1.6f, height - 0.2f), 1.2f);
            b.Box(centre, new(0.24f, 0.09f, 0.04f), 0.01f, walls.Shaded(random.Between(0.75f, 1.25f)));
        }

        for (var bay = -1; bay <= 1; bay++)
            b.Window(new(bay * 0.8f, 0.8f, 1.21f), 0.7f, Dye.Ink, isLit);
        // Nine stripes of 0.29 make 2.61, the width of the shop, and an odd number puts white at
        // both ends.
        b.Awning(new(0, 1.5f, 1.37f), stripes: 9, awning);
    }

    public static void Window(this ModelBuilder b, Vec3 centre, float size, Colour frame, bool isLit)
    {
        // The parts are sized for a window one unit wide, and this scale shrinks frame and panes
        // together.
        using var placed = b.At(centre, scale: size);
        b.Box(Vec3.Zero, new(1, 1.14f, 0.08f), 0.03f, frame);
        // Opened after the frame so that only the panes glow or shine. They stand 0.025 proud of
        // it before scaling.
        using var panes = b.With(isLit ? Finish.Glowing() : Finish.Shiny);
        foreach (var (across, up) in Corners.OfSquare)
        {
            var glass = (isLit ? Dye.Lamplight : DarkGlass).Shaded(up > 0 ? 0.92f : 1.05f);
            b.Box(new(across * 0.22f, up * 0.26f, 0.03f), new(0.36f, 0.44f, 0.07f), 0.015f, glass);
        }
    }

    public static void Door(this ModelBuilder b, Vec3 foot, Colour colour)
    {
        b.Box(foot + new Vec3(0, 0.45f, 0), new(0.52f, 0.9f, 0.08f), 0.03f, colour);
        b.Ball(foot + new Vec3(0.16f, 0.42f, 0.05f), 0.07f, Dye.Gold);
    }

    public static void Awning(this ModelBuilder b, Vec3 centre, int stripes, Colour colour)
    {
        for (var stripe = 0; stripe < stripes; stripe++)
        {
            var across = new Vec3((stripe - ((stripes - 1) / 2f)) * 0.29f, 0, 0);
            b.Box(centre + across, new(0.29f, 0.06f, 0.46f), 0.02f, stripe % 2 == 0 ? Dye.White : colour, turn: new(32, 0, 0));
        }
    }

    /// <summary>A log cabin under deep snow, 2 wide.</summary>
    public static void Cabin(this ModelBuilder b, Colour door, bool isLit)
    {
        Colour logs = 0xA06A40;
        b.House(new(2, 1.3f, 2), logs.Shaded(0.85f), Dye.Snow);
        // Gives six courses, from 0.12 to 1.22. The side logs are raised by 0.08 so that they
        // cross the front ones unevenly at the corners.
        for (var y = 0.12f; y < 1.3f; y += 0.22f)
        {
            b.Limb(new(-1.05f, y, 0.96f), new(1.05f, y, 0.96f), 0.12f, 0.12f, logs);
            foreach (var side in Corners.Sides)
                b.Limb(new(side * 0.96f, y + 0.08f, -1), new(side * 0.96f, y + 0.08f, 1.1f), 0.12f, 0.12f, logs.Shaded(1.08f));
        }

        // Door and window are centred at 1.08 because the front logs, at 0.96 with a radius of
        // 0.12, reach just that far.
        b.Door(new(0.42f, 0, 1.08f), door);
        b.Window(new(-0.4f, 0.72f, 1.08f), 0.55f, Dye.White, isLit);
        // The chimney's foot is at 1.6, below the roof's surface of about 1.7 at this x, so no gap
        // opens under it.
        b.Box(new(-0.45f, 2, -0.3f), new(0.36f, 0.8f, 0.36f), 0.04f, 0x8C8798);
        b.Box(new(-0.45f, 2.42f, -0.3f), new(0.44f, 0.14f, 0.44f), 0.07f, Dye.Snow);
        if (isLit)
            b.Glare(new(-0.4f, 0.72f, 1.2f), Dye.Lamplight, reach: 4, brightness: 1.2f);
    }
}
