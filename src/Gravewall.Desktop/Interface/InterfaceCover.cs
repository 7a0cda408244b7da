namespace Gravewall.Desktop.Interface;

/// <summary>
/// What of the field the interface leaves to be seen. A plain opaque colour across the whole width, such as the battle's
/// lower panel, hides every row of the field under it, so the field need not paint those rows at all.
/// </summary>
internal static class InterfaceCover
{
    /// <summary>Design units by which a band may miss the screen's side and still count as reaching it.</summary>
    private const float Slack = 0.01f;

    /// <summary>The share of its box by which a rectangle's area may fall short of it, through rounding alone.</summary>
    private const float AreaSlack = 1e-4f;

    /// <summary>
    /// The rows of the viewport, in pixels from its bottom, between the opaque bands at its bottom and at its top: every
    /// row outside them lies wholly under a band, whose shape the interface paints over it whatever the field painted.
    /// Empty when the bands meet.
    /// </summary>
    public static Rect SeenPixels(UIDrawList list, Viewport viewport)
    {
        var (bottom, top) = (0f, Screen.Height);
        for (var isGrowing = true; isGrowing && bottom < top;)
        {
            isGrowing = false;
            foreach (ref readonly var shape in list.Shapes)
            {
                if (BandOf(list, shape) is not var (from, to))
                    continue;

                if (from <= bottom && to > bottom)
                    (bottom, isGrowing) = (to, true);
                if (to >= top && from < top)
                    (top, isGrowing) = (from, true);
            }
        }

        // A row counts as covered only when all of it is, so that no pixel that the band only half covers goes unpainted.
        var scale = viewport.Scale;
        var (first, last) = (MathF.Floor(bottom * scale), MathF.Ceiling(top * scale));
        return last > first ? new Rect(new Vec2(0, first), new Vec2(viewport.Width, last)) : default;
    }

    /// <summary>Where a shape spans, in design units from the bottom, if it is a plain opaque band across the screen.</summary>
    private static (float From, float To)? BandOf(UIDrawList list, in UIShape shape)
    {
        if (shape.Paint is not { Kind: PaintKind.Solid, IsAdditive: false })
            return null;

        var corners = list.CornersOf(shape);
        if (corners.Length != 4)
            return null;

        var (min, max) = (corners[0].Position, corners[0].Position);
        foreach (var corner in corners)
        {
            if (corner.Colour.A < 1)
                return null;
            (min, max) = (Vec2.Min(min, corner.Position), Vec2.Max(max, corner.Position));
        }

        // A convex polygon fills its box only when it is that box, as a turned or sheared quad does not.
        if (Area(corners) < (max.X - min.X) * (max.Y - min.Y) * (1 - AreaSlack))
            return null;

        return min.X <= Slack && max.X >= Screen.Width - Slack ? (min.Y, max.Y) : null;
    }

    /// <summary>A convex polygon's area, in design units.</summary>
    public static float Area(ReadOnlySpan<UIVertex> corners)
    {
        var doubled = 0f;
        for (var i = 0; i < corners.Length; i++)
        {
            var (from, to) = (corners[i].Position, corners[(i + 1) % corners.Length].Position);
            doubled += (from.X * to.Y) - (to.X * from.Y);
        }

        return Math.Abs(doubled) / 2;
    }
}
