using Gravewall.Desktop.Field.Gpu;

namespace Gravewall.Desktop.Field.Poses;

/// <summary>A row of the atlas, filled from the left and emptied as a whole.</summary>
internal sealed class Shelf(int bottom, int height)
{
    public int Bottom { get; } = bottom;

    public int Height { get; } = height;

    public int Filled { get; set; }

    public long UsedInFrame { get; set; }

    /// <summary>Once set, what was on it has been painted over.</summary>
    public bool IsGivenUp { get; set; }
}

/// <summary>
/// The one texture that holds every cached pose. Room is made with the shelves unused for longest; rather than give up one
/// used lately, the atlas grows by half its first height, up to its limit, but only while <see cref="MayGrow"/>: in a frame
/// in view, where a copy of it would stall the frame, it gives up the shelves unused for longest even if they were used
/// lately, and their actors show stand-ins until their poses are rendered again. A battle with a few kinds and its heroes'
/// turns take about three quarters of its first height; one of many kinds has it grow behind its loading screen
/// (<see cref="MakeRoom"/>).
/// </summary>
internal sealed class PoseAtlas(QuadBatch quads) : IDisposable
{
    // Not a power of two: on a software renderer, the rows of a picture would all compete for the same cache lines.
    public const int Width = 4048;
    private const int FirstHeight = 2048;
    private const int MostHeight = 8192;

    /// <summary>
    /// How many rows the atlas grows by at a time: a battle of many kinds needs a half or a whole more, and while it grows,
    /// the old texture and the new are held together.
    /// </summary>
    private const int GrowthStep = FirstHeight / 2;
    private const int HeightStep = 32;

    /// <summary>A shelf unused for this many frames is given up before the atlas grows for the room.</summary>
    private const int StaleFrames = 600;

    /// <summary>A shelf used within this many frames was shown lately: giving it up shows stand-ins for a while.</summary>
    private const int UnshownFrames = 60;

    /// <summary>Bottom to top, without gaps.</summary>
    private readonly List<Shelf> _shelves = [new(0, FirstHeight) { Filled = Width, UsedInFrame = -1 }];

    private readonly List<(Surface Old, float HeightShare)> _retired = [];

    private Surface? _surface;

    /// <summary>
    /// Made on first use, so that it does not add to the large textures of the backdrop that is made before it.
    /// </summary>
    public Surface Surface => _surface ??= new Surface(Width, FirstHeight);

    /// <summary>How many rows high it is, or will be when made: asking does not make it.</summary>
    public int Height => (int)(_surface?.Size.Y ?? FirstHeight);

    /// <summary>
    /// The textures that the atlas grew out of this frame, each with the share of the current height that it covers. What
    /// was placed from one this frame still draws from it.
    /// </summary>
    public IReadOnlyList<(Surface Old, float HeightShare)> Retired => _retired;

    /// <summary>
    /// Whether room may be made by growing before shelves used in the last <see cref="StaleFrames"/> are given up: copying
    /// the atlas takes longer than a frame in view has.
    /// </summary>
    public bool MayGrow { get; set; } = true;

    /// <summary>
    /// How often the atlas has grown, and how often it gave up a shelf used in the last second for want of room.
    /// </summary>
    public (int Grown, int GivenUpInUse) Changes { get; private set; }

    /// <summary>Frees the retired textures, once nothing refers to them.</summary>
    public void FreeRetired()
    {
        _retired.ForEach(retired => retired.Old.Dispose());
        _retired.Clear();
    }

    /// <summary>
    /// Whether a new shelf of this height, in pixels, can be opened without the atlas growing or giving up a shelf used
    /// lately: in room never used, or unused for long.
    /// </summary>
    public bool HasRoomFor(int height, long frame)
    {
        var room = 0;
        foreach (var shelf in _shelves)
        {
            room = IsStale(shelf, frame) ? room + shelf.Height : 0;
            if (room >= height)
                return true;
        }

        return false;
    }

    /// <summary>
    /// The rows, as whole widths of the atlas, that new poses may take without it growing or giving up a shelf used lately:
    /// those never used or long unused, and what shelves in use have left at their ends.
    /// </summary>
    public int FreeRows(long frame)
    {
        var free = 0L;
        foreach (var shelf in _shelves)
            free += IsStale(shelf, frame) ? (long)shelf.Height * Width : (long)(Width - shelf.Filled) * shelf.Height;
        return (int)(free / Width);
    }

