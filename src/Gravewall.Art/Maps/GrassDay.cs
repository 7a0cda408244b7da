/*
 * Builds a daytime farm map in the same shape as its sister maps: Look holds the ground and
 * roadside callbacks with the day wall and a hazier copy of the day lighting. Roadside plants
 * repeated things from lists of spots, then places the barn, scarecrow and fences one by one. A
 * single seeded Random runs through it, so the order of the calls that draw from it is part of the
 * result. Barn, HayBale and Scarecrow draw nothing, and can be edited without disturbing their
 * neighbours.
 */
using Gravewall.Art.Maps.Props;

namespace Gravewall.Art.Maps;

/// <summary>A farm lane between an orchard, sunflowers and a red barn.</summary>
public static class GrassDay
{
    public static readonly MapLook Look = new(
        nameof(GrassDay),
        Ground: new Model("Farm ground", Ground),
        Roadside: new Model("Farm roadside", Roadside),
        Wall: Barricade.ByDay,
        Lighting.Day with { Haze = ((Colour)0xE6F2C4).WithAlpha(0.45f) });

    private static readonly Colour Lane = 0xBC9468;
    private static readonly Colour Meadow = 0x62A046;
    private static readonly Colour Straw = 0xEBC55C;
    private static readonly Colour BarnRed = 0xC8463A;

    private static void Ground(ModelBuilder b)
    {
        var bank = Verge.Bank(Meadow, ragged: 1.1f);
        // Kept in a variable because it is used twice: as it is for white flowers, and recoloured
        // gold at size 0.47 instead of 0.4, so that the two patterns differ in scale as well as
        // colour.
        var flowers = bank[^1] with { Pattern = GroundPattern.Speckles, Colour = Dye.White, Size = new(0.4f), Coverage = 0.1f };
        b.Ground(
        [
            .. Highway.DirtLayers(Lane),
            .. bank,
            bank[^1] with { Pattern = GroundPattern.Patches, Colour = Meadow.Shaded(1.12f), Size = new(1.8f) },
            bank[^1] with { Pattern = GroundPattern.Blades, Colour = Meadow.Shaded(0.8f), Size = new(0.3f) },
            flowers,
            flowers with { Colour = Dye.Gold, Size = new(0.47f) },
        ]);
    }

    private static void Roadside(ModelBuilder b)
    {
        b.HasOcclusion = false;
        var random = new Random(14);
        b.Camp(random, Stores.Harvest);
        b.Pebbles(30, 0xB9B4A8, random);
        b.Tufts(110, usual: 0x74B850, rare: 0x4E9440, random);
        b.Plant(random, () => b.RoundTree(0x4FA04A, Dye.Red, random), (-8.8f, -4.8f, 1), (-13.2f, -4.9f, 1.1f), (-18, -5, 1.15f),
            (-19, 5, 1.2f));
        b.Plant(random, () => b.Bush(0x4E9848, random), (-1.5f, -4, 0.9f), (2.4f, 3.7f, 0.9f), (-15.5f, 4, 1),
            (-11, -3.9f, 0.8f));
        b.Plant(random, b.Sunflower, (-2.2f, 3.7f, 0.9f), (-2.8f, 4.15f, 1.05f), (-3.6f, 3.65f, 1), (-4.1f, 4.2f, 1.1f),
            (-4.9f, 3.8f, 0.95f));
        b.Plant(random, () => HayBale(b), (-7.3f, 3.9f, 1), (-8.4f, 4.5f, 1.1f), (2.3f, -3.55f, 0.85f));

        using (b.On(-11.8f, 4.65f))
            Barn(b);
        using (b.On(-2.9f, -3.5f, yaw: 80))
            Scarecrow(b);
        // Six posts leave five gaps of 0.6, so this fence runs 3 units from the given spot, and
        // the nine posts below run 4.8.
        using (b.On(-7.6f, -3.4f, yaw: 24))
            b.Fence(posts: 6, random);
        using (b.On(-17, -3.4f, yaw: 18))
            b.Fence(posts: 9, random);
    }

