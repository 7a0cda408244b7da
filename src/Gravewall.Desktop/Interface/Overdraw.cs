using System.Runtime.InteropServices;

namespace Gravewall.Desktop.Interface;

/// <summary>
/// Leaves out of the interface's shapes what could not be seen, without changing a pixel: the part of a sprite's quad
/// whose samples are wholly clear, and the part under an opaque upright rectangle that a later shape paints whole. Without a
/// graphics card every pixel painted costs alike, and the battle's panel lays its fill, its bricks and its headstones
/// over one another.
/// </summary>
internal sealed class Overdraw
{
    /// <summary>Fewer pixels than this are not worth the corners that cutting a sliver off a sprite adds.</summary>
    private const float LeastPixels = 256;

    /// <summary>
    /// An opaque area smaller than this, or a smaller part of a shape under it, is not worth the pieces that a cut around
    /// it adds, nor the time spent looking for what lies under it.
    /// </summary>
    private const float LeastHiddenPixels = 1024;

    /// <summary>Corners that a piece may have: a shape's twelve, and one more for each of a few cuts.</summary>
    private const int MostCorners = 24;

    private const int MostPieces = 32;

    /// <summary>Design units by which the corners of an upright rectangle may miss its box.</summary>
    private const float Slack = 1e-3f;

    private readonly List<(int Shape, Rect Area)> _opaque = new(64);
    private readonly UIVertex[] _pieces = new UIVertex[MostPieces * MostCorners];
    private readonly int[] _lengths = new int[MostPieces];
    private readonly UIVertex[] _scratch = new UIVertex[MostCorners];
    private float _pixelsPerUnit2;
    private int _count;

    public void Begin(Viewport viewport)
    {
        _opaque.Clear();
        _pixelsPerUnit2 = viewport.Scale * viewport.Scale;
    }

    /// <summary>
    /// Where a shape hides whatever lies under it: the whole pixels of its box whose paint is opaque where
    /// <paramref name="opaque"/> says, or all over when it is null. Empty unless the shape is an upright rectangle that
    /// maps its paint upright and is opaque at every corner.
    /// </summary>
    public static Rect OpaqueArea(ReadOnlySpan<UIVertex> corners, Rect? opaque, Viewport viewport)
    {
        if (corners.Length != 4)
            return default;

        var (min, max) = (corners[0].Position, corners[0].Position);
        foreach (var corner in corners)
        {
            if (corner.Colour.A < 1)
                return default;
            (min, max) = (Vec2.Min(min, corner.Position), Vec2.Max(max, corner.Position));
        }

        // Each corner at a corner of the box, and its paint read along the box's sides alone.
        var (low, high) = (new Vec2(float.NaN), new Vec2(float.NaN));
        foreach (var corner in corners)
        {
            var isLow = Vec2.Abs(corner.Position - min);
            var isHigh = Vec2.Abs(corner.Position - max);
            if ((isLow.X > Slack && isHigh.X > Slack) || (isLow.Y > Slack && isHigh.Y > Slack))
                return default;
            ref var across = ref isLow.X <= Slack ? ref low.X : ref high.X;
            ref var up = ref isLow.Y <= Slack ? ref low.Y : ref high.Y;
            if (!Matches(ref across, corner.Source.X) || !Matches(ref up, corner.Source.Y))
                return default;
        }

        var area = new Rect(min, max);
        if (opaque is { } part)
        {
            if (part.IsEmpty || low.X == high.X || low.Y == high.Y)
                return default;
            var (from, to) = (Along(min, max, low, high, part.Min), Along(min, max, low, high, part.Max));
            area = area.Intersect(new Rect(Vec2.Min(from, to), Vec2.Max(from, to)));
        }

        // Only whole pixels, so that no pixel's centre lies on an edge that a cut around the area makes.
        var scale = new Vec2(viewport.Width / Screen.Width, viewport.Height / Screen.Height);
        var (first, last) = (area.Min * scale, area.Max * scale);
        (first, last) = (new(MathF.Ceiling(first.X), MathF.Ceiling(first.Y)), new(MathF.Floor(last.X), MathF.Floor(last.Y)));
        return last.X > first.X && last.Y > first.Y ? new Rect(first / scale, last / scale) : default;
    }

    /// <summary>Whether a shape is large enough that what it hides could be worth leaving out.</summary>
    public bool MayHide(ReadOnlySpan<UIVertex> corners) =>
        corners.Length == 4 && BoxOf(corners) is var box && box.Width * box.Height * _pixelsPerUnit2 >= LeastHiddenPixels;

    /// <summary>Records that the shape hides an area of whatever was painted before it.</summary>
    public void Hides(int shape, Rect area)
    {
        if (area.Width * area.Height * _pixelsPerUnit2 >= LeastHiddenPixels)
            _opaque.Add((shape, area));
    }

    public bool IsHiding(int shape) => _opaque.Count > 0 && _opaque.BinarySearch((shape, default), ByShape) >= 0;

