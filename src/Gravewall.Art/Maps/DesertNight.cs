/*
 * Builds the ground and roadside of a night map from two sculpting callbacks, and bundles them in
 * Look with the shared night wall and an altered copy of the night lighting. Roadside scatters
 * rocks and plants, then opens a placement for each set piece and calls FillingStation or Caravan
 * inside it. One seeded Random passes through those calls in order, so adding, removing or moving
 * a call that draws from it changes what follows.
 */
using Gravewall.Art.Maps.Props;

namespace Gravewall.Art.Maps;

/// <summary>A dirt track across moonlit salt flats, past a lonely filling station and a camp.</summary>
public static class DesertNight
{
    /// <summary>
    /// Static fields initialise in textual order, so Strata is still null while Look is being made.
    /// The callbacks must not run until the colours below are set.
    /// </summary>
    public static readonly MapLook Look = new(
        nameof(DesertNight),
        Ground: new Model("Coyote flats ground", Ground),
        Roadside: new Model("Coyote flats roadside", Roadside),
        Wall: Barricade.ByNight,
        Lighting.Night with
        {
            Scenery = Lighting.Night.Scenery with { Sun = new(0.2f, 0.22f, 0.4f) },
            Haze = ((Colour)0x4A3574).WithAlpha(0.55f),
        });

    private static readonly Colour Track = 0xA08A78;
    private static readonly Colour Salt = 0xD8BE9A;
    private static readonly Colour[] Strata = [0xA9685A, 0xC3856A, 0xB4745E, 0xD3A07E];

    private static void Ground(ModelBuilder b)
    {
        // The cracks are a copy of the last bank layer with a few settings replaced, so they keep
        // the rest of that layer's settings, and bank must not be empty.
        var bank = Verge.Bank(Salt, ragged: 1.7f);
        b.Ground(
        [
            .. Highway.DirtLayers(Track),
            .. bank,
            bank[^1] with
            {
                Pattern = GroundPattern.Cracks,
                Colour = Colour.Black.WithAlpha(0.22f),
                Size = new(0.7f),
                Coverage = 1,
            },
        ]);
    }

    private static void Roadside(ModelBuilder b)
    {
        b.HasOcclusion = false;
        var random = new Random(13);
        b.Camp(random);
        b.Pebbles(70, Strata[1], random);
        b.Tufts(50, usual: 0xB7A86A, rare: 0x7FA37C, random);
        b.Crags(Strata, random, (-20, -5.8f, 1.8f, 3), (-15.5f, -5.6f, 1.1f, 1.6f), (-22, 5.6f, 1.9f, 2.8f),
            (-16.5f, 5.4f, 1, 1.2f));
        b.Plant(random, b.Cactus, (-11.8f, -4.3f, 1.3f), (-2, 3.9f, 0.95f), (-18, 4.1f, 1.1f), (2.8f, -3.6f, 0.75f),
            (-13.8f, 4.2f, 0.8f));

        using (b.On(-9.6f, 5))
            FillingStation(b, random);
        using (b.On(-3, -3.75f))
            b.Campfire(random);
        using (b.On(-6.2f, -4.3f, yaw: 72))
            Caravan(b);
        using (b.On(-14, -3.5f, yaw: 40))
            b.Lantern(0xFFC578);
    }

    private static void FillingStation(ModelBuilder b, Random random)
    {
        b.Shop(2.1f, 0xD9C8B0, 0x2FA8A0, isLit: true, random);
        // The six points visit the five corners of a star, skipping one each time, and the last
        // repeats the first to close the outline.
        using (b.At(new(0.7f, 2.35f, 1.3f), turn: new(-14, 0, 0)))
            b.NeonSign(0x4DF5B8, (0, 0.25f), (0.15f, -0.2f), (-0.24f, 0.08f), (0.24f, 0.08f), (-0.15f, -0.2f), (0, 0.25f));
        for (var pump = 0; pump < 2; pump++)
        {
            using var placed = b.At(new(1.15f - (pump * 0.1f), 0, 3 + (pump * 1.5f)));
            b.Box(new(0, 0.06f, 0), new(0.8f, 0.12f, 0.7f), 0.04f, 0xB9B4B0);
            b.Box(new(0, 0.58f, 0), new(0.48f, 0.95f, 0.36f), 0.1f, Dye.Red);
            b.Limb(new(0.27f, 0.8f, 0.05f), new(0.34f, 0.3f, 0.1f), 0.035f, 0.035f, Dye.Rubber);
            // This finish lasts to the end of the pass, so the pump's body and hose have to be
            // added before it.
            using var glowing = b.With(Finish.Glowing());
            b.Box(new(0, 0.76f, 0.18f), new(0.3f, 0.22f, 0.04f), 0.02f, Dye.Lamplight);
            b.Ball(new(0, 1.18f, 0), new Vec3(0.32f, 0.32f, 0.2f), Dye.White);
            b.Glare(new(0, 1.18f, 0), 0xFFE0B0, reach: 3.8f, brightness: 0.9f);
        }
    }

    private static void Caravan(ModelBuilder b)
    {
        b.Box(new(0, 0.85f, 0), new(1.4f, 1.25f, 2), 0.42f, 0xE4E0DC);
        // The stripe is 0.03 wider and longer than the body, so it stands 0.015 proud instead of
        // sharing the body's faces.
        b.Band(new(0, 0.62f, 0), new(1.43f, 0.2f, 2.03f), 0.42f, 0xE8704F);
        b.Box(new(0, 1.5f, -0.1f), new(0.5f, 0.1f, 0.5f), 0.04f, Dye.Steel);
        b.Window(new(0, 0.98f, 0.99f), 0.46f, Dye.DullIron, isLit: true);
        b.Limb(new(0, 0.3f, 0.9f), new(0, 0.12f, 1.5f), 0.04f, 0.04f, Dye.DullIron);
        foreach (var side in Corners.Sides)
            b.Cylinder(new(side * 0.68f, 0.27f, 0), 0.28f, 0.28f, 0.2f, Dye.Rubber, turn: new(0, 0, 90));
    }
}
