/*
 * Builds the sapper's model on the shared figure and head. The tanks are added while the body's
 * bone is the innermost open one; the hair, plait and hard hat follow once the head is open, in
 * coordinates that start at its centre. The plait and the hat get bones of their own, which
 * HeroPosture moves.
 */
namespace Gravewall.Art.Characters.Heroes;

/// <summary>The sapper: a hard hat with goggles, a ginger plait, sooty cheeks and two red tanks on her back.</summary>
internal static class Cinder
{
    private static readonly Colour Skin = 0xF5C19A;
    private static readonly Colour Orange = 0xFF9A1F;
    private static readonly Colour Yellow = 0xFFD23A;
    private static readonly Colour Hair = 0xB5482A;
    private static readonly Colour Overalls = 0x4A5F94;

    /// <summary>
    /// Reads Orange at once, and static fields are set in the order they are written, so Orange has
    /// to stay above this line.
    /// </summary>
    public static readonly HeroLook Look = new("HERO_3", new(nameof(Cinder), Sculpt), Orange);

    private static void Sculpt(ModelBuilder b)
    {
        using var body = b.Figure(new(Skin, Orange, Overalls, Dye.Leather) { Gloves = Dye.Leather });
        Tanks(b);

        using var head = b.Head(Skin, iris: 0x3FA85A, Hair.Shaded(0.7f), frown: 10, hasLashes: true);
        b.ShortHair(Hair);
        b.Grin(0.19f, slant: -9);
        b.Cheeks(0xB99484, height: 0.04f);
        foreach (var side in Corners.Sides)
            b.Limb(new(side * 0.25f, 0.13f, 0.16f), new(side * 0.29f, -0.08f, 0.14f), 0.055f, 0.018f, Hair);
        Plait(b);
        HardHat(b);
    }

    private static void Tanks(ModelBuilder b)
    {
        foreach (var side in Corners.Sides)
        {
            b.Box(new(side * 0.14f, 0.7f, 0), new(0.07f, 0.43f, 0.375f), 0.03f, Overalls);
            // Ends with each pass, so the second strap is built without the shine, like the first.
            using var enamel = b.With(Finish.Shiny);
            b.Limb(new(side * 0.135f, 0.48f, -0.3f), new(side * 0.135f, 0.76f, -0.3f), 0.135f, 0.135f, Dye.Red);
            b.Disc(new(side * 0.135f, 0.62f, -0.3f), 0.145f, 0.08f, Dye.White);
            b.Disc(new(side * 0.135f, 0.91f, -0.3f), 0.05f, 0.07f, Dye.Steel);
        }
    }

    private static void Plait(ModelBuilder b)
    {
        // HeroPosture turns the tail bones by Flutter, so the plait swings from this pivot behind
        // the ear.
        using var plait = b.Bone(Rig.Tail(-1), new(-0.27f, -0.05f, -0.1f));
        // Each knot is 0.05 further out, 0.09 lower and 0.02 smaller: the sizes are 0.17, 0.15 and
        // 0.13.
        for (var knot = 0; knot < 3; knot++)
            b.Ball(new(-0.31f - (knot * 0.05f), -0.12f - (knot * 0.09f), -0.1f), 0.17f - (knot * 0.02f), Hair);
        b.Limb(new(-0.44f, -0.38f, -0.1f), new(-0.49f, -0.46f, -0.1f), 0.05f, 0.012f, Hair);
    }

    private static void HardHat(ModelBuilder b)
    {
        using var hat = b.Hat();
        using var tipped = b.At(new(0, 0.18f, -0.02f), turn: new(-9, 0, 0));
        using var plastic = b.With(Finish.Shiny);
        b.Ball(new(0, 0.05f, -0.01f), new Vec3(0.68f, 0.46f, 0.62f), Yellow);
        b.Ball(new(0, 0, 0.01f), new Vec3(0.77f, 0.07f, 0.77f), Yellow);
        b.Ball(new(0, 0.08f, -0.01f), new Vec3(0.13f, 0.48f, 0.65f), Orange);
        // Placed while the hat's bone is open, so the goggles tip and pop up with the hat.
        b.Goggles(new(0, 0.14f, 0.27f), pitch: -20, Dye.Iron, Dye.Glass);
    }
}
