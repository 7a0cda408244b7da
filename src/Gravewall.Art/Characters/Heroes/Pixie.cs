/*
 * Defines a hero as an id, a model whose shape comes from Sculpt, and a colour. Sculpt draws the
 * body, then opens the head inside it, and its helpers add shapes to whichever scope is open when
 * they are called. Pink must stay above Look, which reads it, as static initialisers run in
 * textual order.
 */
namespace Gravewall.Art.Characters.Heroes;

/// <summary>The scout: pink pigtails, a teal jacket and a humming power pack.</summary>
internal static class Pixie
{
    private static readonly Colour Skin = 0xF7C7A3;
    private static readonly Colour Teal = 0x1FB8B0;
    private static readonly Colour Pink = 0xFF5C9E;

    public static readonly HeroLook Look = new("HERO_4", new(nameof(Pixie), Sculpt), Pink);

    private static void Sculpt(ModelBuilder b)
    {
        using var body = b.Figure(new(Skin, Teal, 0x4A4478, Dye.White) { Breadth = 0.9f, Forearms = Teal, Belt = Dye.Ink });
        b.Cylinder(new(0, 0.88f, -0.01f), 0.2f, 0.23f, 0.09f, Dye.White);
        b.Box(new(0, 0.68f, 0.155f), new(0.04f, 0.34f, 0.02f), 0.008f, Dye.White);
        PowerPack(b);

        using var head = b.Head(Skin, iris: 0x17A8B8, Pink.Shaded(0.7f), frown: 5, hasLashes: true);
        b.Grin(0.14f);
        b.Cheeks(0xFA9E9A);
        Hair(b);
    }

    private static void PowerPack(ModelBuilder b)
    {
        b.Box(new(0, 0.63f, -0.23f), new(0.34f, 0.32f, 0.18f), 0.07f, Dye.White);
        // Opened after the white box, so the glow reaches just the ball, whose centre lies on the
        // pack's back face: -0.23 - 0.09 = -0.32.
        using var lit = b.With(Finish.Glowing(0.8f));
        b.Ball(new(0, 0.64f, -0.32f), new Vec3(0.17f, 0.17f, 0.05f), 0x4DE8FF);
    }

    private static void Hair(ModelBuilder b)
    {
        using var glossy = b.With(new Finish(Gloss: 0.35f));
        b.ShortHair(Pink);
        b.Ball(new(0, 0.21f, -0.01f), new Vec3(0.64f, 0.32f, 0.58f), Pink);
        b.Ball(new(0.09f, 0.215f, 0.2f), new Vec3(0.4f, 0.17f, 0.2f), Pink, turn: new(0, 0, -16));
        b.Ball(new(-0.18f, 0.2f, 0.18f), new Vec3(0.24f, 0.14f, 0.18f), Pink, turn: new(0, 0, 32));
        b.Strand(0.03f, 0.01f, Pink, new(0, 0.35f, 0.04f), new(0.03f, 0.45f, 0.08f), new(0.11f, 0.47f, 0.12f));
        foreach (var side in Corners.Sides)
        {
            b.Limb(new(side * 0.27f, 0.14f, 0.14f), new(side * 0.28f, -0.12f, 0.15f), 0.055f, 0.016f, Pink);
            b.Ball(new(side * 0.28f, 0.27f, -0.15f), 0.16f, Dye.Gold);
            // The lock and the gold ball above stay with the head, while the strand below hangs
            // from the tail bone and can swing. The bone closes at the end of each pass, before
            // the other side's opens.
            using var pigtail = b.Bone(Rig.Tail(side), new(side * 0.31f, 0.28f, -0.13f));
            // Four points make three limbs, whose radii run 0.14, 0.098, 0.057 and 0.015.
            b.Strand(0.14f, 0.015f, Pink,
                new(side * 0.41f, 0.24f, -0.23f), new(side * 0.47f, 0.06f, -0.3f),
                new(side * 0.45f, -0.1f, -0.35f), new(side * 0.52f, -0.21f, -0.38f));
        }
    }
}
