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

    private const float RoadEdge = 3.02f;
    private const float Drift = 1.3f;

    private static readonly Colour Asphalt = 0x93847F;
    private static readonly Colour Sand = 0xE0B076;
    private static readonly Colour PaleSand = 0xEBC48A;
    private static readonly Colour Pebble = 0xCF9466;
    private static readonly Colour Turquoise = 0x57AEB0;
    private static readonly Colour[] Strata = [0xB9683F, 0xD3854F, 0xC47445, 0xE3A066];

    private static void Ground(ModelBuilder b)
    {
        var verge = new GroundLayer(GroundPattern.Solid, Sand) { Across = (RoadEdge, 100), Ragged = Drift };
        b.Ground(
        [
            .. Highway.Layers(Asphalt),
            verge with { Colour = Sand.WithAlpha(0.25f), Across = (RoadEdge - 0.55f, 100), Feather = 1.1f },
            verge with { Colour = Colour.Black.WithAlpha(0.12f), Across = (RoadEdge - 0.05f, 100), Feather = 0.09f },
            verge,
            verge with { Pattern = GroundPattern.Patches, Colour = PaleSand, Size = new(2.2f) },
            verge with { Pattern = GroundPattern.Ripples, Colour = Colour.White.WithAlpha(0.07f) },
        ]);
    }

    private static void Roadside(ModelBuilder b)
    {
        b.HasOcclusion = false;
        var random = new Random(7);
        Buttes(b, random);
        Scrub(b, random);
        b.Camp(random);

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

    private static void Buttes(ModelBuilder b, Random random)
    {
        ReadOnlySpan<(float X, float Z, float Radius, float Height)> buttes =
        [
            (-21, -5.6f, 2, 3.4f), (-17.8f, -6.1f, 1.6f, 2.6f), (-15.6f, -5.3f, 0.9f, 1.2f), (-24, 5.4f, 1.9f, 3),
            (-20.5f, 6, 1.7f, 2.4f), (-5.9f, -5.3f, 1.2f, 1.5f), (-5, -4.5f, 0.55f, 0.6f), (-9.6f, 5.4f, 1.2f, 1.5f),
            (6.5f, -4, 0.9f, 1), (7.6f, 3.7f, 0.7f, 0.7f), (-26, -4.8f, 1.4f, 2),
        ];
        foreach (var (x, z, radius, height) in buttes)
            b.Rock(new(x, 0, z), radius, height, height > 1.1f ? Strata : [Strata[1], Strata[3]], random);
    }

    private static void Scrub(ModelBuilder b, Random random)
    {
        foreach (var spot in Verge.Scatter(130, random))
        {
            var size = random.Between(0.05f, 0.16f) * (random.Next(9) == 0 ? 2.2f : 1);
            b.Rock(spot, size, size * 0.9f, [Pebble.Shaded(random.Between(0.88f, 1.1f))], random);
        }

        foreach (var spot in Verge.Scatter(70, random))
            b.Tuft(spot, random.Between(0.7f, 1.3f), random.Next(3) == 0 ? 0x8FA35C : 0xC2A653, random);

        ReadOnlySpan<(float X, float Z, float Scale)> cacti =
            [(-2.4f, -3.85f, 1), (-12.6f, -4.4f, 1.25f), (-7.6f, 4.1f, 0.95f), (-18.6f, 4.2f, 1.1f), (3, 3.55f, 0.7f), (-19, -3.8f, 0.7f)];
        foreach (var (x, z, scale) in cacti)
        {
            using (b.At(new(x, 0, z), turn: new(0, random.Between(60, 120), 0), scale))
                b.Cactus();
        }
    }

    private static void WaterTower(ModelBuilder b)
    {
        Colour timber = 0x86593A;
        foreach (var (x, z) in Corners.OfSquare)
        {
            b.Limb(new(x * 0.7f, 0, z * 0.7f), new(x * 0.5f, 1.8f, z * 0.5f), 0.06f, 0.06f, timber);
            b.Limb(new(x * 0.68f, 0.2f, z * 0.68f), new(x * 0.52f, 1.6f, -z * 0.52f), 0.03f, 0.03f, timber);
        }

        b.Cylinder(new(0, 1.82f, 0), 0.9f, 0.9f, 0.1f, timber.Shaded(1.12f));
        b.Cylinder(new(0, 2.35f, 0), 0.72f, 0.72f, 1, 0xD9D2C0);
        b.Cylinder(new(0, 2.35f, 0), 0.73f, 0.73f, 0.32f, Turquoise);
        b.Cylinder(new(0, 3.05f, 0), 0.86f, 0.05f, 0.45f, 0xB8553A);
    }

    private static void CattleSkull(ModelBuilder b)
    {
        Colour horn = 0xE8D8B8, socket = 0x4B3328;
        b.Box(Vec3.Zero, new(0.32f, 0.2f, 0.3f), 0.09f, Paints.White);
        b.Box(new(0, -0.02f, 0.2f), new(0.19f, 0.14f, 0.3f), 0.06f, Paints.White);
        foreach (var side in Corners.Sides)
        {
            b.Ball(new(side * 0.085f, 0.085f, 0.06f), new Vec3(0.09f, 0.05f, 0.1f), socket);
            b.Limb(new(side * 0.14f, 0.03f, -0.08f), new(side * 0.32f, 0.07f, -0.1f), 0.05f, 0.04f, horn);
            b.Limb(new(side * 0.32f, 0.07f, -0.1f), new(side * 0.37f, 0.2f, -0.22f), 0.04f, 0.008f, horn);
        }
    }
}
