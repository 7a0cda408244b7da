namespace Gravewall.Engine.UI;

/// <summary>
/// A text, with <c>&lt;color=#RRGGBB&gt;</c> and <c>&lt;size=N&gt;</c> tags. Its
/// <see cref="Graphic.Colour"/> replaces the style's.
/// </summary>
public sealed partial class UIText : Graphic
{
    private readonly TextLayout _layout = new();
    private string _text;
    private Typography _style;
    private bool _isRead;
    private (float WidthLimit, Vec2 Size)? _measured;
    private (Vec2 Box, bool Fits)? _fitted;

    public UIText(string text, Typography style) => (_text, _style, Colour) = (text, style, style.Colour);

    public string Text
    {
        get => _text;
        set
        {
            if (_text == value)
                return;

            _text = value;
            Invalidate();
        }
    }

    /// <summary>A new style brings its colour along, unless the text was given one of its own.</summary>
    public Typography Style
    {
        get => _style;
        set
        {
            if (_style == value)
                return;

            if (Colour == _style.Colour)
                Colour = value.Colour;
            _style = value;
            Invalidate();
        }
    }

    public Vec2 Alignment { get; set; } = Anchor.Centre;

    /// <summary>Off for what a player typed, which is shown as it stands.</summary>
    public bool HasTags { get; init; } = true;

    /// <summary>The text without its tags.</summary>
    public string PlainText
    {
        get
        {
            if (!HasTags || !_text.Contains('<'))
                return _text;

            List<MarkedCharacter> characters = [];
            Markup.Read(_text, hasTags: true, characters);
            return string.Concat(characters.Select(marked => marked.Character));
        }
    }

    /// <summary>The size it is drawn at, after shrinking to fit.</summary>
    public float FittedSize
    {
        get
        {
            Fit(Rect.Size);
            return _layout.FontSize;
        }
    }

    /// <summary>Whether it is too large for its rectangle even at the smallest size.</summary>
    public bool Overflows => !Fit(Rect.Size);

    public bool HasMissingGlyph => Read().HasMissingGlyph;

    /// <summary>
    /// The upright screen rectangle round its lines as they are drawn, each as wide as its letters and their outline and as
    /// tall as the line, marks above the capitals included; empty without a letter.
    /// </summary>
    public Rect TextBounds
    {
        get
        {
            var bounds = Rect.LocalBounds;
            Fit(bounds.Size);
            var (top, left, right) = (TopWithin(bounds), float.MaxValue, float.MinValue);
            foreach (var line in _layout.Lines)
            {
                var start = LeftOf(line, bounds);
                if (line.Width > 0)
                    (left, right) = (Math.Min(left, start), Math.Max(right, start + line.Width));
            }

            var stroke = _style.StrokeAt(_layout.FontSize);
            var lines = new Rect(new Vec2(left - stroke, top - _layout.Extent.Y), new Vec2(right + stroke, top));
            return left < right ? Rect.ScreenBoundsOf(lines) : default;
        }
    }

    /// <summary>The upright line, in the object's own space, before a character of the plain text or after the last.</summary>
    public Rect CaretAt(int index)
    {
        var bounds = Rect.LocalBounds;
        Fit(bounds.Size);
        var lines = _layout.Lines;
        var (top, row) = (TopWithin(bounds), 0);
        while (row + 1 < lines.Length && lines[row + 1].Start <= index)
            top -= lines[row++].Height;

        var x = LeftOf(lines[row], bounds);
        for (var i = lines[row].Start; i < Math.Min(index, lines[row].End); i++)
            x += _layout.AdvanceAt(i);
        return new Rect(new Vec2(x, top - lines[row].Height), new Vec2(x, top));
    }

    /// <summary>The caret position nearest to a point of the object's own space.</summary>
    public int IndexAt(Vec2 point)
    {
        var bounds = Rect.LocalBounds;
        Fit(bounds.Size);
        var lines = _layout.Lines;
        var (top, row) = (TopWithin(bounds), 0);
        while (row + 1 < lines.Length && point.Y < top - lines[row].Height)
            top -= lines[row++].Height;

        var (index, x) = (lines[row].Start, LeftOf(lines[row], bounds));
        while (index < lines[row].End && point.X > x + (_layout.AdvanceAt(index) / 2))
            x += _layout.AdvanceAt(index++);
        return index;
    }

    protected internal override Vec2 Measure(float widthLimit)
    {
        if (_measured is { } known && known.WidthLimit == widthLimit)
            return known.Size;

        Read().Arrange(_style.Size, widthLimit);
        var size = _layout.Extent with { X = Math.Min(_layout.Extent.X, Math.Max(widthLimit, 0)) };
        (_measured, _fitted) = ((widthLimit, size), null);
        return size;
    }

    private void Invalidate()
    {
        (_isRead, _measured, _fitted) = (false, null, null);
        if (HasNode)
            Rect.InvalidateLayout();
    }

    private TextLayout Read()
    {
        if (!_isRead)
            _layout.Read(_text, HasTags, _style);
        _isRead = true;
        return _layout;
    }

    private bool Fit(Vec2 box)
    {
        if (_fitted?.Box != box)
            _fitted = (box, Read().Fit(box));
        return _fitted.Value.Fits;
    }

    private float TopWithin(Rect bounds) => float.Lerp(bounds.Min.Y + _layout.Extent.Y, bounds.Max.Y, Alignment.Y);

    private float LeftOf(TextLine line, Rect bounds)
    {
        var stroke = _style.StrokeAt(_layout.FontSize);
        return float.Lerp(bounds.Min.X + stroke, bounds.Max.X - stroke - line.Width, Alignment.X);
    }
}
