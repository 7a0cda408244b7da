namespace Gravewall.Engine.UI;

/// <summary>A stretch of an image along one axis, and the fractions of the sprite that it shows.</summary>
internal readonly record struct Slice(float From, float To, float SourceFrom, float SourceTo);

/// <summary>
/// One axis of a sprite, in its own units: the whole length, and the borders and outsets at the low and high end.
/// </summary>
internal readonly record struct SliceAxis(float Length, float LowBorder, float HighBorder, float LowOutset, float HighOutset)
{
    /// <summary>Enough for the smallest sensible tile across the screen; smaller ones are stretched to fit.</summary>
    public const int MostSlices = 130;

    public bool IsSliced => LowBorder + HighBorder > 0;

    public static SliceAxis Across(Sprite sprite) =>
        new(sprite.OuterSize.X, sprite.Border.Left, sprite.Border.Right, sprite.Outset.Left, sprite.Outset.Right);

    public static SliceAxis Up(Sprite sprite) =>
        new(sprite.OuterSize.Y, sprite.Border.Bottom, sprite.Border.Top, sprite.Outset.Bottom, sprite.Outset.Top);

    /// <summary>The largest scale, up to a wish, at which both borders fit a side of that length.</summary>
    public float ScaleWithin(float side, float wish)
    {
        var borders = LowBorder + HighBorder - LowOutset - HighOutset;
        return borders * wish > side ? side / borders : wish;
    }

    /// <summary>Divides a side into the two borders at the given scale and a middle that is stretched or repeated.</summary>
    public Span<Slice> Divide(float from, float to, float scale, bool isTiled, Span<Slice> buffer)
    {
        var (start, end) = (from - (LowOutset * scale), to + (HighOutset * scale));
        var (middleFrom, middleTo) = (start + (LowBorder * scale), end - (HighBorder * scale));
        var (sourceFrom, sourceTo) = (LowBorder / Length, 1 - (HighBorder / Length));
        var count = 0;
        if (LowBorder > 0)
            buffer[count++] = new Slice(start, middleFrom, 0, sourceFrom);
        if (HighBorder > 0)
            buffer[count++] = new Slice(middleTo, end, sourceTo, 1);

        var middle = middleTo - middleFrom;
        var tile = isTiled ? Math.Max((sourceTo - sourceFrom) * Length * scale, middle / (MostSlices - 2)) : middle;
        for (var at = middleFrom; at < middleTo && count < MostSlices;)
        {
            var next = isTiled ? Math.Min(at + tile, middleTo) : middleTo;
            buffer[count++] = new Slice(at, next, sourceFrom, float.Lerp(sourceFrom, sourceTo, (next - at) / tile));
            at = next;
        }

        return buffer[..count];
    }
}
