/*
 * Describes one map's scenery through a single value, Look, which hands Ground and Roadside to two
 * models as callbacks. Ground lists the trail's surface layers, while Roadside scatters rocks and
 * plants and then places the wagon and a dead tree. The private prop methods build around their
 * own origin, and the caller moves the builder to the right spot first. Roadside's scattering
 * shares one seeded Random, so the order of its calls is part of the result.
 */
using Gravewall.Art.Maps.Props;

namespace Gravewall.Art.Maps;

/// <summary>A wagon trail on the floor of a red canyon, under cliffs and balanced rocks.</summary>
public static class RedSoilDay
{
    /// <summary>
    /// Static fields are initialised in textual order, so the colours below are still unset while
    /// this runs. Ground and Roadside go in as delegates and must not be run before the class has
    /// finished initialising, or Strata would be null.
    /// </summary>
    public static readonly MapLook Look = new(
        nameof(RedSoilDay),
        Ground: new Model("Canyon ground", Ground),
        Roadside: new Model("Canyon roadside", Roadside),
        Wall: Barricade.ByDay,
        Lighting.Day with { Haze = ((Colour)0xF7B98A).WithAlpha(0.5f) });

    private static readonly Colour Trail = 0xC98A66;
    private static readonly Colour Clay = 0xB85638;
    private static readonly Colour[] Strata = [0x9C4030, 0xC4603C, 0xE8B088, 0xB04C34, 0xD4744A];

    private static void Ground(ModelBuilder b)
    {
        // The last layer of the bank is copied by "with" and repeated as patches, so it keeps the
        // settings not named there and leaves the bank itself unchanged.
        var bank = Verge.Bank(Clay, ragged: 1.8f);
        b.Ground(
        [
            .. Highway.DirtLayers(Trail),
            new(GroundPattern.Cracks, Colour.Black.WithAlpha(0.16f)) { Size = new(0.8f), Coverage = 0.45f },
            .. bank,
            bank[^1] with { Pattern = GroundPattern.Patches, Colour = Clay.Shaded(1.1f), Size = new(1.6f) },
        ]);
    }

    private static void Roadside(ModelBuilder b)
    {
        b.HasOcclusion = false;
        // The fixed seed makes each build scatter alike. Adding, removing or moving a call that
        // draws from it shifts what comes after.
        var random = new Random(18);
        b.Camp(random, Stores.Mining);
        b.Pebbles(150, Strata[^1], random);
        b.Tufts(40, usual: 0x8FB08A, rare: 0xD8C070, random);
        b.Crags(Strata, random,
            (-22, -5.4f, 1.8f, 3.4f), (-18, -5.6f, 1.6f, 2.8f), (-14.6f, -5.6f, 1.3f, 2.3f), (-7.8f, -5.3f, 1.2f, 1.9f),
            (-2.4f, -4.6f, 0.8f, 1.2f),
            (-23, 5.4f, 1.9f, 3.6f), (-18.6f, 5.6f, 1.7f, 3.2f), (-15, 5.4f, 1.4f, 2.6f), (-11.4f, 5.4f, 1.3f, 2.1f),
            (2.8f, 4, 0.7f, 0.9f));
        b.Plant(random, () => BalancedRock(b, random), (-11.2f, -4.2f, 1), (-7.8f, 4.3f, 0.85f));
        b.Plant(random, () => Agave(b), (-4.8f, -3.7f, 1), (-13, 3.7f, 1.1f), (2.2f, -3.5f, 0.9f), (-16.5f, -3.7f, 1),
            (-1.3f, 3.9f, 0.7f));

        using (b.On(-4.2f, 3.8f, yaw: 102))
            Wagon(b);
        using (b.On(-6, -4.2f, scale: 0.7f))
            b.DeadTree(0xD8C4A8, random);
    }

    private static void BalancedRock(ModelBuilder b, Random random)
    {
        // The three slices share out the five strata: the first two, the next two, then the last
        // alone. With only four colours the top rock would get an empty list.
        b.Rock(Vec3.Zero, 0.5f, 0.8f, Strata[..2], random);
        b.Rock(new(0, 0.7f, 0), 0.3f, 0.9f, Strata[2..4], random);
        b.Rock(new(0.05f, 1.55f, 0), 0.58f, 0.42f, Strata[4..], random);
    }

    private static void Agave(ModelBuilder b)
    {
        Colour leaf = 0x62B09A;
        foreach (var around in Corners.Around(8))
        {
            // Y is set after the scaling, so reach and height are independent: low leaves go 0.48
            // out and 0.24 up, upright ones 0.24 out and 0.56 up.
            b.Limb(Vec3.Zero, (around * 0.48f) with { Y = 0.24f }, 0.11f, 0.01f, leaf);
            b.Limb(Vec3.Zero, (around * 0.24f) with { Y = 0.56f }, 0.09f, 0.01f, leaf.Shaded(1.12f));
        }
    }

    private static void Wagon(ModelBuilder b)
    {
        Colour canvas = 0xF2E6CC;
        b.Box(new(0, 0.6f, 0), new(1.05f, 0.4f, 1.9f), 0.04f, Dye.Timber.Shaded(1.15f));
        b.Limb(new(0, 0.45f, 0.9f), new(0.1f, 0.05f, 1.9f), 0.04f, 0.04f, Dye.Timber);
        // Tipped by 90 degrees, the builder's y axis runs along the wagon, so the hoops are spaced
        // by y.
        using (b.At(new(0, 0.98f, -0.1f), turn: new(90, 0, 0)))
        {
            b.Cylinder(Vec3.Zero, 0.54f, 0.54f, 1.5f, canvas);
            // Being as long as the canvas but shifted by 0.02, this dark core pokes out at one end
            // and reads as the opening.
            b.Cylinder(new(0, 0.02f, 0), 0.33f, 0.33f, 1.5f, Dye.Timber.Shaded(0.5f));
            for (var hoop = -1; hoop <= 1; hoop++)
                b.Cylinder(new(0, hoop * 0.62f, 0), 0.57f, 0.57f, 0.08f, canvas.Shaded(0.88f));
        }

        foreach (var (side, end) in Corners.OfSquare)
        {
            // The placement ends with each pass of the loop, so the next wheel is again measured
            // from the wagon and not from this wheel.
            using var wheel = b.At(new(side * 0.62f, 0.4f, end * 0.6f), turn: new(0, 0, 90));
            var rim = Corners.Around(10).Select(around => around * 0.38f).ToList();
            for (var spoke = 0; spoke < rim.Count; spoke++)
            {
                b.Limb(Vec3.Zero, rim[spoke], 0.03f, 0.02f, Dye.Pine);
                // The remainder closes the rim: with ten points, spoke 9 joins back to point 0.
                b.Limb(rim[spoke], rim[(spoke + 1) % rim.Count], 0.04f, 0.04f, Dye.Timber);
            }
        }
    }
}
