namespace Gravewall.Art.Maps.Atlas;

/// <summary>A square picture on a page, by its centre.</summary>
public sealed record Ornament(string SpriteName, Vec2 Centre, float Size);

/// <summary>
/// One page of the campaign map, laid out from its number alone: a road of three bends, the levels' places along it, and
/// scenery wherever the road leaves room. Places are measured from the middle of the page's lower edge.
/// </summary>
public sealed class AtlasPage
{
    public const int PagesPerRegion = 2;
    public const int Bends = 3;
    public const int LevelsPerBend = 5;
    public const float Height = Bends * RoadPiece.Height;
    public const int MostOrnaments = Landmarks + Growth + Clutter + Marks;

    private const int Landmarks = 3;
    private const int Growth = 11;
    private const int Clutter = 13;
    private const int Marks = 26;
    private const int TriesPerOrnament = 80;

    /// <summary>The share of a picture's side that it keeps free around its centre.</summary>
    private const float Footprint = 0.46f;

    /// <summary>Room for a level's marker with its stars.</summary>
    private const float StopRadius = 115;

    /// <summary>
    /// Where the flag of the current level flies, from its marker's centre: up, and out to the side away from the next
    /// level. Any level can be the current one, so each keeps that room clear.
    /// </summary>
    private static readonly Vec2 FlagOffset = new(76, 124);

    private const float FlagRadius = 85;

    private readonly Random _random;
    private readonly List<(Vec2 Centre, float Radius)> _taken = [];
    private readonly Lazy<IReadOnlyList<Ornament>> _ornaments;

    private AtlasPage(int number)
    {
        _random = new Random(number);
        Region = RegionOf(number);
        Next = RegionOf(number + 1);
        Road = [.. Enumerable.Range(number * Bends, Bends).Select(bend => (PieceAt(bend), bend % 2 == 0 ? 1f : -1))];
        Stops = [.. AlongRoad(piece => piece.Stops(LevelsPerBend))];

        _taken.AddRange(Stops.Select(stop => (stop, StopRadius)));
        _taken.AddRange(Stops.Select((stop, i) => (FlagOf(stop, Stops.ElementAtOrDefault(i + 1)), FlagRadius)));
        _taken.AddRange(AlongRoad(piece => piece.Line.Where((_, i) => i % 3 == 0))
            .Select(point => (point, RoadPiece.RoadWidth / 2)));

        // Scattering is slow, and the map shows a few pages at a time. The page's own random numbers are left to it alone,
        // so it comes out the same whenever it is first asked for.
        _ornaments = new(ScatterAll);
    }

    public static IReadOnlyList<AtlasPage> All { get; } =
        [.. Enumerable.Range(0, Region.All.Count * PagesPerRegion).Select(number => new AtlasPage(number))];

    public Region Region { get; }

    /// <summary>The region of the page above, which this one's top fades into.</summary>
    public Region Next { get; }

    /// <summary>From the bottom up; a side of -1 mirrors the piece.</summary>
    public IReadOnlyList<(RoadPiece Piece, float Side)> Road { get; }

    public IReadOnlyList<Vec2> Stops { get; }

    /// <summary>From back to front.</summary>
    public IReadOnlyList<Ornament> Ornaments => _ornaments.Value;

    /// <summary>The flag flies away from the next level; the last level of a page has the page's middle for its next.</summary>
    private static Vec2 FlagOf(Vec2 stop, Vec2 next) =>
        stop + new Vec2(stop.X < next.X ? -FlagOffset.X : FlagOffset.X, FlagOffset.Y);

    private static Region RegionOf(int page) => Region.All[Math.Min(page / PagesPerRegion, Region.All.Count - 1)];

    private RoadPiece PieceAt(int bend) => RoadPiece.All[bend % Bends == 1 ? 0 : _random.Next(RoadPiece.All.Count)];

    private IEnumerable<Vec2> AlongRoad(Func<RoadPiece, IEnumerable<Vec2>> points) =>
        Road.SelectMany((bend, index) =>
            points(bend.Piece).Select(point => new Vec2(point.X * bend.Side, point.Y + (index * RoadPiece.Height))));

    private IReadOnlyList<Ornament> ScatterAll()
    {
        List<Ornament> standing =
        [
            .. Scatter(Region.Landmarks, Landmarks, size: 470),
            .. Scatter(Region.Growth, Growth, size: 250),
            .. Scatter(Region.Clutter, Clutter, size: 150),
        ];
        return [.. Scatter(Region.Marks, Marks, size: 190, footprint: 0.22f),
            .. standing.OrderByDescending(item => item.Centre.Y)];
    }

    /// <summary>
    /// Places up to so many pictures, the kinds in turn. None crosses the page's ends, where the next page would cut it.
    /// </summary>
    private List<Ornament> Scatter(string[] kinds, int count, float size, float footprint = Footprint)
    {
        List<Ornament> placed = [];
        var firstKind = _random.Next(kinds.Length);
        for (var attempt = 0; attempt < count * TriesPerOrnament && placed.Count < count; attempt++)
        {
            var side = size * _random.Between(0.88f, 1.08f);
            var radius = side * footprint;
            var reach = (Screen.Width / 2) - radius;
            var centre = new Vec2(_random.Between(-reach, reach), _random.Between(side / 2, Height - (side / 2)));
            if (_taken.Exists(other => Vec2.Distance(other.Centre, centre) < other.Radius + radius))
                continue;

            _taken.Add((centre, radius));
            placed.Add(new Ornament($"map-{kinds[(firstKind + placed.Count) % kinds.Length]}", centre, side));
        }

        return placed;
    }
}
