using Gravewall.Art.Characters;

namespace Gravewall.Art.Weapons;

/// <summary>The pieces that guns are put together from. Places along a gun are distances ahead of the grip.</summary>
internal static class GunParts
{
    /// <summary>The height of an ordinary barrel over the hand.</summary>
    public const float Bore = 0.14f;

    /// <summary>Guns are outsize, or from behind they would vanish beside the hero's head.</summary>
    private const float Exaggeration = 1.25f;

    /// <summary>A gun that is shiny all over and, being small on the screen, made of fewer triangles than a character.</summary>
    public static GunLook Gun(string id, Stance stance, Vec3 muzzle, Action<ModelBuilder> sculpt) =>
        new(id, stance, new Model(id, b =>
        {
            b.Smoothness = 3;
            using var enlarged = b.At(Vec3.Zero, scale: Exaggeration);
            b.Marker(GunLook.MuzzleMarker, muzzle);
            using var finish = b.With(new Finish(Gloss: 0.55f));
            sculpt(b);
        }));

    public static void Tube(this ModelBuilder b, float from, float to, float radius, Colour colour,
        float y = Bore, float x = 0) =>
        b.Disc(new(x, y, (from + to) / 2), radius, to - from, colour, Ornaments.Forwards);

    public static void Block(this ModelBuilder b, float from, float to, float width, float height, Colour colour,
        float y = Bore) =>
        b.Box(new(0, y, (from + to) / 2), new(width, height, to - from), Math.Min(width, height) * 0.28f, colour);

    /// <summary>A tube whose far end is open.</summary>
    public static void Barrel(this ModelBuilder b, float from, float to, float radius, Colour colour, float y = Bore, float x = 0)
    {
        b.Tube(from, to, radius, colour, y, x);
        using var painted = b.With(Finish.Detail);
        b.Tube(to - 0.01f, to + 0.004f, radius * 0.62f, Dye.Ink, y, x);
    }

    /// <summary>The grip, with the trigger guard ahead of it.</summary>
    public static void Grip(this ModelBuilder b, Colour colour)
    {
        b.Box(new(0, -0.03f, -0.01f), new(0.09f, 0.26f, 0.12f), 0.03f, colour, turn: new(14, 0, 0));
        b.Strand(0.014f, 0.014f, Dye.Iron, new(0, -0.02f, 0.05f), new(0, -0.02f, 0.13f), new(0, 0.07f, 0.16f));
    }

    public static void Stock(this ModelBuilder b, Colour colour)
    {
        b.Box(new(0, 0.07f, -0.14f), new(0.09f, 0.11f, 0.28f), 0.035f, colour, turn: new(-14, 0, 0));
        b.Box(new(0, 0.01f, -0.27f), new(0.1f, 0.2f, 0.13f), 0.035f, colour, turn: new(-10, 0, 0));
    }

    /// <summary>Sculpts the same thing on both flanks, facing out of them.</summary>
    public static void OnFlanks(this ModelBuilder b, Vec3 right, Action<ModelBuilder> sculpt)
    {
        foreach (var side in Corners.Sides)
        {
            using var flank = b.At(right * new Vec3(side, 1, 1), turn: new(0, side * 90, 0));
            using var painted = b.With(Finish.Glowing(0.5f));
            sculpt(b);
        }
    }

    /// <summary>A lit slot in both flanks.</summary>
    public static void Window(this ModelBuilder b, Vec3 right, float length, Colour colour) =>
        b.OnFlanks(right, flank => flank.Box(Vec3.Zero, new(length, 0.055f, 0.03f), 0.015f, colour));
}
