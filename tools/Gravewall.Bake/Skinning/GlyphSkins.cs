using Gravewall.Art.Theme;
using Gravewall.Bake.Sprites;

namespace Gravewall.Bake.Skinning;

/// <summary>The white signs on buttons: thick strokes with an ink outline and a drop shadow, in a box of 100.</summary>
internal sealed class GlyphSkins : ISkinSource
{
    public IEnumerable<Drawing> Draw() =>
    [
        Glyph(Glyphs.Close, "M28 28L72 72M72 28L28 72"),
        Glyph(Glyphs.Back, "M80 50H24M46 24L20 50L46 76"),
        Glyph(Glyphs.Arrow, "M20 50H76M54 24L80 50L54 76"),
        Glyph(Glyphs.Left, "M62 20L32 50L62 80"),
        Glyph(Glyphs.Right, "M38 20L68 50L38 80"),
        Glyph(Glyphs.Up, "M20 64L50 34L80 64"),
        Glyph(Glyphs.Down, "M20 36L50 66L80 36"),
        Glyph(Glyphs.Info, "M50 19V20M50 49V80"),
        Glyph(Glyphs.Minus, "M24 50H76"),
        Glyph(Glyphs.Retry, "M76 64A29 29 0 1 1 72 32M78 16V38H56", thickness: 15),
    ];

    private static Drawing Glyph(string name, string strokes, float thickness = 19)
    {
        // The margin is the one that icons have, so that both kinds come out alike at one size.
        var sketch = new Sketch(name, 128, 128) { Scale = 1 };
        return sketch.Moved(14, 14, () => sketch
                .Moved(0, 4, () => sketch.Stroke(strokes, Palette.Ink, thickness + 12))
                .Stroke(strokes, Palette.Ink, thickness + 12)
                .Stroke(strokes, Palette.Bone.Base, thickness)
                .Moved(-0.5f, -1.5f, () => sketch.Stroke(strokes, Colour.White, thickness - 4)))
            .Done();
    }
}
