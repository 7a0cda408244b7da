/*
 * Lays out kerbs, slabs and small street props in road coordinates, with x along the road and z
 * across it. Pavements and Litter place their own pieces on both sides, while Manhole and Hydrant
 * build at the local origin and rely on the caller's scope.
 */
namespace Gravewall.Art.Maps.Props;

/// <summary>What both city maps have at the kerb.</summary>
internal static class Street
{
    public static void Pavements(this ModelBuilder b, Colour kerb, Colour slabs, Random random)
    {
        foreach (var side in Corners.Sides)
        {
            for (var x = -28; x < 12; x++)
            {
                // Pieces are 0.97 long at a spacing of 1, which leaves a narrow joint. The kerb's
                // inner face is at 3.14 - 0.12 = 3.02, exactly Verge.RoadEdge, so the two must
                // change together.
                b.Box(new(x, 0.02f, side * 3.14f), new(0.97f, 0.2f, 0.24f), 0.04f, kerb);
                for (var row = 0; row < 4; row++)
                    b.Box(new(x, 0, side * (3.68f + (row * 0.82f))), new(0.97f, 0.16f, 0.79f), 0.025f,
                        slabs.Shaded(random.Between(0.92f, 1.06f)));
            }
        }
    }

    public static void Litter(this ModelBuilder b, int count, Colour colour, Random random)
    {
        // The range ends before the kerb at 3.02. Scatter is lazy, so its draws for a spot
        // alternate with those for the scrap; turning it into a list first would change the result
        // for a given seed.
        foreach (var spot in Verge.Scatter(count, random, nearest: 2.2f, farthest: 2.95f))
        {
            var scrap = new Vec3(random.Between(0.12f, 0.24f), 0.015f, 0.16f);
            b.Box(spot with { Y = 0.02f }, scrap, 0.005f, colour.Shaded(random.Between(0.85f, 1.1f)),
                turn: new(0, random.Between(0, 180), 0));
        }
    }

    public static void Manhole(this ModelBuilder b, Colour iron)
    {
        b.Cylinder(Vec3.Zero, 0.45f, 0.45f, 0.04f, iron.Shaded(0.75f));
        // The lid, and then its slots, end slightly higher than what is beneath, so they aren't
        // buried in it.
        b.Cylinder(new(0, 0.01f, 0), 0.37f, 0.37f, 0.04f, iron);
        for (var slot = -1; slot <= 1; slot++)
            b.Box(new(0, 0.03f, slot * 0.16f), new(0.42f, 0.01f, 0.05f), 0.004f, iron.Shaded(0.7f));
    }

    public static void Hydrant(this ModelBuilder b)
    {
        b.Limb(Vec3.Zero, new(0, 0.52f, 0), 0.13f, 0.13f, Dye.Red);
        b.Limb(new(-0.17f, 0.4f, 0), new(0.17f, 0.4f, 0), 0.06f, 0.06f, Dye.Red);
        b.Cylinder(new(0, 0.54f, 0), 0.17f, 0.17f, 0.05f, Dye.White);
    }
}
