namespace Gravewall.Engine.UI;

// Widths are settled first and heights follow from them, because text wraps.
// A dirty rectangle's ancestors are all dirty, so the topmost one says whether anything needs doing.
public sealed partial class UIRect
{
    /// <summary>Keeps a text from wrapping over a rounding error when it is given exactly the width it asked for.</summary>
    private const float Slack = 0.01f;

    private Layout? _layout;
    private Graphic? _graphic;
    private bool _isDirty = true;
    private Vec2 _size;
    private Vec2 _home;
    private (float Limit, float Width) _measuredWidth = (float.NaN, 0);
    private (float Width, float Height) _measuredHeight = (float.NaN, 0);

    /// <summary>How wide it may hug when no parent bounds it.</summary>
    internal float FreeWidthLimit { get; set => Change(ref field, value); } = Screen.Width;

    /// <summary>Where a row keeps this child's width between sharing out its room and using it.</summary>
    internal float AllottedWidth { get; set; }

    internal bool SpansWidth => AnchorMin.X != AnchorMax.X;

    internal bool SpansHeight => AnchorMin.Y != AnchorMax.Y;

    internal bool IsShown => _node.IsActive;

    internal bool IsInFlow => !IgnoresLayout && !_node.IsDoomed;

    private UIRect? Parent => _node.Parent?.Rect;

    /// <summary>Says that what the rectangle hugs or lays out has changed.</summary>
    internal void InvalidateLayout()
    {
        for (var rect = this; rect is { _node.IsDoomed: false }; rect = rect.Parent)
        {
            rect._isDirty = true;
            rect._measuredWidth.Limit = rect._measuredHeight.Width = float.NaN;
        }
    }

    internal void EnsureLayout()
    {
        var top = this;
        while (top.Parent is { } parent)
            top = parent;
        if (!top._isDirty || _node.IsDoomed)
            return;

        if (top._node.Find<UICanvas>() is null)
            top.PlaceByAnchors(Screen.Bounds);
        else
            top.Place(Screen.Bounds);
    }

    /// <summary>The room it asks of a parent that hugs it, margins included.</summary>
    internal float WantedWidth(float limit) =>
        SpansWidth ? ContentWidth(limit + (Width ?? 0)) - (Width ?? 0) : Width ?? ContentWidth(limit);

    internal float WantedHeight(float width) =>
        SpansHeight ? ContentHeight(width) - (Height ?? 0) : Height ?? ContentHeight(width);

    /// <summary>Its width within so much room.</summary>
    internal float WidthIn(float room) =>
        SpansWidth ? Span(room * (AnchorMax.X - AnchorMin.X), Width) : Width ?? ContentWidth(room);

    internal float HeightIn(float room, float width) =>
        SpansHeight ? Span(room * (AnchorMax.Y - AnchorMin.Y), Height) : Height ?? ContentHeight(width);

    /// <summary>Gives it a place in its parent's space, and lays out what lies below if that is needed.</summary>
    internal void Place(Rect slot) => Place(slot.PointAt(Pivot), slot.Size);

    private static float Span(float betweenAnchors, float? extra) => Math.Max(0, betweenAnchors + (extra ?? 0));

    private void Place(Vec2 home, Vec2 size)
    {
        if (home != _home)
        {
            _home = home;
            _node.InvalidateTransform();
        }

        if (!_isDirty && size == _size)
            return;

        (_size, _isDirty) = (size, false);
        var bounds = BoundsOf(size);
        _layout?.Arrange(bounds);
        for (var i = 0; i < _node.Children.Count; i++)
        {
            if (_node.Children[i] is { IsDoomed: false, Rect: { } child } && (_layout is null || child.IgnoresLayout))
                child.PlaceByAnchors(bounds);
        }
    }

    private void PlaceByAnchors(Rect parent)
    {
        var isBounded = SpansWidth || (!IgnoresLayout && parent.Width > 0);
        var width = WidthIn(isBounded ? parent.Width : FreeWidthLimit);
        Place(parent.PointAt(AnchorMin + ((AnchorMax - AnchorMin) * Pivot)), new Vec2(width, HeightIn(parent.Height, width)));
    }

    private float ContentWidth(float limit)
    {
        if (_measuredWidth.Limit != limit)
            _measuredWidth = (limit, _layout?.MeasureWidth(limit) ?? WidestContent(limit));
        return _measuredWidth.Width;
    }

    private float ContentHeight(float width)
    {
        if (_measuredHeight.Width != width)
            _measuredHeight = (width, _layout?.MeasureHeight(width) ?? TallestContent(width));
        return _measuredHeight.Height;
    }

    private float WidestContent(float limit)
    {
        var widest = _graphic?.Measure(Math.Max(0, limit) + Slack).X ?? 0;
        foreach (var child in new FlowChildren(_node))
            widest = Math.Max(widest, child.WantedWidth(limit));
        return widest;
    }

    private float TallestContent(float width)
    {
        var tallest = _graphic?.Measure(width + Slack).Y ?? 0;
        foreach (var child in new FlowChildren(_node))
            tallest = Math.Max(tallest, child.WantedHeight(child.WidthIn(width)));
        return tallest;
    }
}
