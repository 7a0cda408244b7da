/*
 * Describes a snowy daytime map through Look, which passes Ground and Roadside to its models as
 * callbacks. Ground puts snow patches and banks over the common highway layers. Roadside scatters
 * rocks, drifts and pines from one seeded Random, then places the cabin and snowman in their own
 * using blocks, and ends with two rows of snow poles positioned in the map's coordinates.
 */
using Gravewall.Art.Maps.Props;

namespace Gravewall.Art.Maps;

/// <summary>A half-ploughed mountain road through pines, past a cabin and its snowman.</summary>
public static class SnowDay
{
    /// <summary>
    /// Both "with" levels copy the day preset, so Lighting.Day stays as it is for other users. The
    /// haze number needs its cast because WithAlpha is a member of Colour and not of a plain
    /// integer.
    /// </summary>
    public static readonly MapLook Look = new(
        nameof(SnowDay),
        Ground: new Model("Mountain pass ground", Ground),
        Roadside: new Model("Mountain pass roadside", Roadside),
        Wall: Barricade.ByDay,
        Lighting.Day with
        {
            Scenery = Lighting.Day.Scenery with
            {
                Sun = new(0.56f, 0.5f, 0.36f),
                Sky = new(0.46f, 0.55f, 0.74f),
                Equator = new(0.5f, 0.54f, 0.66f),
            },
            Haze = ((Colour)0xE4F0FF).WithAlpha(0.6f),
        });

    private static readonly Colour[] Strata = [0x7C86A0, 0x939DB5, 0x8690AA, Dye.Snow];

    private static void Ground(ModelBuilder b)
    {
        var bank = Verge.Bank(Dye.Snow, ragged: 1.6f);
        b.Ground(
        [
            .. Highway.Layers(0x8490A8),
            new(GroundPattern.Patches, Dye.Snow.WithAlpha(0.3f)) { Size = new(2.6f, 0.8f), Coverage = 0.3f },
            .. bank,
            bank[^1] with { Pattern = GroundPattern.Ripples, Colour = ((Colour)0xB8CFF0).WithAlpha(0.22f) },
        ]);
    }

    private static void Roadside(ModelBuilder b)
    {
        b.HasOcclusion = false;
        // Camp, pebbles, drifts, crags and pines draw from this in order, so moving one of these
        // calls changes the later ones.
        var random = new Random(16);
        b.Camp(random, Stores.Firewood);
        b.Pebbles(26, Strata[1], random);
        b.Snowdrifts(36, random);
        b.Crags(Strata, random, (-21, -5.7f, 1.8f, 3), (-7, -5, 0.9f, 1.2f), (-22, 5.6f, 1.8f, 2.6f), (2.6f, -3.8f, 0.5f, 0.5f));
        b.Plant(random, b.SnowyPine,
            (-2.6f, -4.15f, 0.85f), (-10.2f, -4.5f, 1.1f), (-13, -5.1f, 1.25f), (-16.4f, -4.5f, 1.05f), (-6.4f, 4.55f, 0.8f),
            (-15, 4.6f, 1.15f),
            (-18.4f, 4.9f, 1.2f), (3, 3.8f, 0.6f));

        using (b.On(-10.6f, 4.9f))
            b.Cabin(Dye.Red, isLit: false);
        using (b.On(-3, 3.8f, yaw: 105))
            Snowman(b);
        // x takes -5, -9, -13 and -17; the next value, -21, ends the loop. The poles stand 3.25 to
        // either side of the road's middle.
        for (var x = -5; x > -20; x -= 4)
        {
            foreach (var side in Corners.Sides)
                SnowPole(b, new(x, 0, side * 3.25f));
        }
    }

    private static void SnowPole(ModelBuilder b, Vec3 foot)
    {
        for (var band = 0; band < 5; band++)
            b.Cylinder(foot with { Y = 0.1f + (band * 0.2f) }, 0.045f, 0.045f, 0.2f, band % 2 == 0 ? Dye.Red : Dye.White);
    }

    private static void Snowman(ModelBuilder b)
    {
        // Balls are sized by diameter, so this one reaches from -0.08 to 0.76. It sinks slightly
        // into the ground, and the next ball, starting at 0.58, overlaps it.
        b.Ball(new(0, 0.34f, 0), 0.84f, Dye.Snow);
        b.Ball(new(0, 0.88f, 0), 0.6f, Dye.Snow);
        b.Cylinder(new(0, 1.1f, 0), 0.25f, 0.22f, 0.1f, Dye.Red);
        b.Box(new(0.15f, 0.95f, 0.26f), new(0.12f, 0.32f, 0.05f), 0.02f, Dye.Red, turn: new(-15, 0, 10));
        foreach (var side in Corners.Sides)
            b.Limb(new(side * 0.25f, 0.92f, 0), new(side * 0.62f, 1.2f, 0.05f), 0.03f, 0.02f, Dye.Timber);

        // Everything from here to the end of the method is placed relative to the tilted head, so
        // the nose, hat and eyes lean with it. Body parts must stay above this line.
        using var head = b.At(new(0, 1.32f, 0), turn: new(-22, 0, 6));
        b.Ball(Vec3.Zero, 0.48f, Dye.Snow);
        b.Limb(new(0, 0, 0.2f), new(0.04f, 0, 0.46f), 0.05f, 0.01f, 0xFF7A14);
        b.Cylinder(new(0, 0.2f, 0), 0.27f, 0.27f, 0.04f, Dye.Rubber);
        b.Cylinder(new(0, 0.34f, 0), 0.16f, 0.18f, 0.28f, Dye.Rubber);
        foreach (var side in Corners.Sides)
            b.Ball(new(side * 0.09f, 0.07f, 0.21f), 0.07f, Dye.Ink);
    }
}
