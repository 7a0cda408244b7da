namespace Gravewall.Art.Maps.Atlas;

/// <summary>
/// A bend of the campaign map's road. Every piece leaves the middle of its lower edge straight upwards and reaches the middle of
/// its upper edge the same way, so that any two join, mirrored or not. The origin is that first point, and y is up.
/// </summary>
/// <param name="SpriteName">Its picture, in greys for tinting.</param>
/// <param name="Curves">Cubic curves from the origin: two handles and an end point each.</param>
public sealed record RoadPiece(string SpriteName, IReadOnlyList<Vec2> Curves)
{
    public const float Width = 1080;
    public const float Height = 800;

    /// <summary>How far the picture runs on past each end, so that no seam shows.</summary>
    public const float Overlap = 6;

    public const float RoadWidth = 150;

    private const int StepsPerCurve = 40;

    public static readonly IReadOnlyList<RoadPiece> All =
    [
        new("map-road-bow", [new(0, 200), new(400, 120), new(400, 400), new(400, 680), new(0, 600), new(0, 800)]),
        new("map-road-snake",
        [
            new(0, 140), new(320, 50), new(320, 240),
            new(320, 440), new(-320, 360), new(-320, 560),
            new(-320, 750), new(0, 660), new(0, 800),
        ]),
        new("map-road-hook",
        [
            new(0, 150), new(420, 30), new(420, 280),
            new(420, 520), new(-130, 390), new(-130, 590),
            new(-130, 700), new(0, 690), new(0, 800),
        ]),
    ];

    /// <summary>The middle of the road, as points close together.</summary>
    public IReadOnlyList<Vec2> Line { get; } = Flatten(Curves);

    /// <summary>Points evenly spread along the road, half a step from each end.</summary>
    public IEnumerable<Vec2> Stops(int count)
    {
        var steps = Line.Zip(Line.Skip(1), Vec2.Distance).ToList();
        var spacing = steps.Sum() / count;
        var untilStop = spacing / 2;
        foreach (var (index, step) in steps.Index())
        {
            if ((untilStop -= step) > 0)
                continue;

            untilStop += spacing;
            yield return Line[index + 1];
        }
    }

    private static List<Vec2> Flatten(IReadOnlyList<Vec2> curves)
    {
        List<Vec2> line = [Vec2.Zero];
        foreach (var curve in curves.Chunk(3))
        {
            var start = line[^1];
            for (var step = 1; step <= StepsPerCurve; step++)
            {
                var t = (float)step / StepsPerCurve;
                var u = 1 - t;
                line.Add((u * u * u * start) + (3 * u * u * t * curve[0]) + (3 * u * t * t * curve[1]) + (t * t * t * curve[2]));
            }
        }

        return line;
    }
}
