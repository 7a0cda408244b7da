/*
 * Builds the guardian's model on the shared figure and head. The robe, armour and wings are added
 * before the head is opened, so they follow the body; the curls and the ring of light come after
 * and are placed from the head's centre. The ring hangs on the hat's bone, so a HatPop lifts it.
 */
namespace Gravewall.Art.Characters.Heroes;

/// <summary>The guardian who answers the player's taps: white and gold, with wings and a ring of light.</summary>
internal static class Halo
{
    private static readonly Colour Skin = 0xE8B088;
    private static readonly Colour Blond = 0xFFD966;
    private static readonly Colour Sky = 0x8FD4FA;

    public static readonly HeroLook Look = new("MANUAL_HERO", new(nameof(Halo), Sculpt), Dye.Gold);

    private static void Sculpt(ModelBuilder b)
    {
        using var body = b.Figure(new(Skin, Dye.White, Sky, Dye.Gold) { Gloves = Dye.White, Belt = Sky });
        b.Cylinder(new(0, 0.36f, 0), 0.32f, 0.23f, 0.18f, Dye.White);
        using (b.With(Finish.Shiny))
        {
            b.Ball(new(0, 0.72f, 0.13f), new Vec3(0.36f, 0.28f, 0.16f), Dye.Gold);
            b.Ball(new(0, 0.73f, 0.205f), new Vec3(0.1f, 0.12f, 0.05f), Dye.Glass);
            foreach (var side in Corners.Sides)
                b.Ball(new(side * 0.29f, 0.85f, 0), new Vec3(0.26f, 0.16f, 0.26f), Dye.Gold, turn: new(0, 0, -side * 25));
        }

        foreach (var side in Corners.Sides)
            Wing(b, side);

        using var head = b.Head(Skin, iris: 0x3FB4F0, 0xB9822A, frown: 4);
        b.Smile();
        b.Cheeks(0xEE9A82);
        Curls(b);
        // Holds until it is set again, unlike the scopes, so it comes after the curls and affects
        // just the ring.
        b.Smoothness = 2;
        using var hat = b.Hat();
        using var above = b.At(new(0, 0.52f, -0.03f), turn: new(12, 0, 0));
        using var light = b.With(new Finish(Glow: 0.9f));
        b.Hoop(0.24f, 0.032f, 0xFFF3A0, segments: 14);
    }

    private static void Wing(ModelBuilder b, int side)
    {
        const int Feathers = 5;
        // The same bones as a plait's: Flutter lifts the wings, and the Sitting clip narrows them.
        using var wing = b.Bone(Rig.Tail(side), new(side * 0.08f, 0.74f, -0.2f));
        for (var feather = 0; feather < Feathers; feather++)
        {
            var length = 0.8f - (feather * 0.1f);
            // Undone after each feather, so the angles don't add up: on the right they are 40, 21,
            // 2, -17 and -36 degrees.
            using var fanned = b.At(new(side * 0.08f, 0.72f, -0.22f), turn: new(0, side * 18, side * (40 - (feather * 19))));
            // Centred half its length out, so that its inner end stays on the point that the fan
            // turns about.
            b.Ball(new(side * length / 2, 0, feather * 0.008f), new Vec3(length, 0.19f, 0.08f),
                Colour.Lerp(Colour.White, Sky, feather * 0.14f));
        }
    }

    private static void Curls(ModelBuilder b)
    {
        b.ShortHair(Blond);
        b.Ball(new(0, 0.21f, -0.02f), new Vec3(0.62f, 0.32f, 0.56f), Blond);
        // Nine steps of 40 degrees close the circle. The cosine tilts it, from 0.25 high at curl 0
        // to about 0.15 opposite.
        for (var curl = 0; curl < 9; curl++)
            b.Ball(Ornaments.Around(40 * curl, 0.24f, 0.2f + (0.05f * MathF.Cos(curl * MathF.Tau / 9))), 0.21f, Blond);
    }
}
