/*
 * Keeps timed positions, oldest first, which Record adds and trims and At blends between.
 */
namespace Gravewall.Engine.Rendering;

/// <summary>Where an object has lately been.</summary>
internal sealed class PathHistory
{
    private readonly List<(double Time, Vec3 Position)> _points = [];

    public int Count => _points.Count;

    public (double Time, Vec3 Position) this[int index] => _points[index];

    public void Clear() => _points.Clear();

    /// <summary>Keeps enough to answer for the last <paramref name="memory"/> seconds.</summary>
    public void Record(double time, Vec3 position, float memory)
    {
        // A second record at the same time replaces the first, so At does not divide by zero.
        if (_points is [.., var last] && last.Time >= time)
            _points.RemoveAt(_points.Count - 1);
        _points.Add((time, position));
        // One point at or before the limit stays for At to blend from: at time 10 with memory 2,
        // points at 7, 8 and 9 lose only 7.
        while (_points.Count > 1 && _points[1].Time <= time - memory)
            _points.RemoveAt(0);
    }

    /// <summary>
    /// Times outside the record give its nearest end; an empty one throws.
    /// </summary>
    public Vec3 At(double time)
    {
        for (var i = 0; i < _points.Count - 1; i++)
        {
            var (from, to) = (_points[i], _points[i + 1]);
            if (time < to.Time)
                return Vec3.Lerp(from.Position, to.Position, (float)Math.Max(0, (time - from.Time) / (to.Time - from.Time)));
        }

        return _points[^1].Position;
    }
}
