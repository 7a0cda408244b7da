namespace Gravewall.Engine.UI;

/// <summary>Chainable setters that place and size an interface object in a layout file.</summary>
public static class RectModifiers
{
    public static T Size<T>(this T holder, float width, float height) where T : INodeHolder => holder.Width(width).Height(height);

    public static T Size<T>(this T holder, float side) where T : INodeHolder => holder.Size(side, side);

    public static T Width<T>(this T holder, float width) where T : INodeHolder => holder.Change(rect => rect.Width = width);

    public static T Height<T>(this T holder, float height) where T : INodeHolder => holder.Change(rect => rect.Height = height);

    /// <summary>
    /// Puts this point of the object on the same point of its parent, moved by x and y (up), outside any layout.
    /// </summary>
    public static T At<T>(this T holder, Vec2 anchor, float x = 0, float y = 0) where T : INodeHolder => holder.Change(rect =>
    {
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = anchor;
        rect.Offset = new Vec2(x, y);
        rect.IgnoresLayout = true;
    });

    /// <summary>Like <see cref="At"/>, but the object's centre goes to the point, and is what it scales around.</summary>
    public static T CentredAt<T>(this T holder, Vec2 anchor, float x = 0, float y = 0) where T : INodeHolder =>
        holder.At(anchor, x, y).Change(rect => rect.Pivot = Anchor.Centre);

    /// <summary>Covers the parent, less the insets, outside any layout.</summary>
    public static T Fill<T>(this T holder, Insets insets = default) where T : INodeHolder => holder.Change(rect =>
    {
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (Vec2.Zero, Vec2.One, Anchor.Centre);
        (rect.Width, rect.Height) = (-insets.Left - insets.Right, -insets.Top - insets.Bottom);
        rect.Offset = new Vec2(insets.Left - insets.Right, insets.Bottom - insets.Top) / 2;
        rect.IgnoresLayout = true;
    });

    /// <summary>Spans the parent's width, less a margin on each side; in a column, the column's inner width.</summary>
    public static T FillWidth<T>(this T holder, float margin = 0) where T : INodeHolder => holder.Change(rect =>
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.Width) =
            (rect.AnchorMin with { X = 0 }, rect.AnchorMax with { X = 1 }, rect.Pivot with { X = 0.5f }, -2 * margin));

    /// <summary>Spans the parent's height, less a margin on each side; in a row, the row's inner height.</summary>
    public static T FillHeight<T>(this T holder, float margin = 0) where T : INodeHolder => holder.Change(rect =>
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.Height) =
            (rect.AnchorMin with { Y = 0 }, rect.AnchorMax with { Y = 1 }, rect.Pivot with { Y = 0.5f }, -2 * margin));

    public static T Grow<T>(this T holder, float share = 1) where T : INodeHolder => holder.Change(rect => rect.Grow = share);

    private static T Change<T>(this T holder, Action<UIRect> change) where T : INodeHolder
    {
        change(UIRect.Of(holder));
        return holder;
    }
}
