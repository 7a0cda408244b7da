/*
 * Describes a night map through Look, whose two models call back into Ground and Roadside. Ground
 * lays sleepers and rails over a dirt road, and Roadside scatters crags and ember seams before
 * placing the mine's props one by one. Each placed prop is built around its own origin inside a
 * using block, which puts the builder back afterwards. Ember ties the scene together as the colour
 * of the crystals, of most lumps in the cart and of the glare around both.
 */
using Gravewall.Art.Maps.Props;

namespace Gravewall.Art.Maps;

/// <summary>A mine railway between slag heaps, lit by lanterns and seams of glowing ember.</summary>
public static class RedSoilNight
{
    /// <summary>
    /// The nested "with" expressions start from the night preset's own Scenery and Actors, so just
    /// the named values change; a fresh object would lose the rest. The strata and colours below
    /// are not yet set when this runs, so the two callbacks must run later.
    /// </summary>
    public static readonly MapLook Look = new(
        nameof(RedSoilNight),
        Ground: new Model("Mine ground", Ground),
        Roadside: new Model("Mine roadside", Roadside),
        Wall: Barricade.ByNight,
        Lighting.Night with
        {
            Scenery = Lighting.Night.Scenery with { Sun = new(0.2f, 0.14f, 0.22f), Sky = new(0.19f, 0.16f, 0.3f) },
            Actors = Lighting.Night.Actors with { Rim = new(1, 0.45f, 0.2f) },
            Haze = ((Colour)0x6A2430).WithAlpha(0.55f),
            ActorShade = new(0.92f, 0.83f, 0.86f),
        });

    private static readonly Colour Gravel = 0x8E7470;
    private static readonly Colour Clay = 0x9C5040;
    private static readonly Colour Ember = 0xFF7A2A;
    private static readonly Colour[] Strata = [0x6E3C3C, 0x8A4C44, 0x7A4440, 0x9E5E4E];

    private static void Ground(ModelBuilder b)
    {
        var bank = Verge.Bank(Clay, ragged: 1.5f);
        // The rail is made of two strips. This one spans 0.52 to 0.7, and its steel copy spans
        // 0.57 to 0.65, leaving 0.05 of the darker colour showing on either side. The copy has to
        // follow it in the list to lie on top. The dashes reach 0.92, which is 0.22 past the rail,
        // as sleepers do.
        var rail = new GroundLayer(GroundPattern.Solid, 0x4A4050) { Across = (0.52f, 0.7f) };
        b.Ground(
        [
            .. Highway.DirtLayers(Gravel),
            new(GroundPattern.Dashes, 0x6A4A3A) { Across = (0, 0.92f), Size = new(0.8f), Coverage = 0.36f, Wear = 0.15f },
            rail,
            rail with { Colour = Dye.Steel, Across = (0.57f, 0.65f), Wetness = 0.8f },
            .. bank,
            bank[^1] with { Pattern = GroundPattern.Cracks, Colour = 0xFFB060, Size = new(0.9f), Coverage = 0.5f },
        ]);
    }

    private static void Roadside(ModelBuilder b)
    {
        b.HasOcclusion = false;
        // One seeded sequence serves the camp, pebbles, crags, seams and ore in turn, so a new
        // draw early on rearranges what follows.
        var random = new Random(19);
        b.Camp(random, Stores.Mining);
        b.Pebbles(140, Strata[1], random);
        b.Crags(Strata, random,
            (-21, -5.6f, 1.9f, 3.2f), (-16.4f, -5.6f, 1.4f, 2.2f), (-11.6f, -5.3f, 1.7f, 2.5f), (-4.6f, -4.8f, 0.8f, 1.2f),
            (-21, 5.6f, 1.8f, 3), (-16, 5.5f, 1.3f, 2), (-7.6f, 5.1f, 1, 1.4f));
        b.Plant(random, () => EmberSeam(b, random), (-2.4f, -3.8f, 1.15f), (-15, -3.9f, 1.3f), (-6.2f, 3.9f, 1.1f),
            (-17.6f, 4, 1.4f), (2.4f, 3.6f, 0.7f));

        using (b.On(-9.9f, -4.5f, yaw: 75))
            Adit(b);
        using (b.On(-2.9f, 3.85f, yaw: 100))
            OreCart(b, random);
        using (b.On(-11.6f, 4.6f))
            WindingTower(b);
        using (b.On(-6.6f, -3.5f, yaw: 30))
            b.Lantern(Dye.Lamplight);
        using (b.On(-9.6f, 3.5f, yaw: 140))
            b.Lantern(Dye.Lamplight);
    }

