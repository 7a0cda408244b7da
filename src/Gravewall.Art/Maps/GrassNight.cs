/*
 * Builds a night graveyard map, with Look tying the ground and roadside callbacks to the night
 * wall and a recoloured copy of the night lighting. Unlike a dirt track, the path is made here
 * from its own stack of layers, with the bank's layers added after it. Roadside plants trees,
 * graves and pumpkins from lists of spots, then places the crypt and a lantern, with one seeded
 * Random shared by the calls that vary their shapes.
 */
using Gravewall.Art.Maps.Props;

namespace Gravewall.Art.Maps;

/// <summary>A flagstone path through a graveyard, lit by carved pumpkins and a crypt's green glow.</summary>
public static class GrassNight
{
    public static readonly MapLook Look = new(
        nameof(GrassNight),
        Ground: new Model("Graveyard ground", Ground),
        Roadside: new Model("Graveyard roadside", Roadside),
        Wall: Barricade.ByNight,
        Lighting.Night with
        {
            Scenery = Lighting.Night.Scenery with { Sun = new(0.14f, 0.22f, 0.3f), Sky = new(0.15f, 0.19f, 0.34f) },
            Haze = ((Colour)0x3C6670).WithAlpha(0.6f),
        });

    private static readonly Colour Flagstones = 0x8A849A;
    private static readonly Colour Turf = 0x4F8A5A;
    private static readonly Colour Stone = Graves.Stone;
    private static readonly Colour Witchlight = 0x8CFF7A;

    private static void Ground(ModelBuilder b)
    {
        var bank = Verge.Bank(Turf, ragged: 1.5f);
        b.Ground(
        [
            new(GroundPattern.Solid, Flagstones),
            new(GroundPattern.Mottle, Flagstones.Shaded(1.14f)) { Size = new(1.6f) },
            new(GroundPattern.Cracks, ((Colour)0x3A4648).WithAlpha(0.55f)) { Size = new(1.05f), Coverage = 1 },
            new(GroundPattern.Patches, Turf.WithAlpha(0.5f)) { Size = new(0.9f), Coverage = 0.14f },
            .. bank,
            bank[^1] with { Pattern = GroundPattern.Blades, Colour = Turf.Shaded(1.25f), Size = new(0.3f) },
        ]);
    }

    private static void Roadside(ModelBuilder b)
    {
        b.HasOcclusion = false;
        var random = new Random(15);
        b.Camp(random, Stores.Vigil);
        b.Tufts(90, usual: 0x62A070, rare: 0x8FA35C, random);
        b.Plant(random, () => b.DeadTree(0x6A5470, random), (-9, -4.7f, 1.15f), (-17.5f, -4.8f, 1.3f), (-16.5f, 4.7f, 1.2f),
            (-5.6f, 4.5f, 0.9f));
        b.Plant(random, () => b.Headstone(random),
            (-2.9f, -3.8f, 1), (-6.6f, -3.8f, 0.9f), (-11.6f, -3.9f, 1.1f), (-14, -4.8f, 1), (-3.6f, 3.75f, 1.05f),
            (-14.2f, 3.8f, 0.9f),
            (-19, 3.9f, 1), (2.4f, 3.6f, 0.85f));
        b.Plant(random, () => b.Cross(), (-4.9f, -4.2f, 1), (-15.5f, -3.8f, 1), (-7.4f, 3.8f, 0.9f), (2.5f, -3.6f, 0.8f));
        b.Plant(random, () => b.Pumpkin(), (-1.6f, -3.6f, 0.9f), (-7.8f, -3.45f, 1.05f), (-1.9f, 3.6f, 1.1f),
            (-17.6f, 3.5f, 1.1f));

        using (b.On(-11.2f, 4.4f))
            Crypt(b);
        using (b.On(-13, -3.45f, yaw: 35))
            b.Lantern(0xB98CFF);
    }

    private static void Crypt(ModelBuilder b)
    {
        // This puts the front wall at z = 1, which the step, pillars, bars and glow below are
        // measured against by hand.
        b.House(new(2, 1.6f, 2), Stone.Shaded(0.9f), 0x6A6490);
        b.Box(new(0, 0.08f, 1.3f), new(2.1f, 0.16f, 0.8f), 0.03f, Stone);
        foreach (var side in Corners.Sides)
            b.Cylinder(new(side * 0.8f, 0.85f, 1.1f), 0.15f, 0.13f, 1.5f, Stone);
        // The bars stand at z = 1.08 and the glowing panel's face is at 1.03, so they show dark
        // against the light. Their feet start at 0.15, just inside the step, whose top is at 0.16.
        for (var bar = -1; bar <= 1; bar++)
            b.Limb(new(bar * 0.22f, 0.15f, 1.08f), new(bar * 0.22f, 1.3f, 1.08f), 0.025f, 0.025f, Dye.Ink);
        // The roof's ridge is at 1.6 + tan 36°, about 2.33, so a foot at 2.3 is sunk slightly into
        // it and leaves no gap.
        using (b.At(new(0, 2.3f, 0.9f), scale: 0.6f))
            b.Cross();
        using (b.With(Finish.Glowing()))
            b.Box(new(0, 0.72f, 1), new(0.86f, 1.15f, 0.06f), 0.03f, Witchlight);
        b.Glare(new(0, 0.7f, 1.2f), Witchlight, reach: 5, brightness: 1.1f);
    }
}
