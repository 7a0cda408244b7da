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

/// <summary>The one texture that holds every cached pose. When it is full, the shelves unused for longest make room.</summary>
internal sealed class PoseAtlas : IDisposable
{
    // Not a power of two: on a software renderer, the rows of a picture would all compete for the same cache lines.
    private const int Width = 4048;
    private const int Height = 8192;
    private const int HeightStep = 32;

    /// <summary>Bottom to top, without gaps.</summary>
    private readonly List<Shelf> _shelves = [new(0, Height) { Filled = Width, UsedInFrame = -1 }];

    public Surface Surface { get; } = new(Width, Height);

    public (Shelf Shelf, Vec2 Corner) Reserve(Vec2 size, long frame)
    {
        var (width, height) = ((int)size.X, ((int)size.Y + HeightStep - 1) / HeightStep * HeightStep);
        var shelf = _shelves.Find(shelf => shelf.Height == height && shelf.Filled + width <= Width) ?? OpenShelf(height);
        shelf.Filled += width;
        shelf.UsedInFrame = frame;
        return (shelf, new Vec2(shelf.Filled - width, shelf.Bottom));
    }

    public void Dispose() => Surface.Dispose();

    private Shelf OpenShelf(int height)
    {
        var (first, count) = StalestRun(height);
        var (bottom, top) = (_shelves[first].Bottom, _shelves[first + count - 1].Bottom + _shelves[first + count - 1].Height);
        _shelves.GetRange(first, count).ForEach(old => old.IsGivenUp = true);
        _shelves.RemoveRange(first, count);
        _shelves.Insert(first, new Shelf(bottom, height));
        if (bottom + height < top)
            _shelves.Insert(first + 1, new Shelf(bottom + height, top - bottom - height) { Filled = Width, UsedInFrame = -1 });
        return _shelves[first];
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
