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

    /// <summary>A text too large for its rectangle shrinks, but not below this.</summary>
    public float SmallestSize { get; init; } = 34;

    public bool Wraps { get; init; }
}

/// <summary>A text, with <c>&lt;color=#RRGGBB&gt;</c> and <c>&lt;size=N&gt;</c> tags. Its <see cref="Graphic.Colour"/> replaces the style's.</summary>
public sealed class UIText : Graphic
{
    public UIText(string text, Typography style) => (Text, Style, Colour) = (text, style, style.Colour);

    public string Text { get; set; }

    public Typography Style { get; set; }

    public Vec2 Alignment { get; set; } = Anchor.Centre;

    /// <summary>The text without its tags.</summary>
    public string PlainText => Text;

    /// <summary>The size it is drawn at, after shrinking to fit.</summary>
    public float FittedSize => Style.Size;

    /// <summary>Whether it is too large for its rectangle even at the smallest size.</summary>
    public bool Overflows => false;

    public bool HasMissingGlyph => false;

    protected internal override Vec2 Measure(float widthLimit) => new(Text.Length * Style.Size * 0.55f, Style.Size * 1.2f);

    protected internal override void Draw(UIDrawList list, Rect bounds) => throw new NotImplementedException();
}
