/*
 * Builds the grandmother's model on the shared figure and head. Skirt, shawl, pearls and jar are
 * added before the head is opened, so they follow the body. The hair, headband and goggles are
 * placed from the head's centre, and only the bun with its needles is on the hat's bone.
 */
namespace Gravewall.Art.Characters.Heroes;

/// <summary>
/// The grandmother: a silver bun run through with knitting needles, goggles, pearls and a jar of something green.
/// </summary>
internal static class Nana
{
    private static readonly Colour Skin = 0xF3C6AC;
    private static readonly Colour Plum = 0x9455D6;
    private static readonly Colour Silver = 0xDEDDF0;
    private static readonly Colour Shawl = 0xF7D9A0;
    private static readonly Colour Brew = 0x9BF03A;

    /// <summary>
    /// Plum is read here, so it has to be declared above.
    /// </summary>
    public static readonly HeroLook Look = new("HERO_5", new(nameof(Nana), Sculpt), Plum);

    private static void Sculpt(ModelBuilder b)
    {
        using var body = b.Figure(new(Skin, Plum, Shawl, 0xF58FB0) { Breadth = 1.08f, Forearms = Plum });
        b.Cylinder(new(0, 0.35f, 0), 0.37f, 0.25f, 0.24f, Plum.Shaded(0.72f));
        b.Disc(new(0, 0.24f, 0), 0.38f, 0.04f, Dye.White);
        b.Cylinder(new(0, 0.86f, -0.01f), 0.33f, 0.24f, 0.15f, Shawl);
        // Seven pearls from -42 to 42 degrees. The square raises the outer ones, from 0.79 in the
        // middle to 0.835 at the ends, so the string sags.
        for (var pearl = -3; pearl <= 3; pearl++)
            b.Ball(Ornaments.Around(pearl * 14, 0.31f, 0.79f + (pearl * pearl * 0.005f)), 0.07f, Colour.White);
        Jar(b);

        using var head = b.Head(Skin, iris: 0x7A5AC8, 0x9C9AB8, frown: 9, hasLashes: true);
        b.Smile(slant: -8);
        b.Cheeks(0xF29494, height: 0.075f);
        Hair(b);
        b.Band(new(0, 0.22f, -0.02f), new(0.68f, 0.06f, 0.62f), 0.28f, Dye.Leather, turn: new(-14, 0, 0));
        // Hair has closed the bun's bone by now, so the goggles stay on the head when the bun pops
        // up.
        b.Goggles(new(0, 0.26f, 0.27f), pitch: -22, Dye.Gold, Brew);
    }

    private static void Jar(ModelBuilder b)
    {
        b.Cylinder(new(0, 0.48f, -0.34f), 0.17f, 0.2f, 0.16f, Dye.Wood);
        b.Disc(new(0, 0.8f, -0.36f), 0.14f, 0.06f, Dye.Red);
        b.Skull(new(0, 0.66f, -0.52f), 0.13f, turn: new(0, 180, 0));
        // Opened last, so that the brew glows but the stand, lid and skull don't.
        using var lit = b.With(new Finish(Gloss: 0.9f, Glow: 0.5f));
        b.Box(new(0, 0.64f, -0.35f), new(0.34f, 0.3f, 0.33f), 0.12f, Brew);
    }

    private static void Hair(ModelBuilder b)
    {
        b.ShortHair(Silver);
        b.Ball(new(0, 0.2f, -0.02f), new Vec3(0.64f, 0.32f, 0.58f), Silver);
        foreach (var side in Corners.Sides)
        {
            b.Ball(new(side * 0.29f, 0.11f, 0.08f), 0.2f, Silver);
            b.Ball(new(side * 0.29f, -0.1f, -0.12f), 0.21f, Silver);
            b.Ball(new(side * 0.32f, -0.12f, 0.04f), 0.06f, Dye.Gold);
        }

        using var bun = b.Hat();
        b.Disc(new(0, 0.35f, -0.11f), 0.15f, 0.06f, Plum, turn: new(-18, 0, 0));
        b.Ball(new(0, 0.45f, -0.14f), new Vec3(0.34f, 0.27f, 0.32f), Silver);
        foreach (var side in Corners.Sides)
        {
            // Each needle starts low on one side and ends high on the other. They cross at a
            // height of about 0.455, close to the bun's centre at 0.45.
            b.Limb(new(-side * 0.22f, 0.37f, -0.14f), new(side * 0.27f, 0.56f, -0.14f), 0.012f, 0.016f, Dye.Wood);
            b.Ball(new(side * 0.28f, 0.565f, -0.14f), 0.075f, Dye.Red);
        }
    }
}
