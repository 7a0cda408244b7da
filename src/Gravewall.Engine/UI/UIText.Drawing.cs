/*
 * Paints the laid-out lines into a draw list, glyph by glyph. Draw first fits the shared layout to
 * the rectangle, then makes one pass for outlines, if the style has a visible one, and another for
 * letters. Both passes walk down the lines from the same top, and DrawGlyph chooses between
 * outline, tag, gradient and plain colour.
 */
namespace Gravewall.Engine.UI;

public sealed partial class UIText
{
    protected internal override void Draw(UIDrawList list, Rect bounds)
    {
        if (_text.Length == 0 || Colour.A <= 0)
            return;

        // Every outline lies behind every letter, or a stroke would bite into the letter before it.
        Fit(bounds.Size);
        if (_style.Outline.A > 0)
            DrawLines(list, bounds, PaintKind.LetterOutline);
        DrawLines(list, bounds, PaintKind.Letter);
    }

    private void DrawLines(UIDrawList list, Rect bounds, PaintKind kind)
    {
        var top = TopWithin(bounds);
        foreach (var line in _layout.Lines)
        {
            var pen = new Vec2(LeftOf(line, bounds), top - line.Baseline);
            top -= line.Height;
            // The tested box reaches one size left, right and below the baseline and two above it,
            // leaving room for strokes and tails. A skipped line has already lowered top for the
            // next one.
            if (!list.MayShow(new Rect(pen - new Vec2(line.Size), pen + new Vec2(line.Width + line.Size, 2 * line.Size))))
                continue;

            for (var i = line.Start; i < line.End; i++)
            {
                var (glyph, size) = (_layout.GlyphAt(i), _layout.SizeAt(i));
                // A glyph without width draws nothing, yet the pen still advances past it.
                if (glyph.Width > 0)
                    DrawGlyph(list, kind, glyph, pen, size, _layout.Characters[i].Colour);
                pen.X += _layout.AdvanceAt(i);
            }
        }
    }

    private void DrawGlyph(UIDrawList list, PaintKind kind, in Glyph glyph, Vec2 pen, float size, Colour? tagged)
    {
        var area = new Rect(pen + (glyph.Bounds.Min * size), pen + (glyph.Bounds.Max * size));
        var paint = new Paint(kind) { Weight = _style.Weight, Letter = (char)glyph.Character, Scale = size };
        // The stroke is given as a share of the letter's size, and the outline ignores colour
        // tags.
        if (kind == PaintKind.LetterOutline)
            list.Add(paint with { Stroke = _style.StrokeAt(size) / size }, area, UIDrawList.Whole, Faded(_style.Outline));
        else if (tagged is { } colour)
            list.Add(paint, area, UIDrawList.Whole, Faded(colour));
        else if (_style.BottomColour is { } bottom)
            DrawGradient(list, paint, area, pen.Y, Faded(bottom));
        else
            list.Add(paint, area, UIDrawList.Whole, Colour);
    }

    /// <summary>The gradient spans the capitals; marks above and tails below keep the colours of its ends.</summary>
    private void DrawGradient(UIDrawList list, in Paint paint, Rect area, float baseline, Colour bottom)
    {
        // With the baseline at 100 and the capitals' top at 120, half is 110: flat above 120, one
        // blend down to 110, another down to 100, flat below.
        var middle = _style.MiddleColour is { } chosen ? Faded(chosen) : Colour.Lerp(Colour, bottom, 0.5f);
        var top = baseline + (Font.CapitalHeight * paint.Scale);
        var half = (top + baseline) / 2;
        var whole = UIDrawList.Whole;
        list.Add(paint, area, whole, Colour, Cut.Above(top));
        list.Add(paint, area, whole, Wash.Vertical(Colour, top, middle, half), Cut.Below(top), Cut.Above(half));
        list.Add(paint, area, whole, Wash.Vertical(middle, half, bottom, baseline), Cut.Below(half), Cut.Above(baseline));
        list.Add(paint, area, whole, bottom, Cut.Below(baseline));
    }

    /// <summary>
    /// Multiplies the alphas, so fading Colour fades the whole text: 0.8 under 0.5 gives 0.4.
    /// </summary>
    private Colour Faded(Colour colour) => colour.WithAlpha(colour.A * Colour.A);
}
