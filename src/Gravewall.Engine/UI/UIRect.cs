namespace Gravewall.Engine.UI;

/// <summary>
/// The rectangle of an interface object, anchored in its parent's; the object's origin is the pivot.
/// On each axis the size is the span between the anchors plus <see cref="Width"/> or <see cref="Height"/>;
/// with neither, the rectangle hugs its content: its text, its sprite and the children that do not ignore layout.
/// A <see cref="Layout"/> on the parent overrides the anchors. Reading a size or place always gives a current value.
/// </summary>
public sealed partial class UIRect
{
    private readonly Node _node;

    private UIRect(Node node) => (_node, Offset) = (node, node.LocalPosition.XY());

    public Vec2 AnchorMin { get; set => Change(ref field, value); } = Anchor.Centre;

    public Vec2 AnchorMax { get; set => Change(ref field, value); } = Anchor.Centre;

    public Vec2 Pivot { get; set => Change(ref field, value); } = Anchor.Centre;

    /// <summary>
    /// From the anchor to the pivot, or from the place that a layout gave it; y grows upwards. Moving costs no layout.
    /// </summary>
    public Vec2 Offset
    {
        get;
        set
        {
            field = value;
            _node.InvalidateTransform();
        }
    }

    public float? Width { get; set => Change(ref field, value); }

    public float? Height { get; set => Change(ref field, value); }

    /// <summary>This child's share of the room left over in a row or column.</summary>
    public float Grow { get; set => Change(ref field, value); }

    /// <summary>
    /// Keeps its anchors although its parent lays children out, and adds nothing to its size: a badge, a background.
    /// </summary>
    public bool IgnoresLayout { get; set => Change(ref field, value); }

    public Vec2 Size
    {
        get
        {
            EnsureLayout();
            return _size;
        }
    }

    /// <summary>In the object's own space, around the pivot.</summary>
    public Rect LocalBounds => BoundsOf(Size);

    /// <summary>The upright screen rectangle around it.</summary>
    public Rect ScreenBounds => ScreenBoundsOf(LocalBounds);

    internal Vec2 LocalPosition
    {
        get
        {
            EnsureLayout();
            return _home + Offset;
        }
        set
        {
            EnsureLayout();
            Offset = value - _home;
        }
    }

    /// <summary>Whether a row, column or grid gives it its place.</summary>
    internal bool IsInLayout => Parent?._layout is not null && !IgnoresLayout;

    /// <summary>The object's rectangle; asking makes it and everything below it an interface object.</summary>
    public static UIRect Of(INodeHolder holder) => holder.Node.Rect ?? Create(holder.Node);

    /// <summary>Whether the screen point lies in the rectangle, however it is turned or scaled.</summary>
    public bool Contains(Vec2 screenPoint)
    {
        var bounds = LocalBounds;
        return !bounds.IsEmpty
            && System.Numerics.Matrix4x4.Invert(_node.LocalToWorld, out var toLocal)
            && bounds.Contains(Vec3.Transform(screenPoint.WithZ(_node.Position.Z), toLocal).XY());
    }

    /// <summary>The upright screen rectangle around a rectangle of the object's own space.</summary>
    public Rect ScreenBoundsOf(Rect local) => Around(local, _node.LocalToWorld);

    /// <summary>The upright rectangle around it in another object's space.</summary>
    public Rect BoundsIn(INodeHolder space)
    {
        var bounds = ScreenBounds;
        var (a, b) = (space.Node.ToLocal(bounds.Min.WithZ()).XY(), space.Node.ToLocal(bounds.Max.WithZ()).XY());
        return new Rect(Vec2.Min(a, b), Vec2.Max(a, b));
    }

    /// <summary>An object that joins a layout takes the place it is given there, wherever it had been moved before.</summary>
    internal void OnParentChanged()
    {
        if (IsInLayout)
            Offset = Vec2.Zero;
        InvalidateLayout();
    }

    internal void OnComponentsChanged()
    {
        (_layout, _graphic) = (_node.Find<Layout>(), _node.Find<Graphic>());
        InvalidateLayout();
    }

    internal void CopySettingsTo(UIRect copy)
    {
        (copy.AnchorMin, copy.AnchorMax, copy.Pivot, copy.Offset) = (AnchorMin, AnchorMax, Pivot, Offset);
        (copy.Width, copy.Height, copy.Grow, copy.IgnoresLayout) = (Width, Height, Grow, IgnoresLayout);
        copy.FreeWidthLimit = FreeWidthLimit;
    }

    private static UIRect Create(Node node)
    {
        var rect = node.Rect = new UIRect(node);
        foreach (var child in node.Children)
            Of(child);
        return rect;
    }

    private static Rect Around(Rect local, in System.Numerics.Matrix4x4 toScreen)
    {
        var centre = Vec2.Transform(local.Centre, toScreen);
        var half = local.Size / 2;
        var reach = (Vec2.Abs(new Vec2(toScreen.M11, toScreen.M12)) * half.X)
            + (Vec2.Abs(new Vec2(toScreen.M21, toScreen.M22)) * half.Y);
        return new Rect(centre - reach, centre + reach);
    }

    private Rect BoundsOf(Vec2 size) => new(-Pivot * size, (Vec2.One - Pivot) * size);

    private void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        InvalidateLayout();
    }
}
