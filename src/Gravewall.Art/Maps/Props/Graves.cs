/*
 * Builds graveyard props from simple shapes around the local origin, with the ground at y = 0, so
 * a caller opens a placing scope first. Headstone varies with the random source, while Cross and
 * Pumpkin have fixed shapes. A using declaration here lasts until its method returns, so whatever
 * must stay level or unlit is built before it.
 */
namespace Gravewall.Art.Maps.Props;

/// <summary>What stands in a graveyard.</summary>
internal static class Graves
{
    public static readonly Colour Stone = 0xB4B2C8;

    public static void Headstone(this ModelBuilder b, Random random)
    {
        var stone = Stone.Shaded(random.Between(0.85f, 1.05f));
        b.Ball(new(0, 0, 0.55f), new Vec3(0.6f, 0.24f, 0.95f), 0x7A5C50);
        using var leaning = b.At(Vec3.Zero, turn: new(random.Between(-14, 2), 0, random.Between(-7, 7)));
        b.Box(new(0, 0.28f, 0), new(0.6f, 0.6f, 0.16f), 0.04f, stone);
        // Lying along z, the cylinder rounds off the slab: its radius of 0.3 is half the slab's
        // width, and its length of 0.16 is the slab's depth.
        b.Cylinder(new(0, 0.56f, 0), 0.3f, 0.3f, 0.16f, stone, turn: new(90, 0, 0));
        for (var line = 0; line < 3; line++)
            b.Box(new(0, 0.6f - (line * 0.13f), 0.08f), new(line == 0 ? 0.22f : 0.36f, 0.05f, 0.02f), 0.008f,
                stone.Shaded(0.55f));
    }

    public static void Cross(this ModelBuilder b)
    {
        b.Box(new(0, 0.1f, 0), new(0.5f, 0.22f, 0.4f), 0.04f, Stone.Shaded(0.9f));
        using var leaning = b.At(Vec3.Zero, turn: new(-6, 0, 5));
        b.Box(new(0, 0.65f, 0), new(0.18f, 1.1f, 0.15f), 0.03f, Stone);
        b.Box(new(0, 0.88f, 0), new(0.62f, 0.18f, 0.15f), 0.03f, Stone);
    }

    public static void Pumpkin(this ModelBuilder b)
    {
        foreach (var around in Corners.Around(8))
            b.Ball((around * 0.13f) with { Y = 0.22f }, new Vec3(0.32f, 0.44f, 0.32f), 0xF2801E);
        b.Limb(new(0, 0.4f, 0), new(0.05f, 0.54f, 0), 0.05f, 0.03f, 0x4E7440);

        // Opened after the ribs and stem, so that only the face glows.
        using var glowing = b.With(Finish.Glowing());
        b.Ball(new(0, 0.2f, 0.275f), new Vec3(0.28f, 0.09f, 0.06f), 0xFFE98A);
        foreach (var side in Corners.Sides)
            b.Box(new(side * 0.1f, 0.33f, 0.235f), new(0.08f), 0.01f, 0xFFE98A, turn: new(-25, 0, 45));
        b.Glare(new(0, 0.3f, 0.2f), 0xFFA040, reach: 3.4f, brightness: 2);
    }
}
