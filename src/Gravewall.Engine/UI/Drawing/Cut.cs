namespace Gravewall.Engine.UI;

/// <summary>A straight cut through a point, which keeps the side that a direction faces.</summary>
public readonly record struct Cut(Vec2 Point, Vec2 Keeps)
{
    /// <summary>Whether the cut runs through the corners' points of paint rather than their places.</summary>
    public bool OnPaint { get; init; }

    public static Cut Above(float y) => new(new Vec2(0, y), Vec2.UnitY);

    public static Cut Below(float y) => new(new Vec2(0, y), -Vec2.UnitY);

    public static Cut LeftOf(float x) => new(new Vec2(x, 0), -Vec2.UnitX);

    public static Cut RightOf(float x) => new(new Vec2(x, 0), Vec2.UnitX);

    /// <summary>Cuts a convex polygon in place and gives its new number of corners, which is at most one more.</summary>
    public int Apply(Span<UIVertex> corners, int count)
    {
        var cutsAny = false;
        for (var i = 0; i < count && !cutsAny; i++)
            cutsAny = Depth(corners[i]) < 0;
        if (!cutsAny)
            return count;

        Span<UIVertex> before = stackalloc UIVertex[count];
        corners[..count].CopyTo(before);
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var (from, to) = (before[i], before[(i + 1) % count]);
            var (fromDepth, toDepth) = (Depth(from), Depth(to));
            if (fromDepth >= 0)
                corners[kept++] = from;
            if (fromDepth * toDepth < 0)
                corners[kept++] = Between(from, to, fromDepth / (fromDepth - toDepth));
        }

        return kept;
    }

    private static UIVertex Between(UIVertex from, UIVertex to, float t) =>
        new(Vec2.Lerp(from.Position, to.Position, t), Vec2.Lerp(from.Source, to.Source, t),
            Colour.Lerp(from.Colour, to.Colour, t));

    private float Depth(in UIVertex corner) => Vec2.Dot((OnPaint ? corner.Source : corner.Position) - Point, Keeps);
}
