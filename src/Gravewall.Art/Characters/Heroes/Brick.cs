/*
 * Builds the gunner's model on the shared figure and head from HeroParts. Sculpt leaves the body's
 * scope open to the end and opens the head's inside it, so what is added between the two calls
 * belongs to the body, and what comes later is placed from the head's centre.
 */
namespace Gravewall.Art.Characters.Heroes;

/// <summary>The gunner: broad as a door, with a helmet, ear defenders, a beard and a pack full of rounds.</summary>
internal static class Brick
{
    private static readonly Colour Skin = 0xB0714A;
    private static readonly Colour Khaki = 0xD9C9A0;
    private static readonly Colour Hair = 0x342A40;

    public static readonly HeroLook Look = new("HERO_2", new(nameof(Brick), Sculpt), Dye.Olive);

    private static void Sculpt(ModelBuilder b)
    {
        using var body = b.Figure(new(Skin, Khaki, 0x55683E, Dye.Leather) { Breadth = 1.3f, Sleeves = Skin, Gloves = Dye.Iron });
        // Has to come before the head is opened: its heights, around 0.68, are measured from the
        // ground.
        Ammunition(b);

        using var head = b.Head(Skin, iris: 0x7A4A24, Hair, frown: 15);
        b.ShortHair(Hair);
        b.Box(new(0, -0.205f, 0.06f), new(0.56f, 0.22f, 0.42f), 0.105f, Hair);
        // Brings the mouth forward from 0.234 to 0.274, just clear of the beard, whose front is at
        // 0.06 + 0.21 = 0.27.
        using (b.At(new(0, -0.03f, 0.04f)))
            b.Grin(0.22f, slant: 5);
        foreach (var side in Corners.Sides)
            b.Ball(new(side * 0.32f, -0.01f, 0), new Vec3(0.16f, 0.25f, 0.23f), 0xFF7A1F);
        Helmet(b);
    }

    private static void Ammunition(ModelBuilder b)
    {
        b.Box(new(0, 0.68f, -0.33f), new(0.54f, 0.46f, 0.26f), 0.07f, 0x46602E);
        b.Box(new(0, 0.69f, 0.22f), new(0.62f, 0.09f, 0.05f), 0.02f, Dye.Leather, turn: new(0, 0, 32));
        using var brass = b.With(Finish.Shiny);
        for (var round = -2; round <= 2; round++)
        {
            b.Cylinder(new(round * 0.095f, 0.68f, -0.48f), 0.042f, 0.03f, 0.24f, Dye.Gold);
            // Climbs 0.053 for each 0.085 sideways, which is the strap's slope of 32 degrees, so
            // the rounds stay on it. Change the three together.
            b.Cylinder(new(round * 0.085f, 0.69f + (round * 0.053f), 0.25f), 0.032f, 0.022f, 0.15f, Dye.Gold,
                turn: new(0, 0, 32));
        }
    }

    private static void Helmet(ModelBuilder b)
    {
        using var hat = b.Hat();
        using var tipped = b.At(new(0, 0.2f, -0.025f), turn: new(-10, 0, 0));
        b.Ball(new(0, 0.03f, -0.01f), new Vec3(0.68f, 0.44f, 0.62f), Dye.Olive);
        b.Band(new(0, -0.03f, 0), new(0.73f, 0.07f, 0.7f), 0.34f, Dye.Olive.Shaded(0.84f));
        b.Band(new(0, 0.06f, -0.01f), new(0.7f, 0.07f, 0.645f), 0.32f, Khaki);
        b.Box(new(0.22f, 0.12f, 0.22f), new(0.11f, 0.16f, 0.015f), 0.006f, Dye.White, turn: new(-16, 40, -10));
        // Opened after the white card, so that only the red square gets this finish. Its roll is
        // 45 degrees from the card's.
        using var painted = b.With(Finish.Detail);
        b.Box(new(0.226f, 0.135f, 0.225f), new(0.05f, 0.05f, 0.015f), 0.004f, Dye.Red, turn: new(-16, 40, 35));
    }
}
