/*
 * Describes a wet street at night as a MapLook, with delegates for its ground and roadside. Ground
 * adds a striped crossing and wet patches to the shared highway layers. Roadside passes one seeded
 * random source through pavements, litter, camp and Bars, so their order decides the result, and
 * then adds lamps, a taxi and street fittings at fixed places. Bars lines both sides with shops
 * and gives each a sign from Signs.
 */
using Gravewall.Art.Maps.Props;

namespace Gravewall.Art.Maps;

/// <summary>A rain-wet strip of bars and diners under neon.</summary>
public static class CityNight
{
    public static readonly MapLook Look = new(
        nameof(CityNight),
        Ground: new Model("Neon street ground", Ground),
        Roadside: new Model("Neon street roadside", Roadside),
        Wall: Barricade.ByNight,
        Lighting.Night);

    private static readonly Colour[] Walls = [0x94606E, 0x5A7094, 0x8A7C98, 0x527E84];

    /// <summary>
    /// Each drawing is one run of points in order. A closed shape repeats its first point, and a
    /// branch has to go back over itself: the second returns to (0, -0.23) after its foot before it
    /// climbs the stem.
    /// </summary>
    private static readonly (Colour Neon, (float, float)[] Drawing)[] Signs =
    [
        (0xFF4FA8, [(0, -0.22f), (0.22f, 0.02f), (0.22f, 0.14f), (0.11f, 0.21f), (0, 0.1f), (-0.11f, 0.21f), (-0.22f, 0.14f),
            (-0.22f, 0.02f), (0, -0.22f)]),
        (0x3FE0FF, [(-0.12f, -0.23f), (0.12f, -0.23f), (0, -0.23f), (0, -0.02f), (0.22f, 0.21f), (-0.22f, 0.21f), (0, -0.02f)]),
        (0xFFB43A, [(0.13f, 0.15f), (-0.24f, 0.15f), (-0.19f, -0.19f), (0.08f, -0.19f), (0.13f, 0.15f), (0.27f, 0.12f),
            (0.26f, -0.03f), (0.11f, -0.08f)]),
    ];

    private static void Ground(ModelBuilder b) => b.Ground(
    [
        .. Highway.Layers(0x5C6078),
        new(GroundPattern.Stripes, ((Colour)0xB9BCCF).WithAlpha(0.55f))
        {
            Size = new(0.8f),
            Across = (0, 2.3f),
            Along = (-3.5f, -1.9f),
            Wear = 0.3f,
        },
        new(GroundPattern.Patches, Colour.Black.WithAlpha(0.18f)) { Size = new(2), Coverage = 0.25f, Wetness = 1 },
    ]);

    private static void Roadside(ModelBuilder b)
    {
        b.HasOcclusion = false;
        var random = new Random(11);
        b.Pavements(kerb: 0x9A9CAB, slabs: 0x6C7088, random);
        b.Litter(40, 0xA9AABC, random);
        b.Camp(random, Stores.Roadworks);
        Bars(b, random);

        foreach (var (x, side) in (ReadOnlySpan<(float, int)>)[(-1.6f, -1), (-14.5f, -1), (-10.4f, 1)])
        {
            // Lamps on the positive side are turned half round, so that the two rows face opposite
            // ways.
            using (b.On(x, side * 3.5f, yaw: side > 0 ? 180 : 0))
                b.StreetLamp(isLit: true);
        }

        using (b.On(-3.1f, 3.85f, yaw: 86))
            Taxi(b);
        using (b.On(-3.6f, -3.6f))
            b.Hydrant();
        using (b.On(-5.5f, 0.9f))
            b.Manhole(0x62667D);
        using (b.On(2.3f, -3.5f))
            b.OilDrum(0x5B88B0);
        b.Lamp(new(-7.5f, 3.5f, 0), 0x7290C0, reach: 7.5f, brightness: 0.6f);
    }

    private static void Bars(ModelBuilder b, Random random)
    {
        // Counts on across both sides, so the second row carries on the pattern instead of
        // repeating the first.
        var count = 0;
        foreach (var side in Corners.Sides)
        {
            // The rows start 2 apart, so shops don't stand exactly opposite each other. Steps of
            // 5.6 give three a side: -6.4, -12 and -17.6 on one, -8.4, -14 and -19.6 on the other.
            for (var x = side > 0 ? -8.4f : -6.4f; x > -22; x -= 5.6f, count++)
            {
                // Adding count / 3 shifts the second row by one sign: counts 0 to 5 pick 0, 1, 2,
                // then 1, 2, 0. Without it both rows would show the same order.
                var (height, (neon, drawing)) = (2.3f + (count % 2 * 0.35f), Signs[(count + (count / 3)) % Signs.Length]);
                // Released at the end of each pass, so every shop is placed from the street's
                // origin and not from the shop before. The last on each side, beyond -16, stands
                // 0.35 further back.
                using var lot = b.On(x, side * (x < -16 ? 5.5f : 5.15f));
                b.Shop(height, Walls[count % Walls.Length], neon.Shaded(0.6f), isLit: true, random);
                using (b.At(new(side * 0.72f, height + 0.12f, 1.3f), turn: new(-14, 0, 0)))
                    b.NeonSign(neon, drawing);
            }
        }
    }

    private static void Taxi(ModelBuilder b)
    {
        Colour yellow = 0xFFC23A;
        b.CarBody(yellow, roof: yellow, cabinZ: -0.1f, cabinLength: 1.3f, headlightGlow: 1);
        // Shares the cabin's z of -0.1 to stay centred on the roof. The glow ends with this block
        // and doesn't reach the lamp below.
        using (b.With(Finish.Glowing()))
            b.Box(new(0, 1.24f, -0.1f), new(0.42f, 0.14f, 0.16f), 0.04f, 0xFFF2C4);
        b.Lamp(new(0.8f, 2.8f, 0.8f), 0xFFD099, reach: 4.2f, brightness: 2.4f);
    }
}