    private static void EmberSeam(ModelBuilder b, Random random)
    {
        b.Rock(Vec3.Zero, 0.42f, 0.2f, [Strata[0]], random);
        b.Crystals(Ember, random);
        b.Glare(new(0, 0.5f, 0), Ember, reach: 4, brightness: 2.4f);
    }

    private static void Adit(ModelBuilder b)
    {
        // No hole is cut: a dark box stands for the tunnel. Its front face is at z 0.05, behind
        // the posts' front at 0.18, so the frame stands out from it.
        b.Box(new(0, 0.7f, -0.45f), new(1.2f, 1.4f, 1), 0.04f, Dye.Ink);
        b.Box(new(0, 1.48f, -0.3f), new(1.7f, 0.22f, 1), 0.03f, Dye.Pine);
        foreach (var side in Corners.Sides)
            b.Box(new(side * 0.62f, 0.7f, 0.08f), new(0.2f, 1.45f, 0.2f), 0.03f, Dye.Pine, turn: new(0, 0, side * 4));
        b.Box(new(0, 0.8f, 0.2f), new(1.4f, 0.16f, 0.04f), 0.01f, Dye.Timber, turn: new(0, 0, 18));
    }

    private static void OreCart(ModelBuilder b, Random random)
    {
        Colour iron = 0x7C86A0;
        b.Box(new(0, 0.5f, 0), new(0.85f, 0.55f, 1.15f), 0.08f, iron);
        b.Band(new(0, 0.76f, 0), new(0.98f, 0.1f, 1.28f), 0.1f, iron.Shaded(1.2f));
        // The radius equals the height of the centre, 0.18, so the wheels just touch the ground.
        foreach (var (side, end) in Corners.OfSquare)
            b.Cylinder(new(side * 0.44f, 0.18f, end * 0.35f), 0.18f, 0.18f, 0.1f, Dye.DullIron, turn: new(0, 0, 90));

        // This finish holds to the end of the method, so the body, band and wheels have to be
        // built before it to stay dull.
        using var glowing = b.With(Finish.Glowing(0.6f));
        for (var lump = 0; lump < 14; lump++)
        {
            // The box's top is at 0.5 + 0.55 / 2 = 0.775, so lumps centred at 0.78 lie half sunk
            // in it. The ranges keep their centres inside the walls, which are at 0.425 and 0.575.
            var spot = new Vec3(random.Between(-0.26f, 0.26f), 0.78f, random.Between(-0.42f, 0.42f));
            // Lumps 0, 3, 6, 9 and 12 are gold and the other nine are ember.
            b.Rock(spot, 0.17f, random.Between(0.12f, 0.3f), [lump % 3 == 0 ? Dye.Gold : Ember], random);
        }

        b.Glare(new(0, 1, 0), Ember, reach: 3.6f);
    }

    private static void WindingTower(ModelBuilder b)
    {
        foreach (var (side, end) in Corners.OfSquare)
        {
            b.Limb(new(side * 0.65f, 0, end * 0.55f), new(side * 0.3f, 2.3f, end * 0.3f), 0.07f, 0.06f, Dye.Pine);
            // The brace's ends lie on the legs' slanting lines. At height 0.3 a leg is at 0.65 -
            // 0.35 * 0.3 / 2.3, about 0.6, and at 1.7 it is at about 0.39. Changing a leg means
            // working these out again. Negating the side sends the brace to the opposite leg, so
            // two of them cross on a face.
            b.Limb(new(side * 0.6f, 0.3f, end * 0.52f), new(-side * 0.4f, 1.7f, end * 0.37f), 0.035f, 0.035f, Dye.Timber);
        }

        b.Box(new(0, 2.3f, 0), new(0.95f, 0.1f, 0.9f), 0.02f, Dye.Pine);
        using var wheel = b.At(new(0, 2.75f, 0), turn: new(90, 0, 0));
        b.Cylinder(Vec3.Zero, 0.48f, 0.48f, 0.12f, Dye.Red);
        b.Cylinder(Vec3.Zero, 0.36f, 0.36f, 0.14f, Dye.DullIron);
        foreach (var around in Corners.Around(6))
            b.Limb(new(0, 0.07f, 0), (around * 0.4f) with { Y = 0.07f }, 0.04f, 0.03f, Dye.Red);
    }
}
