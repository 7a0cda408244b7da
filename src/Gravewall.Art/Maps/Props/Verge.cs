namespace Gravewall.Art.Maps.Props;

/// <summary>The strips of land on both sides of the road that the camera sees.</summary>
internal static class Verge
{
    public const float RoadEdge = 3.02f;

    public static IEnumerable<Vec3> Scatter(int count, Random random, float nearest = 3.2f, float farthest = 6) =>
        Enumerable.Range(0, count)
            .Select(i => new Vec3(random.Between(-26, 10), 0, Corners.Sides[i % 2] * random.Between(nearest, farthest)));

    /// <summary>Opens a scope on the ground. Unless turned otherwise, a prop in it faces down the road at the camera.</summary>
    public static ModelBuilder.Scope On(this ModelBuilder b, float x, float z, float yaw = 90, float scale = 1) =>
        b.At(new(x, 0, z), turn: new(0, yaw, 0), scale);

    /// <summary>The same prop at several spots, each turned a little aside.</summary>
    public static void Plant(this ModelBuilder b, Random random, Action prop,
        params ReadOnlySpan<(float X, float Z, float Scale)> spots)
    {
        foreach (var (x, z, scale) in spots)
        {
            using (b.On(x, z, random.Between(65, 115), scale))
                prop();
        }
    }

    public static void Pebbles(this ModelBuilder b, int count, Colour colour, Random random)
    {
        foreach (var spot in Scatter(count, random))
        {
            var size = random.Between(0.05f, 0.16f) * (random.Next(9) == 0 ? 2.2f : 1);
            b.Rock(spot, size, size * 0.9f, [colour.Shaded(random.Between(0.88f, 1.1f))], random);
        }
    }

    public static void Tufts(this ModelBuilder b, int count, Colour usual, Colour rare, Random random)
    {
        foreach (var spot in Scatter(count, random))
            b.Tuft(spot, random.Between(0.7f, 1.3f), random.Next(3) == 0 ? rare : usual, random);
    }

    public static void Snowdrifts(this ModelBuilder b, int count, Random random)
    {
        foreach (var spot in Scatter(count, random, nearest: 3.6f))
            b.Ball(spot, new Vec3(random.Between(0.9f, 1.9f), random.Between(0.3f, 0.55f), random.Between(0.7f, 1.1f)), Dye.Snow);
    }

    /// <summary>
    /// Land that has crept over the road's edge, with the shadow under its lip; copy the last layer to paint on it.
    /// </summary>
    public static GroundLayer[] Bank(Colour colour, float ragged)
    {
        var land = new GroundLayer(GroundPattern.Solid, colour) { Across = (RoadEdge, 100), Ragged = ragged };
        return
        [
            land with { Colour = colour.WithAlpha(0.25f), Across = (RoadEdge - 0.55f, 100), Feather = 1.1f },
            land with { Colour = Colour.Black.WithAlpha(0.12f), Across = (RoadEdge - 0.05f, 100), Feather = 0.09f },
            land,
        ];
    }
}