    /// <summary>
    /// Cuts a shape to the convex pieces of it that show: those where its paint, read within <paramref name="painted"/>,
    /// leaves a mark, and which no later shape hides. Gives how many there are.
    /// </summary>
    public int Cut(int shape, ReadOnlySpan<UIVertex> corners, Rect painted)
    {
        corners.CopyTo(_pieces);
        (_lengths[0], _count) = (corners.Length, 1);
        if (painted.Min.X > 0 || painted.Min.Y > 0 || painted.Max.X < 1 || painted.Max.Y < 1)
            CutToPainted(corners, painted);

        var start = _opaque.BinarySearch((shape + 1, default), ByShape);
        var box = BoxOf(corners);
        var later = CollectionsMarshal.AsSpan(_opaque);
        for (var i = start < 0 ? ~start : start; i < later.Length && _count > 0; i++)
        {
            ref readonly var area = ref later[i].Area;
            if (area.Min.X >= box.Max.X || area.Max.X <= box.Min.X || area.Min.Y >= box.Max.Y || area.Max.Y <= box.Min.Y)
                continue;
            for (var piece = _count - 1; piece >= 0; piece--)
                CutAround(piece, area);
        }

        return _count;
    }

    public ReadOnlySpan<UIVertex> Piece(int index) => _pieces.AsSpan(index * MostCorners, _lengths[index]);

    private static readonly Comparer<(int Shape, Rect Area)> ByShape =
        Comparer<(int Shape, Rect Area)>.Create((a, b) => a.Shape.CompareTo(b.Shape));

    private static bool Matches(ref float known, float value)
    {
        if (float.IsNaN(known))
            known = value;
        return Math.Abs(known - value) <= 1e-6f;
    }

    /// <summary>
    /// The place on the screen of a point of the paint, which runs from <paramref name="low"/> at the box's min.
    /// </summary>
    private static Vec2 Along(Vec2 min, Vec2 max, Vec2 low, Vec2 high, Vec2 source) =>
        min + ((max - min) * (source - low) / (high - low));

    private void CutToPainted(ReadOnlySpan<UIVertex> corners, Rect painted)
    {
        var piece = _pieces.AsSpan(0, MostCorners);
        var length = corners.Length;
        length = Clip(piece, length, Vec2.UnitX, painted.Min.X, onSource: true);
        length = Clip(piece, length, -Vec2.UnitX, -painted.Max.X, onSource: true);
        length = Clip(piece, length, Vec2.UnitY, painted.Min.Y, onSource: true);
        length = Clip(piece, length, -Vec2.UnitY, -painted.Max.Y, onSource: true);
        if (length < 3)
        {
            _count = 0;
            return;
        }

        // A sliver is not worth the corners it adds; what it leaves is clear, so painting it changes nothing.
        if (length <= corners.Length || (Area(corners) - Area(piece[..length])) * _pixelsPerUnit2 >= LeastPixels)
            _lengths[0] = length;
        else
            corners.CopyTo(piece);
    }

    /// <summary>Replaces a piece with the parts of it outside an area: left and right of it, and below and above it.</summary>
    private void CutAround(int index, Rect area)
    {
        var piece = Piece(index);
        var (min, max) = BoxOf(piece);
        var overlap = new Rect(min, max).Intersect(area);
        if (overlap.Width <= 0 || overlap.Height <= 0)
            return;

        if (min.X >= area.Min.X && min.Y >= area.Min.Y && max.X <= area.Max.X && max.Y <= area.Max.Y)
        {
            Remove(index);
            return;
        }

        if (overlap.Width * overlap.Height * _pixelsPerUnit2 < LeastHiddenPixels || _count + 3 > MostPieces
            || piece.Length + 3 > MostCorners)
            return;

        piece.CopyTo(_scratch);
        var length = piece.Length;
        Remove(index);
        Keep(length, -Vec2.UnitX, -area.Min.X);
        Keep(length, Vec2.UnitX, area.Max.X);
        var middle = _scratch.AsSpan();
        var middleLength = Clip(middle, length, Vec2.UnitX, area.Min.X, onSource: false);
        middleLength = Clip(middle, middleLength, -Vec2.UnitX, -area.Max.X, onSource: false);
        if (middleLength < 3)
            return;
        Keep(middleLength, -Vec2.UnitY, -area.Min.Y);
        Keep(middleLength, Vec2.UnitY, area.Max.Y);
    }

    /// <summary>Adds as a piece what of the scratch polygon lies on the side of a line that a direction faces.</summary>
    private void Keep(int length, Vec2 keeps, float offset)
    {
        var piece = _pieces.AsSpan(_count * MostCorners, MostCorners);
        _scratch.AsSpan(0, length).CopyTo(piece);
        var kept = Clip(piece, length, keeps, offset, onSource: false);
        if (kept < 3 || Area(piece[..kept]) <= 0)
            return;
        _lengths[_count++] = kept;
    }

    private void Remove(int index)
    {
        _count--;
        if (index == _count)
            return;
        Piece(_count).CopyTo(_pieces.AsSpan(index * MostCorners, MostCorners));
        _lengths[index] = _lengths[_count];
    }

    /// <summary>
    /// Cuts a convex polygon in place to where its places, or its points of paint, lie at or beyond an offset along an
    /// upright or level direction, and gives its new number of corners.
    /// </summary>
    private static int Clip(Span<UIVertex> corners, int count, Vec2 keeps, float offset, bool onSource) =>
        new Cut(keeps * offset, keeps) { OnPaint = onSource }.Apply(corners, count);

    private static float Area(ReadOnlySpan<UIVertex> corners) => InterfaceCover.Area(corners);

    private static Rect BoxOf(ReadOnlySpan<UIVertex> corners)
    {
        var (min, max) = (corners[0].Position, corners[0].Position);
        foreach (var corner in corners)
            (min, max) = (Vec2.Min(min, corner.Position), Vec2.Max(max, corner.Position));
        return new Rect(min, max);
    }
}
