/*
 * Gives a hero's id, model and colour as Look, which reads Jacket during static initialisation and
 * so must stay below it. Sculpt fixes the pack and its straps to the body, then opens the head,
 * where Saucepan stacks a hat scope, a tilt and a steel finish. Such scopes close in reverse order
 * when their method ends.
 */
namespace Gravewall.Art.Characters.Heroes;

/// <summary>A militia recruit with a saucepan for a helmet, a bedroll, and some doubts.</summary>
internal static class Rookie
{
    private static readonly Colour Skin = 0xE9B58C;
    private static readonly Colour Jacket = 0xC9503C;
    private static readonly Colour Hair = 0x3F2C2A;
    private static readonly Colour Canvas = 0xB9A06A;

    public static readonly HeroLook Look = new("HERO_DEMO", new(nameof(Rookie), Sculpt), Jacket);

    private static void Sculpt(ModelBuilder b)
    {
        using var body = b.Figure(new(Skin, Jacket, 0x45598C, Dye.White) { Breadth = 0.94f, Sleeves = Dye.White });
        b.Box(new(0, 0.6f, -0.25f), new(0.38f, 0.34f, 0.2f), 0.07f, Canvas);
        // Rolled by 90 degrees, the cylinder lies across the pack, and its length of 0.54 sticks
        // out 0.08 on either side of the 0.38 width.
        b.Disc(new(0, 0.82f, -0.29f), 0.09f, 0.54f, 0x4F8F7A, turn: new(0, 0, 90));
        foreach (var side in Corners.Sides)
            b.Box(new(side * 0.13f, 0.7f, 0), new(0.06f, 0.43f, 0.355f), 0.025f, Canvas);

        using var head = b.Head(Skin, iris: 0x8A5A2A, Hair, frown: -12);
        b.ShortHair(Hair);
        b.Grin(0.13f, slant: 6);
        b.Box(new(0.18f, -0.115f, 0.228f), new(0.12f, 0.045f, 0.014f), 0.006f, 0xFBE3C4, turn: new(14, 28, 20));
        Saucepan(b);
    }

    private static void Saucepan(ModelBuilder b)
    {
        using var hat = b.Hat();
        using var askew = b.At(new(0, 0.2f, -0.03f), turn: new(-10, 0, 7));
        using var steel = b.With(Finish.Shiny);
        b.Cylinder(new(0, 0.1f, 0), 0.335f, 0.31f, 0.24f, Dye.Steel);
        b.Disc(Vec3.Zero, 0.365f, 0.04f, Dye.Steel);
        b.Disc(new(0, 0.22f, 0), 0.24f, 0.02f, 0xD08A54);
        // The turn of -53 degrees follows the line from the pan's middle to (-0.3, -0.39), so the
        // handle points straight outwards. Its inner end, about 0.32 from the middle, stays within
        // the rim's radius of 0.365.
        b.Box(new(-0.3f, 0.02f, -0.39f), new(0.34f, 0.05f, 0.09f), 0.022f, Dye.Ink, turn: new(0, -53, 0));
    }
}
