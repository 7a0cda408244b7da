using System.Runtime.InteropServices;

namespace Gravewall.Engine.UI;

/// <summary>
/// A run of characters on one line. Its width leaves out the space that it broke at; its size is its largest letter's.
/// </summary>
internal readonly record struct TextLine(int Start, int End, float Width, float Size)
{
    /// <summary>Leaves room above capitals for stacked Vietnamese marks.</summary>
    private const float HeightInEms = 1.25f;

    public float Height => Size * HeightInEms;

    /// <summary>From the line's top. Capitals are centred, so that a caption sits in the middle of its button.</summary>
    public float Baseline => (Height + (Size * Font.CapitalHeight)) / 2;
}

/// <summary>
/// Breaks a text into lines, and finds the size at which they fit a box. It reuses its lists, and so allocates little.
/// </summary>
internal sealed class TextLayout : ICopiedWithOwner
{
    private const float ShrinkStep = 1;

    /// <summary>Absorbs the rounding between measuring a text and being given that very size back.</summary>
    private const float Slack = 0.5f;

    /// <summary>The air above and below a line that a tight box may take away without shrinking it, in ems.</summary>
    private const float SpareLeading = 0.25f;

    private readonly List<MarkedCharacter> _characters = [];
    private readonly List<float> _advances = [];
    private readonly List<TextLine> _lines = [];
    private Typography _style = null!;
    private Font _font = null!;
    private bool _splitsWord;

    public ReadOnlySpan<MarkedCharacter> Characters => CollectionsMarshal.AsSpan(_characters);

    public ReadOnlySpan<TextLine> Lines => CollectionsMarshal.AsSpan(_lines);

    /// <summary>The size of letters without a size tag, as last arranged.</summary>
    public float FontSize { get; private set; }

    /// <summary>The room that the lines take, with their stroke at the sides.</summary>
    public Vec2 Extent { get; private set; }

    public bool HasMissingGlyph =>
        _characters.Exists(marked => !char.IsControl(marked.Character) && !_font.Has(marked.Character));

    public void Read(string text, bool hasTags, Typography style)
    {
        (_style, _font) = (style, Font.Of(style.Weight));
        Markup.Read(text, hasTags, _characters);
        _advances.Clear();
        for (var i = 0; i < _characters.Count; i++)
        {
            var next = i + 1 < _characters.Count ? _characters[i + 1].Character : '\n';
            _advances.Add(GlyphAt(i).Advance + _font.KerningBetween(_characters[i].Character, next));
        }
    }

    public Glyph GlyphAt(int index) => _characters[index].Character switch
    {
        '\t' => _font[' '],
        var character => char.IsControl(character) || char.IsLowSurrogate(character) ? default : _font[character],
    };

    public float SizeAt(int index) => _characters[index].Size * (FontSize / _style.Size) ?? FontSize;

    public float AdvanceAt(int index) => _advances[index] * SizeAt(index);

    /// <summary>Arranges the text at the largest size that fits, or else the smallest allowed; false in that case.</summary>
    public bool Fit(Vec2 box)
    {
        var smallest = Math.Clamp(_style.SmallestSize, Math.Min(ShrinkStep, _style.Size), _style.Size);
        for (var size = _style.Size; ; size = Math.Max(size - ShrinkStep, smallest))
        {
            Arrange(size, box.X);
            var fits = Extent.X <= box.X + Slack && Extent.Y - (SpareLeading * size) <= box.Y + Slack;
            if ((fits && !_splitsWord) || size <= smallest)
                return fits;
        }
    }

    public void Arrange(float fontSize, float width)
    {
        (FontSize, _splitsWord) = (fontSize, false);
        _lines.Clear();
        var strokes = 2 * _style.StrokeAt(fontSize);
        var limit = _style.Wraps ? width - strokes + Slack : float.PositiveInfinity;
        var extent = Vec2.Zero;
        for (var start = 0; start <= _characters.Count;)
        {
            var end = FindBreak(start, limit, out var next);
            var line = MeasureLine(start, end);
            _lines.Add(line);
            extent = new Vec2(Math.Max(extent.X, line.Width), extent.Y + line.Height);
            start = next;
        }

        Extent = extent.X > 0 ? extent + new Vec2(strokes, 0) : extent;
    }

    private int FindBreak(int start, float limit, out int next)
    {
        var (width, lastSpace) = (0f, -1);
        for (var i = start; i < _characters.Count; i++)
        {
            var character = _characters[i].Character;
            width += AdvanceAt(i);
            if (character == '\n')
            {
                next = i + 1;
                return i;
            }

            if (character == ' ')
            {
                lastSpace = i;
            }
            else if (width > limit && i > start)
            {
                var isOneWord = lastSpace <= start;
                _splitsWord |= isOneWord;
                next = isOneWord ? i : lastSpace + 1;
                return isOneWord ? i : lastSpace;
            }
        }

        next = _characters.Count + 1;
        return _characters.Count;
    }

    private TextLine MeasureLine(int start, int end)
    {
        var (width, size) = (0f, start == end ? FontSize : 0);
        for (var i = start; i < end; i++)
            (width, size) = (width + AdvanceAt(i), Math.Max(size, SizeAt(i)));
        return new TextLine(start, end, width, size);
    }
}
