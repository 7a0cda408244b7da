/*
 * Describes a daytime street as a MapLook: its ground and roadside are delegates given to models,
 * and the wall is the shared daytime barricade. Ground stacks patterned layers from the base up.
 * Roadside sets out pavements, litter and a camp, then houses, plants and a stall, passing one
 * seeded random source along, so the order of its calls decides the result. Townhouse, Planter and
 * FruitStall build around their own origin, and the caller's On or Plant puts them in place.
 */
using Gravewall.Art.Maps.Props;

namespace Gravewall.Art.Maps;

/// <summary>A cobbled old-town street of pastel houses, market stalls and autumn trees.</summary>
public static class CityDay
{
    /// <summary>
    /// Static fields are set in textual order, so Cobbles, Walls and Roofs still have no value when
    /// this runs. That works because Ground and Roadside are handed over as delegates to be called
    /// later; reading a colour directly here would get its default.
    /// </summary>
    public static readonly MapLook Look = new(
        nameof(CityDay),
        Ground: new Model("Old town ground", Ground),
        Roadside: new Model("Old town roadside", Roadside),
        Wall: Barricade.ByDay,
        Lighting.Day with { Haze = ((Colour)0xF3E3D0).WithAlpha(0.5f) });

    private static readonly Colour Cobbles = 0x9693A0;
    private static readonly Colour[] Walls = [0xF2C98A, 0xE89A8A, 0x9CCBC0, 0xF3E6C8];
    private static readonly Colour[] Roofs = [0xC8573C, 0x5C6F9C, 0xD0764A];

    private static void Ground(ModelBuilder b)
    {
        var setts = new GroundLayer(GroundPattern.Slabs, Cobbles.Shaded(1.14f).WithAlpha(0.7f)) { Size = new(0.5f, 0.6f) };
        var rail = new GroundLayer(GroundPattern.Solid, 0x6A6778) { Across = (0.66f, 0.82f) };
        b.Ground(
            new GroundLayer(GroundPattern.Solid, Cobbles),
            setts,
            setts with { Pattern = GroundPattern.Joints, Colour = Colour.Black.WithAlpha(0.15f), Coverage = 0.08f },
            new(GroundPattern.Mottle, ((Colour)0xC9B296).WithAlpha(0.3f)) { Size = new(3) },
            rail,
            rail with { Colour = 0xBFC4D2, Across = (0.71f, 0.77f) },
            new(GroundPattern.Solid, Colour.Black.WithAlpha(0.12f)) { Across = (2.7f, 100), Feather = 0.3f });
    }

    private static void Roadside(ModelBuilder b)
    {
        b.HasOcclusion = false;
        var random = new Random(12);
        b.Pavements(kerb: 0xDDD5C8, slabs: 0xCDB9A0, random);
        b.Litter(90, 0xE8923A, random);
        b.Camp(random, Stores.Produce);

        ReadOnlySpan<(float X, float Z)> lots =
            [(-7.4f, -5), (-13, -5.2f), (-18.6f, -5.5f), (-11.2f, 5.1f), (-16.8f, 5.4f), (-22, 5.6f)];
        for (var i = 0; i < lots.Length; i++)
        {
            // Four wall colours against three roofs repeat as a pair only after twelve houses, so
            // these six all differ: the fourth has the last wall colour with the first roof.
            using (b.On(lots[i].X, lots[i].Z))
                Townhouse(b, Walls[i % Walls.Length], Roofs[i % Roofs.Length]);
        }

        b.Plant(random, () => b.RoundTree(0xEE9A36, 0xFFD060, random), (-2.6f, -4.05f, 0.85f), (-7, 4.5f, 0.9f));
        b.Plant(random, () => Planter(b, random), (-4.6f, -3.6f, 1), (-10.3f, -3.65f, 1), (-14.2f, 3.7f, 1), (2.2f, 3.6f, 1));
        using (b.On(-3.2f, 4, yaw: 100))
            FruitStall(b);
        using (b.On(-8.6f, 3.5f, yaw: 180))
            b.StreetLamp(isLit: false);
        using (b.On(2.2f, -3.5f))
            b.Hydrant();
        using (b.On(-6.5f, -1.8f))
            b.Manhole(0x827F90);
    }

    private static void Townhouse(ModelBuilder b, Colour walls, Colour roof)
    {
        // A depth of 2.2 puts the front at 1.1, the z of the beam, door and windows, so change
        // them together. The walls end at 2.1, which leaves the middle window at 2.3 in the gable.
        b.House(new(2.2f, 2.1f, 2.2f), walls, roof);
        b.Box(new(0, 1.15f, 1.1f), new(2.24f, 0.1f, 0.08f), 0.02f, Dye.Timber);
        b.Door(new(0, 0.08f, 1.1f), roof.Shaded(0.8f));
        b.Window(new(0, 2.3f, 1.1f), 0.36f, Dye.White, isLit: false);
        foreach (var side in Corners.Sides)
        {
            b.Window(new(side * 0.68f, 0.65f, 1.1f), 0.48f, Dye.White, isLit: false);
            b.Window(new(side * 0.58f, 1.65f, 1.1f), 0.52f, Dye.White, isLit: false);
            b.Box(new(side * 0.58f, 1.34f, 1.2f), new(0.56f, 0.14f, 0.18f), 0.06f, 0xE8577A);
        }
    }

    private static void Planter(ModelBuilder b, Random random)
    {
        b.Cylinder(new(0, 0.22f, 0), 0.22f, 0.3f, 0.34f, 0xC8693F);
        // The pot's rim is at 0.22 + 0.17 = 0.39, so the bush starts a little inside it.
        using (b.At(new(0, 0.36f, 0), scale: 0.6f))
            b.Bush(0x62A850, random);
    }

    private static void FruitStall(ModelBuilder b)
    {
        ReadOnlySpan<int> fruit = [0xE23D3D, 0xFFA51F, 0x9CCB3C];
        b.Box(new(0, 0.36f, 0.15f), new(1.35f, 0.6f, 0.9f), 0.04f, Dye.Pine);
        // Integer division lays out six rows of three, two rows to a colour. For i = 7 the row is
        // 2, so x = -0.1, z = 0.31 and the colour is fruit[1]. An i of 18 would run past the three
        // colours.
        for (var i = 0; i < 18; i++)
            b.Ball(new((i / 3 * 0.2f) - 0.5f, 0.72f, 0.5f - (i % 3 * 0.19f)), 0.19f, fruit[i / 6]);
        foreach (var side in Corners.Sides)
            b.Limb(new(side * 0.64f, 0, -0.3f), new(side * 0.64f, 1.7f, -0.3f), 0.035f, 0.035f, Dye.Timber);
        b.Awning(new(0, 1.72f, -0.3f), stripes: 5, 0x3FA66A);
        b.Awning(new(0, 1.5f, 0.06f), stripes: 5, 0x3FA66A);
    }
}
