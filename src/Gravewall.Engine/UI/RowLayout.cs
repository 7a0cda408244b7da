/*
 * Shares the row's width among its children, then sets them side by side. Allot leaves each result
 * in the child's AllottedWidth, which WidthOf and the loops after it read, so it must run first in
 * each pass, with that pass's children and room.
 */
namespace Gravewall.Engine.UI;

/// <summary>Left to right. When the children do not fit, the widest one that hugs its content is asked to give way.</summary>
public sealed class RowLayout : Layout
{
    private const float NegligibleOverflow = 0.5f;

    public float Gap { get; set => Change(ref field, value); }

    private protected override float InnerWidth(FlowChildren children, float limit) => Allot(children, limit, isHugging: true);

    private protected override float InnerHeight(FlowChildren children, float width)
    {
        Allot(children, width, isHugging: false);
        var tallest = 0f;
        foreach (var child in children)
            tallest = Math.Max(tallest, child.WantedHeight(WidthOf(child)));
        return tallest;
    }

    private protected override void Arrange(FlowChildren children, Rect inner)
    {
        var x = inner.Min.X + ((inner.Width - Allot(children, inner.Width, isHugging: false)) * Alignment.X);
        foreach (var child in children)
        {
            var width = WidthOf(child);
            var height = child.HeightIn(inner.Height, width);
            // A child that spans the height is centred whatever the alignment, which keeps its
            // margins equal.
            var y = inner.Min.Y + ((inner.Height - height) * (child.SpansHeight ? 0.5f : Alignment.Y));
            children.Place(child, new Vec2(x + ((child.AllottedWidth - width) / 2), y), new Vec2(width, height));
            x += child.AllottedWidth + Gap;
        }
    }

    private static float ShareOf(UIRect child) => child is { Grow: 0, SpansWidth: true } ? 1 : child.Grow;

    private static float WidthOf(UIRect child) => child.SpansWidth ? child.WidthIn(child.AllottedWidth) : child.AllottedWidth;

    /// <summary>Shares the room out among the children and returns how much of it they take.</summary>
    private float Allot(FlowChildren children, float room, bool isHugging)
    {
        var (taken, shares) = (GapsBetween(children.Count, Gap), 0f);
        UIRect? widest = null;
        foreach (var child in children)
        {
            // While the row measures its own width nothing grows, so it reports what the children
            // want and not the whole limit.
            var share = isHugging ? 0 : ShareOf(child);
            // A growing child starts from its set width. The negative width that FillWidth stores
            // for a margin counts as 0.
            child.AllottedWidth = share > 0 ? Math.Max(0, child.Width ?? 0) : child.WantedWidth(room);
            (taken, shares) = (taken + child.AllottedWidth, shares + share);
            if (share == 0 && (child.Width is null || child.SpansWidth) && child.AllottedWidth > (widest?.AllottedWidth ?? 0))
                widest = child;
        }

        if (taken - room > NegligibleOverflow && widest is { AllottedWidth: var wanted })
        {
            // With room for 300, 340 taken and a widest child of 200, it is asked to fit max(160,
            // 100) = 160. It is never offered less than half its width, so the row can still
            // overflow.
            widest.AllottedWidth = widest.WantedWidth(Math.Max(wanted - (taken - room), wanted / 2));
            // Counts what the child really gave up, which may differ from what was asked.
            taken -= wanted - widest.AllottedWidth;
        }

        if (shares == 0 || taken >= room)
            return taken;

        // With 100 left over and shares of 1 and 3, the children gain 25 and 75.
        foreach (var child in children)
            child.AllottedWidth += (room - taken) * ShareOf(child) / shares;
        return room;
    }
}
