/*
 * Describes a desert road by day as a MapLook whose ground and roadside are delegates given to
 * models. Ground lets banks of sand cover the edges of the shared highway layers. Roadside hands
 * one seeded random source to Buttes, Scrub, the camp and the fence, in that order, so a draw
 * added early changes what comes later. WaterTower and CattleSkull are modelled around their own
 * origin and placed by Roadside.
 */
using Gravewall.Art.Maps.Props;

namespace Gravewall.Art.Maps;

/// <summary>A cracked highway between sandstone buttes, half buried in drifting sand.</summary>
public static class DesertDay
{
    public static readonly MapLook Look = new(
        nameof(DesertDay),
        Ground: new Model("Desert ground", Ground),
        Roadside: new Model("Desert roadside", Roadside),
        Wall: Barricade.ByDay,
        Lighting.Day);

    private static readonly Colour Asphalt = 0x93847F;
    private static readonly Colour Sand = 0xE0B076;
    private static readonly Colour PaleSand = 0xEBC48A;
    private static readonly Colour Pebble = 0xCF9466;
    private static readonly Colour Turquoise = 0x57AEB0;
    private static readonly Colour[] Strata = [0xB9683F, 0xD3854F, 0xC47445, 0xE3A066];

    private static void Ground(ModelBuilder b)
    {
        // The bank follows the highway layers so that the sand lies over the asphalt. Its last
        // layer is copied for the pale patches and ripples, which thereby keep its extent and
        // ragged edge; the bank needs at least one layer for that.
        var bank = Verge.Bank(Sand, ragged: 1.3f);
        b.Ground(
        [
            .. Highway.Layers(Asphalt),
            .. bank,
            bank[^1] with { Pattern = GroundPattern.Patches, Colour = PaleSand, Size = new(2.2f) },
            bank[^1] with { Pattern = GroundPattern.Ripples, Colour = Colour.White.WithAlpha(0.07f) },
        ]);
    }

    private static void Roadside(ModelBuilder b)
    {
        b.HasOcclusion = false;
        var random = new Random(7);
        Buttes(b, random);
        Scrub(b, random);
        b.Camp(random);

        // The third angle tips things sideways, 4 degrees here and -5 for the warning sign, so
        // they look sunk in the sand.
        using (b.At(new(-3.7f, 0, 3.95f), turn: new(0, 78, 4)))
            b.Pickup(Turquoise);
        using (b.At(new(-14.6f, 0, 4.7f), turn: new(0, -20, 0)))
            WaterTower(b);
        using (b.At(new(-11.5f, 0, 3.6f), turn: new(0, 100, -5)))
            b.WarningSign();
        using (b.At(new(-10.3f, 0, -3.55f), turn: new(0, 68, 0)))
            b.Fence(posts: 5, random);
        using (b.At(new(-8.7f, 0.16f, -4.05f), turn: new(-5, 110, 0), scale: 1.15f))
            CattleSkull(b);
        using (b.At(new(2.3f, 0, -3.5f)))
            b.OilDrum(0x5B88B0);
    }

    /// <summary>
    /// The first two figures are x and z. Each centre is at least 3.7 from the middle of the road;
    /// keep to that, or rock spreads over the lanes.
    /// </summary>
    private static void Buttes(ModelBuilder b, Random random) =>
        b.Crags(Strata, random,
            (-21, -5.6f, 2, 3.4f), (-17.8f, -6.1f, 1.6f, 2.6f), (-15.6f, -5.3f, 0.9f, 1.2f), (-24, 5.4f, 1.9f, 3),
            (-20.5f, 6, 1.7f, 2.4f), (-5.9f, -5.3f, 1.2f, 1.5f), (-5, -4.5f, 0.55f, 0.6f), (-9.6f, 5.4f, 1.2f, 1.5f),
            (6.5f, -4, 0.9f, 1), (7.6f, 3.7f, 0.7f, 0.7f), (-26, -4.8f, 1.4f, 2));

    private static void Scrub(ModelBuilder b, Random random)
    {
        b.Pebbles(130, Pebble, random);
        b.Tufts(70, usual: 0xC2A653, rare: 0x8FA35C, random);
        b.Plant(random, b.Cactus, (-2.4f, -3.85f, 1), (-12.6f, -4.4f, 1.25f), (-7.6f, 4.1f, 0.95f), (-18.6f, 4.2f, 1.1f),
            (3, 3.55f, 0.7f));
    }

    private static void WaterTower(ModelBuilder b)
    {
        foreach (var (x, z) in Corners.OfSquare)
        {
            // The legs lean inwards, from 0.7 at the ground to 0.5 at 1.8.
            b.Limb(new(x * 0.7f, 0, z * 0.7f), new(x * 0.5f, 1.8f, z * 0.5f), 0.06f, 0.06f, Dye.Timber);
            // The brace follows that lean: a leg is about 0.68 out at height 0.2 and 0.52 at 1.6.
            // Its upper end changes the sign of z, so it crosses to the neighbouring leg, and the
            // braces from two corners with the same x form a cross.
            b.Limb(new(x * 0.68f, 0.2f, z * 0.68f), new(x * 0.52f, 1.6f, -z * 0.52f), 0.03f, 0.03f, Dye.Timber);
        }

        b.Cylinder(new(0, 1.82f, 0), 0.9f, 0.9f, 0.1f, Dye.Timber.Shaded(1.12f));
        // The tank runs from 1.85 to 2.85 and overlaps both the platform's top at 1.87 and the
        // roof's lower edge at 2.825, so no gap shows. The painted band is 0.01 wider than the
        // tank, or it would vanish into its side.
        b.Cylinder(new(0, 2.35f, 0), 0.72f, 0.72f, 1, 0xD9D2C0);
        b.Cylinder(new(0, 2.35f, 0), 0.73f, 0.73f, 0.32f, Turquoise);
        b.Cylinder(new(0, 3.05f, 0), 0.86f, 0.05f, 0.45f, 0xB8553A);
    }

    private static void CattleSkull(ModelBuilder b)
    {
        Colour horn = 0xE8D8B8, socket = 0x4B3328;
        b.Box(Vec3.Zero, new(0.32f, 0.2f, 0.3f), 0.09f, Dye.White);
        b.Box(new(0, -0.02f, 0.2f), new(0.19f, 0.14f, 0.3f), 0.06f, Dye.White);
        foreach (var side in Corners.Sides)
        {
            b.Ball(new(side * 0.085f, 0.085f, 0.06f), new Vec3(0.09f, 0.05f, 0.1f), socket);
            // The horn is two limbs that share the point (0.32, 0.07, -0.1) and the thickness 0.04
            // there. Change both together, or the bend breaks open.
            b.Limb(new(side * 0.14f, 0.03f, -0.08f), new(side * 0.32f, 0.07f, -0.1f), 0.05f, 0.04f, horn);
            b.Limb(new(side * 0.32f, 0.07f, -0.1f), new(side * 0.37f, 0.2f, -0.22f), 0.04f, 0.008f, horn);
        }
    }
}