    private static void Barn(ModelBuilder b)
    {
        b.House(new(2.6f, 1.7f, 2.8f), BarnRed, 0x6C7488);
        // The walls stop at 1.7, so this window sits in the gable, whose tip is at 1.7 + 1.3 x tan
        // 36°, about 2.64.
        b.Window(new(0, 1.95f, 1.4f), 0.45f, Dye.White, isLit: false);
        b.Box(new(0, 1.42f, 1.42f), new(1.7f, 0.1f, 0.06f), 0.02f, Dye.White);
        foreach (var side in Corners.Sides)
        {
            b.Box(new(side * 1.26f, 0.85f, 1.38f), new(0.13f, 1.7f, 0.13f), 0.02f, Dye.White);
            b.Box(new(side * 0.8f, 0.7f, 1.42f), new(0.1f, 1.4f, 0.06f), 0.02f, Dye.White);
            // The braces cross the doorway from corner to corner. It is 1.6 wide and 1.4 high,
            // which puts its diagonal about 49 degrees from upright; change the angle and length
            // if the frame changes.
            b.Box(new(0, 0.7f, 1.42f), new(0.1f, 2.05f, 0.05f), 0.02f, Dye.White, turn: new(0, 0, side * 49));
        }
    }

    private static void HayBale(ModelBuilder b)
    {
        // The quarter turn lays the cylinder's axis along z, so the round ends face front and
        // back, and y below means distance along the bale.
        using var onItsSide = b.At(new(0, 0.42f, 0), turn: new(90, 0, 0));
        b.Cylinder(Vec3.Zero, 0.44f, 0.44f, 0.7f, Straw);
        // Each coil is narrower than the last but 0.03 longer, so it shows as a ring on both ends:
        // radii 0.33, 0.22 and 0.11 with lengths 0.73, 0.76 and 0.79.
        for (var coil = 1; coil <= 3; coil++)
            b.Cylinder(Vec3.Zero, 0.44f - (coil * 0.11f), 0.44f - (coil * 0.11f), 0.7f + (coil * 0.03f),
                Straw.Shaded(coil % 2 == 0 ? 1 : 0.86f));
        foreach (var side in Corners.Sides)
            b.Cylinder(new(0, side * 0.17f, 0), 0.45f, 0.45f, 0.04f, Dye.Timber);
    }

    private static void Scarecrow(ModelBuilder b)
    {
        Colour shirt = 0x4C84C8, sacking = 0xE3C896;
        b.Limb(Vec3.Zero, new(0, 1.2f, 0), 0.04f, 0.04f, Dye.Timber);
        b.Box(new(0, 0.85f, 0), new(0.4f, 0.52f, 0.24f), 0.1f, shirt);
        b.Ball(new(0, 1.32f, 0), 0.42f, sacking);
        b.Cylinder(new(0, 1.5f, -0.06f), 0.34f, 0.32f, 0.04f, Dye.Timber, turn: new(-22, 0, 0));
        // The crown is set back as well as up from the brim, to follow the axis of their shared 22
        // degree tilt. Move or tilt the two together.
        b.Cylinder(new(0, 1.64f, -0.12f), 0.18f, 0.06f, 0.3f, Dye.Timber, turn: new(-22, 0, 0));
        foreach (var side in Corners.Sides)
        {
            b.Limb(new(0, 1.02f, 0), new(side * 0.45f, 1.05f, 0), 0.09f, 0.08f, shirt);
            b.Limb(new(side * 0.48f, 1.05f, 0), new(side * 0.64f, 1, 0), 0.07f, 0.02f, Straw);
            b.Ball(new(side * 0.08f, 1.35f, 0.19f), 0.07f, Dye.Ink);
        }
    }
}
