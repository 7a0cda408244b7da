namespace Gravewall.Engine.UI;

public enum FontWeight
{
    Black,
    Bold,
}

/// <summary>How a text is set. Sizes are design units.</summary>
public sealed record Typography(float Size, Colour Colour)
{
    public FontWeight Weight { get; init; } = FontWeight.Black;

    /// <summary>The colour of the stroke and the drop shadow; clear for plain letters.</summary>
    public Colour Outline { get; init; } = Colour.Clear;

    /// <summary>Makes the letters a vertical gradient.</summary>
    public Colour? BottomColour { get; init; }

    /// <summary>The gradient's colour half way down; without it, the mean of its ends.</summary>
    public Colour? MiddleColour { get; init; }

    /// <summary>A text too large for its rectangle shrinks, but not below this.</summary>
    public float SmallestSize { get; init; } = 34;

    public bool Wraps { get; init; }

    /// <summary>How far the stroke reaches beyond letters of a size.</summary>
    internal float StrokeAt(float size) => Outline.A > 0 ? 2 + (0.065f * size) : 0;
}
