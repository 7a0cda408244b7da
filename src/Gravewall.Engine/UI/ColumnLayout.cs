/*
 * Stacks children downwards and shares out spare height. InnerWidth and InnerHeight measure what
 * the children want; Arrange places them in the rectangle it is given. Measuring and placing both
 * settle a child's width first, because its height depends on it.
 */
namespace Gravewall.Engine.UI;

/// <summary>Top to bottom.</summary>
public sealed class ColumnLayout : Layout
{
    public float Gap { get; set => Change(ref field, value); }

    private protected override float InnerWidth(FlowChildren children, float limit)
    {
        var widest = 0f;
        foreach (var child in children)
            widest = Math.Max(widest, child.WantedWidth(limit));
        return widest;
    }

    private protected override float InnerHeight(FlowChildren children, float width)
    {
        var height = GapsBetween(children.Count, Gap);
        foreach (var child in children)
            height += child.WantedHeight(child.WidthIn(width));
        return height;
    }

    private protected override void Arrange(FlowChildren children, Rect inner)
    {
        var (spare, shares) = (inner.Height - GapsBetween(children.Count, Gap), 0f);
        foreach (var child in children)
            (spare, shares) = (spare - HeightBeforeGrowing(child, inner.Width), shares + ShareOf(child));

        // Children that overflow the column leave spare negative; growing children then get
        // nothing extra.
        var perShare = shares > 0 ? Math.Max(0, spare) / shares : 0;
        // Only height that no child takes shifts the stack: with 30 left over and Alignment.Y at
        // 0.5, it starts 15 below the top edge.
        var top = inner.Max.Y - ((spare - (perShare * shares)) * (1 - Alignment.Y));
        foreach (var child in children)
        {
            var width = child.WidthIn(inner.Width);
            var room = HeightBeforeGrowing(child, inner.Width) + (perShare * ShareOf(child));
            var height = child.SpansHeight ? child.HeightIn(room, width) : room;
            var x = inner.Min.X + ((inner.Width - width) * (child.SpansWidth ? 0.5f : Alignment.X));
            // Centres the child in its room when its height differs from it.
            children.Place(child, new Vec2(x, top - ((room + height) / 2)), new Vec2(width, height));
            top -= room + Gap;
        }
    }

    /// <summary>
    /// A child that spans the height without a Grow of its own counts as one share.
    /// </summary>
    private static float ShareOf(UIRect child) => child is { Grow: 0, SpansHeight: true } ? 1 : child.Grow;

    /// <summary>
    /// A growing child starts from its set height or zero, not from the height it wants.
    /// </summary>
    private static float HeightBeforeGrowing(UIRect child, float columnWidth) =>
        ShareOf(child) > 0 ? Math.Max(0, child.Height ?? 0) : child.WantedHeight(child.WidthIn(columnWidth));
}
