/*
 * Supplies a hero's id, model and colour through Look, which reads Blue and so must stay below it.
 * Sculpt opens the body and later the head, and both scopes last to its end. Pieces after the head
 * are therefore measured from the head: the moustache lies at about -0.1, where the neckerchief
 * lies at 0.88. Neckerchief and CowboyHat close their own scopes before they return.
 */
namespace Gravewall.Art.Characters.Heroes;

/// <summary>The ranger: a wide hat, a red neckerchief, a star on his chest and a moustache.</summary>
internal static class Rook
{
    private static readonly Colour Skin = 0xF2B488;
    private static readonly Colour Blue = 0x2F7FD6;
    private static readonly Colour Hair = 0x5A3420;
    private static readonly Colour Felt = 0xC5834A;

    public static readonly HeroLook Look = new("HERO_1", new(nameof(Rook), Sculpt), Blue);

    private static void Sculpt(ModelBuilder b)
    {
        using var body = b.Figure(new(Skin, Blue, 0x6B4A38, Dye.Leather) { Gloves = Felt });
        Neckerchief(b);
        b.Box(new(0.27f, 0.39f, -0.02f), new(0.08f, 0.22f, 0.14f), 0.03f, Dye.Wood, turn: new(0, 0, 14));
        foreach (var side in Corners.Sides)
            b.Box(new(side * 0.2f, 0.55f, 0), new(0.04f, 0.26f, 0.3f), 0.02f, Blue.Shaded(0.75f), turn: new(0, 0, side * 8));
        for (var point = 0; point < 5; point++)
        {
            // Each pass closes its turn before the next, so the turns do not add up: point 2
            // stands at 144 degrees.
            using var star = b.At(new(-0.13f, 0.67f, 0.175f), turn: new(0, 0, 72 * point));
            // An offset of half the height, 0.035, sets the spike's base on the star's centre.
            b.Spike(new(0, 0.035f, 0), 0.028f, 0.07f, Dye.Gold);
        }

        using var head = b.Head(Skin, iris: 0x3D86D9, Hair, frown: 12);
        b.ShortHair(Hair);
        b.Smile(slant: 8);
        foreach (var side in Corners.Sides)
        {
            b.Box(new(side * 0.275f, 0.02f, 0.11f), new(0.05f, 0.22f, 0.08f), 0.024f, Hair);
            b.Strand(0.034f, 0.012f, Hair, new(side * 0.035f, -0.112f, 0.268f),
                new(side * 0.13f, -0.135f, 0.252f), new(side * 0.19f, -0.1f, 0.24f));
        }

        CowboyHat(b);
    }

    private static void Neckerchief(ModelBuilder b)
    {
        b.Cylinder(new(0, 0.88f, 0), 0.26f, 0.21f, 0.1f, Dye.Red);
        b.Box(new(0.02f, 0.81f, 0.19f), new(0.18f, 0.18f, 0.05f), 0.022f, Dye.Red, turn: new(-14, 0, 45));
        // Opened after the front pieces, so that just the cloth at the back trails. The bone's
        // name is shared with other characters, which lets one clip move it on any of them.
        using var loose = b.Bone(Rig.Tail(1), new(0, 0.88f, -0.18f));
        b.Box(new(0, 0.7f, -0.21f), new(0.33f, 0.33f, 0.05f), 0.024f, Dye.Red, turn: new(12, 0, 45));
    }

    private static void CowboyHat(ModelBuilder b)
    {
        using var hat = b.Hat();
        // Moves the origin to the brim, so the pieces below tip together.
        using var tipped = b.At(new(0, 0.23f, -0.02f), turn: new(-9, 0, 0));
        b.Ball(Vec3.Zero, new Vec3(0.74f, 0.07f, 0.86f), Felt.Shaded(0.92f));
        b.Cylinder(new(0, 0.06f, 0), 0.275f, 0.265f, 0.09f, Dye.Red);
        foreach (var side in Corners.Sides)
        {
            b.Ball(new(side * 0.32f, 0.04f, 0), new Vec3(0.32f, 0.06f, 0.68f), Felt.Shaded(0.92f), turn: new(0, 0, side * 28));
            // Each half reaches 0.15 - 0.085 = 0.065 past the middle, so the two join into one
            // crown.
            b.Box(new(side * 0.085f, 0.16f, 0), new(0.3f, 0.26f, 0.46f), 0.12f, Felt);
        }
    }
}
