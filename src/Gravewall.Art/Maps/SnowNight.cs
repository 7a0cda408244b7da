/*
 * Describes a frozen river at night through Look, whose models call back into Ground and Roadside.
 * Ground is built from ice layers instead of the highway's, with the snow banks added last.
 * Roadside scatters from one seeded Random, then places the cabin, igloo and campfire in using
 * blocks that each restore the builder.
 */
using Gravewall.Art.Maps.Props;

namespace Gravewall.Art.Maps;

/// <summary>A frozen river under the northern lights, between ice crystals and a trappers' camp.</summary>
public static class SnowNight
{
    /// <summary>
    /// Scenery and Actors are copied from the night preset with a few values replaced, so later
    /// changes to the preset's other values still reach this map.
    /// </summary>
    public static readonly MapLook Look = new(
        nameof(SnowNight),
        Ground: new Model("Frozen river ground", Ground),
        Roadside: new Model("Frozen river roadside", Roadside),
        Wall: Barricade.ByNight,
        Lighting.Night with
        {
            Scenery = Lighting.Night.Scenery with { Sun = new(0.06f, 0.19f, 0.2f), Sky = new(0.12f, 0.15f, 0.33f) },
            Actors = Lighting.Night.Actors with { Rim = new(0.2f, 0.9f, 0.7f) },
            Haze = ((Colour)0x2F9C90).WithAlpha(0.5f),
        });

    private static readonly Colour Ice = 0x86B4D8;
    private static readonly Colour[] Glacier = [0x7FB6E0, 0xA5D4F0, 0x8FC4E8, Dye.Snow];

    private static void Ground(ModelBuilder b)
    {
        var bank = Verge.Bank(Dye.Snow, ragged: 1.4f);
        b.Ground(
        [
            new(GroundPattern.Solid, Ice) { Wetness = 0.6f },
            new(GroundPattern.Mottle, Ice.Shaded(0.78f)) { Size = new(3, 2) },
            new(GroundPattern.Cracks, Colour.White.WithAlpha(0.4f)) { Size = new(1.7f), Coverage = 0.7f },
            new(GroundPattern.Patches, Dye.Snow.WithAlpha(0.3f)) { Size = new(2.4f, 0.7f), Coverage = 0.2f },
            .. bank,
        ]);
    }

    private static void Roadside(ModelBuilder b)
    {
        b.HasOcclusion = false;
        // The sequence is shared by the scattering calls, the crystals and the campfire, so their
        // order decides the layout.
        var random = new Random(17);
        b.Camp(random, Stores.Firewood);
        b.Snowdrifts(40, random);
        b.Crags(Glacier, random, (-20, 5.6f, 1.8f, 3.2f), (-15.8f, 5.4f, 1.3f, 2.1f), (-10, 5.1f, 1.1f, 1.6f),
            (-21, -5.6f, 1.7f, 2.6f));
        b.Plant(random, b.SnowyPine, (-15.4f, -4.7f, 1.2f), (-18, -4.3f, 0.9f), (-7.2f, -4.7f, 0.8f), (-6, 4.6f, 0.75f),
            (2.9f, -3.8f, 0.6f));
        // Crystals of two colours need two calls, since the colour is fixed inside the callback
        // and not given per spot.
        b.Plant(random, () => GlowingIce(b, 0x6FF0FF, random), (-2.6f, 3.8f, 1.25f), (-13, 3.9f, 1.5f));
        b.Plant(random, () => GlowingIce(b, 0xD08CFF, random), (-7.8f, 3.7f, 1), (-17, -3.5f, 1.1f), (2.4f, 3.6f, 0.7f));

        using (b.On(-11.2f, -4.9f))
            b.Cabin(0x3F8FD0, isLit: true);
        using (b.On(-4.6f, -4.2f, yaw: 65))
            Igloo(b);
        using (b.On(-1.9f, -3.7f, scale: 0.8f))
            b.Campfire(random);
    }

    private static void GlowingIce(ModelBuilder b, Colour colour, Random random)
    {
        b.Crystals(colour, random);
        b.Glare(new(0, 0.5f, 0), colour, reach: 3.8f, brightness: 0.6f);
    }

    private static void Igloo(ModelBuilder b)
    {
        const float Radius = 0.8f;
        // The ball fills the joints between the blocks. Centred on the ground, it shows only its
        // upper half.
        b.Ball(Vec3.Zero, 2 * Radius, Glacier[1]);
        for (var course = 0; course < 4; course++)
        {
            // The courses have 12, 9, 6 and 3 blocks, fewer as the dome narrows.
            var blocks = 12 - (course * 3);
            for (var block = 0; block < blocks; block++)
            {
                // Each block is turned about the centre and then pushed outwards. Courses tilt up
                // by 10, 31, 52 and 73 degrees. The added half block per course staggers the
                // joints: in course 1 the blocks are 40 degrees apart and start at 20. The float
                // half also keeps the division from being a whole-number one.
                using (b.At(Vec3.Zero, turn: new(-10 - (course * 21), (block + (course * 0.5f)) * 360 / blocks, 0)))
                    b.Box(new(0, 0, Radius - 0.03f), new(0.39f, 0.27f, 0.12f), 0.04f, Dye.Snow);
            }
        }

        b.Cylinder(new(0, 0.08f, 0.8f), 0.4f, 0.4f, 0.55f, Dye.Snow, turn: new(90, 0, 0));
        using (b.With(Finish.Glowing()))
            b.Cylinder(new(0, 0.08f, 0.82f), 0.27f, 0.27f, 0.55f, Dye.Lamplight, turn: new(90, 0, 0));
    }
}