    /// <summary>
    /// Grows the atlas until so many rows are free: call it while nobody sees the field, for what the frames in view will
    /// need, since they may not grow it.
    /// </summary>
    public void MakeRoom(int rows, long frame)
    {
        while (FreeRows(frame) < rows && Height < MostHeight)
            Grow();
    }

    public (Shelf Shelf, Vec2 Corner) Reserve(Vec2 size, long frame)
    {
        var (width, height) = ((int)size.X, ((int)size.Y + HeightStep - 1) / HeightStep * HeightStep);
        var shelf = ShelfWithRoom(width, height) ?? OpenShelf(height, frame);
        shelf.Filled += width;
        shelf.UsedInFrame = frame;
        return (shelf, new Vec2(shelf.Filled - width, shelf.Bottom));
    }

    public void Dispose()
    {
        _surface?.Dispose();
        FreeRetired();
    }

    private Shelf? ShelfWithRoom(int width, int height)
    {
        foreach (var shelf in _shelves)
        {
            if (shelf.Height == height && shelf.Filled + width <= Width)
                return shelf;
        }

        return null;
    }

    private Shelf OpenShelf(int height, long frame)
    {
        var (first, count) = StalestRun(height);
        while (MayGrow && !_shelves.GetRange(first, count).TrueForAll(shelf => IsStale(shelf, frame))
            && Height < MostHeight)
        {
            Grow();
            (first, count) = StalestRun(height);
        }

        if (!_shelves.GetRange(first, count).TrueForAll(shelf => IsUnshown(shelf, frame)))
            Changes = Changes with { GivenUpInUse = Changes.GivenUpInUse + 1 };
        var (bottom, top) = (_shelves[first].Bottom, _shelves[first + count - 1].Bottom + _shelves[first + count - 1].Height);
        _shelves.GetRange(first, count).ForEach(old => old.IsGivenUp = true);
        _shelves.RemoveRange(first, count);
        _shelves.Insert(first, new Shelf(bottom, height));
        if (bottom + height < top)
            _shelves.Insert(first + 1, new Shelf(bottom + height, top - bottom - height) { Filled = Width, UsedInFrame = -1 });
        return _shelves[first];
    }

    private static bool IsStale(Shelf shelf, long frame) => shelf.UsedInFrame < 0 || shelf.UsedInFrame <= frame - StaleFrames;

    private static bool IsUnshown(Shelf shelf, long frame) =>
        shelf.UsedInFrame < 0 || shelf.UsedInFrame <= frame - UnshownFrames;

    /// <summary>Copies the atlas into the bottom of one <see cref="GrowthStep"/> higher, whose top is a free shelf.</summary>
    private void Grow()
    {
        var (old, oldHeight) = (Surface, (int)Surface.Size.Y);
        Changes = Changes with { Grown = Changes.Grown + 1 };
        var height = Math.Min(oldHeight + GrowthStep, MostHeight);
        Log.Info($"[Poses] The pose atlas grows to {height} rows");
        _surface = new Surface(Width, height);
        Surface.Enter(new Rect(Vec2.Zero, new Vec2(Width, oldHeight)));
        quads.Begin(new Vec2(Width, oldHeight));
        quads.Copy(old.Texture, new Rect(Vec2.Zero, new Vec2(Width, oldHeight)));
        var share = oldHeight / (float)height;
        for (var i = 0; i < _retired.Count; i++)
            _retired[i] = (_retired[i].Old, _retired[i].HeightShare * share);
        _retired.Add((old, share));
        _shelves.Add(new Shelf(oldHeight, height - oldHeight) { Filled = Width, UsedInFrame = -1 });
    }

    /// <summary>Neighbouring shelves that together are high enough, and whose latest use is the earliest.</summary>
    private (int First, int Count) StalestRun(int height)
    {
        var (best, bestUse) = ((0, _shelves.Count), long.MaxValue);
        for (var first = 0; first < _shelves.Count; first++)
        {
            var (last, room, use) = (first, 0, long.MinValue);
            for (; last < _shelves.Count && room < height; last++)
                (room, use) = (room + _shelves[last].Height, Math.Max(use, _shelves[last].UsedInFrame));
            if (room >= height && use < bestUse)
                (best, bestUse) = ((first, last - first), use);
        }

        return best;
    }
}
