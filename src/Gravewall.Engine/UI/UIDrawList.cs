using System.Numerics;
using System.Runtime.InteropServices;

namespace Gravewall.Engine.UI;

/// <summary>The interface of one frame as painted polygons on the screen, back to front and already clipped.</summary>
public sealed class UIDrawList
{
    /// <summary>A quad gains a corner with each cut: four for the clip, and up to four for a fill and a shine.</summary>
    public const int MostCorners = 12;

    // Room for the busiest battle from the start: growing one of these mid-battle allocates hundreds of kilobytes at once.
    private readonly List<VisibleNode> _visible = new(1024);
    private readonly List<UIShape> _shapes = new(2048);
    private readonly List<UIVertex> _vertices = new(8192);
    private readonly List<PictureRequest> _pictures = [];
    private readonly UIVertex[] _corners = new UIVertex[MostCorners];
    private Matrix4x4 _transform;
    private float _zoom;
    private float _opacity;
    private Rect _clip;

    public ReadOnlySpan<UIShape> Shapes => CollectionsMarshal.AsSpan(_shapes);

    public IReadOnlyList<PictureRequest> Pictures => _pictures;

    internal static Rect Whole => new(Vec2.Zero, Vec2.One);

    public ReadOnlySpan<UIVertex> CornersOf(in UIShape shape) =>
        CollectionsMarshal.AsSpan(_vertices).Slice(shape.FirstVertex, shape.VertexCount);

    /// <summary>Refills the list from the current world.</summary>
    public void Collect()
    {
        _shapes.Clear();
        _vertices.Clear();
        _pictures.Clear();
        UITree.CollectVisible(_visible);
        foreach (var visible in _visible)
        {
            if (visible is { Opacity: > 0, Clip.IsEmpty: false, Node.Rect: { } rect })
                DrawNode(visible, rect);
        }
    }

    /// <summary>Shows a picture that the field's renderer makes for the graphic.</summary>
    public void AddPicture(Graphic source, Rect bounds, Colour tint, bool isGrey = false)
    {
        var before = _shapes.Count;
        Add(new Paint(PaintKind.Picture) { PictureSource = source, IsGrey = isGrey }, bounds, Whole, tint);
        if (_shapes.Count > before)
            _pictures.Add(new PictureRequest(source, bounds.Size));
    }

    /// <summary>Fills an area of the graphic being drawn, less the cuts, with a part of a paint.</summary>
    internal void Add(in Paint paint, Rect area, Rect source, in Wash wash, params ReadOnlySpan<Cut> cuts)
    {
        if (area.IsEmpty || (wash.From.A <= 0 && wash.To.A <= 0))
            return;

        var corners = _corners.AsSpan();
        corners[0] = new UIVertex(area.Min, source.Min, default);
        corners[1] = new UIVertex(new Vec2(area.Max.X, area.Min.Y), new Vec2(source.Max.X, source.Min.Y), default);
        corners[2] = new UIVertex(area.Max, source.Max, default);
        corners[3] = new UIVertex(new Vec2(area.Min.X, area.Max.Y), new Vec2(source.Min.X, source.Max.Y), default);
        var count = Trim(4, cuts);

        var isInside = true;
        foreach (ref var corner in corners[..count])
        {
            var colour = wash.At(corner.Position);
            corner = new UIVertex(Vec2.Transform(corner.Position, _transform), corner.Source,
                colour.WithAlpha(colour.A * _opacity));
            isInside &= _clip.Contains(corner.Position);
        }

        if (!isInside)
            count = Trim(count, Cut.RightOf(_clip.Min.X), Cut.LeftOf(_clip.Max.X), Cut.Above(_clip.Min.Y),
                Cut.Below(_clip.Max.Y));
        if (count < 3)
            return;

        _shapes.Add(new UIShape(paint, _zoom, _vertices.Count, count));
        _vertices.AddRange(corners[..count]);
    }

    /// <summary>False when nothing within an area of the graphic being drawn can be seen, which saves adding it.</summary>
    internal bool MayShow(Rect area)
    {
        var centre = Vec2.Transform(area.Centre, _transform);
        var across = Vec2.Abs(new Vec2(_transform.M11, _transform.M12)) * area.Width;
        var up = Vec2.Abs(new Vec2(_transform.M21, _transform.M22)) * area.Height;
        var reach = (across + up) / 2;
        return !new Rect(centre - reach, centre + reach).Intersect(_clip).IsEmpty;
    }

    private int Trim(int count, params ReadOnlySpan<Cut> cuts)
    {
        foreach (var cut in cuts)
            count = cut.Apply(_corners, count);
        return count;
    }

    private void DrawNode(VisibleNode visible, UIRect rect)
    {
        var components = visible.Node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not Graphic { Enabled: true } graphic)
                continue;

            var bounds = rect.LocalBounds;
            (_transform, _opacity, _clip) = (visible.Node.LocalToWorld, visible.Opacity, visible.Clip);
            _zoom = Math.Max(new Vec2(_transform.M11, _transform.M12).Length(),
                new Vec2(_transform.M21, _transform.M22).Length());
            if (_zoom > 0)
                graphic.Draw(this, bounds);
        }
    }
}
