namespace Gravewall.Engine.UI;

/// <summary>
/// Places its object's active children, and gives the object its size when that hugs its content.
/// An inactive child takes no room, and waits at the place it would have if all were shown.
/// </summary>
public abstract class Layout : UIComponent
{
    public Insets Padding { get; set => Change(ref field, value); }

    /// <summary>Where the children gather when there is room to spare; see <see cref="Anchor"/>.</summary>
    public Vec2 Alignment { get; set => Change(ref field, value); } = Anchor.Centre;

    private float SidePadding => Padding.Left + Padding.Right;

    internal float MeasureWidth(float limit) => InnerWidth(new FlowChildren(Node), limit - SidePadding) + SidePadding;

    internal float MeasureHeight(float width) =>
        InnerHeight(new FlowChildren(Node), width - SidePadding) + Padding.Top + Padding.Bottom;

    internal void Arrange(Rect bounds)
    {
        var inner = new Rect(bounds.Min + new Vec2(Padding.Left, Padding.Bottom),
            bounds.Max - new Vec2(Padding.Right, Padding.Top));
        var (shown, all) = (new FlowChildren(Node), new FlowChildren(Node, withHidden: true));
        if (all.Count > shown.Count)
            Arrange(all, inner);
        Arrange(shown, inner);
    }

    private protected static float GapsBetween(int count, float gap) => Math.Max(0, count - 1) * gap;

    private protected abstract float InnerWidth(FlowChildren children, float limit);

    private protected abstract float InnerHeight(FlowChildren children, float width);

    private protected abstract void Arrange(FlowChildren children, Rect inner);

    private protected void Change<T>(ref T setting, T value) where T : IEquatable<T>
    {
        if (setting.Equals(value))
            return;

        setting = value;
        if (HasNode)
            Rect.InvalidateLayout();
    }
}
