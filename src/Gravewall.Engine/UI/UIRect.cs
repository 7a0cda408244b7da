namespace Gravewall.Engine.UI;

/// <summary>
/// The rectangle of an interface object, anchored in its parent's; the object's origin is the pivot.
/// On each axis the size is the span between the anchors plus <see cref="Width"/> or <see cref="Height"/>;
/// with neither, the rectangle hugs its content: its text, its sprite or the children that it lays out.
/// A <see cref="Layout"/> on the parent overrides the anchors. Reading a size or place always gives a current value.
/// </summary>
public sealed class UIRect
{
    private readonly Node _node;

    private UIRect(Node node) => _node = node;

    public Vec2 AnchorMin { get; set; } = Anchor.Centre;

    public Vec2 AnchorMax { get; set; } = Anchor.Centre;

    public Vec2 Pivot { get; set; } = Anchor.Centre;

    /// <summary>From the anchor to the pivot; y grows upwards.</summary>
    public Vec2 Offset { get; set; }

    public float? Width { get; set; }

    public float? Height { get; set; }

    /// <summary>This child's share of the room left over in a row or column.</summary>
    public float Grow { get; set; }

    /// <summary>Keeps its anchors although its parent lays children out: a badge, a background.</summary>
    public bool IgnoresLayout { get; set; }

    public Vec2 Size => throw new NotImplementedException();

    /// <summary>In the object's own space, around the pivot.</summary>
    public Rect LocalBounds => new(-Pivot * Size, (Vec2.One - Pivot) * Size);

    /// <summary>The upright screen rectangle around it.</summary>
    public Rect ScreenBounds => throw new NotImplementedException();

    internal Vec2 LocalPosition { get => Offset; set => Offset = value; }

    /// <summary>The object's rectangle; asking makes it an interface object.</summary>
    public static UIRect Of(INodeHolder holder) => holder.Node.Rect ??= new UIRect(holder.Node);

    /// <summary>Says that what the rectangle hugs or lays out has changed.</summary>
    internal void InvalidateLayout() { }

    internal void EnsureLayout() { }
}
