/*
 * Shapes each ordered pair of characters with HarfBuzz and keeps the pairs whose first glyph
 * changes its advance, sorted and measured in ems. One buffer serves them all, so it is cleared,
 * refilled and given its direction and script before each shaping.
 */
using HarfBuzzSharp;

namespace Gravewall.Bake.Fonts;

/// <summary>Asks the typeface how it spaces each pair of letters. Digits are left out, so that counters do not jitter.</summary>
internal static class Kerning
{
    private const string Vietnamese = "àáảãạăằắẳẵặâầấẩẫậđèéẻẽẹêềếểễệìíỉĩịòóỏõọôồốổỗộơờớởỡợùúủũụưừứửữựỳýỷỹỵ";
    private const string Letters = "abcdefghijklmnopqrstuvwxyz" + Vietnamese;
    private const string Punctuation = ".,:;!?'\"-/()";

    public static List<KerningPair> Read(string typefacePath)
    {
        using var blob = Blob.FromFile(typefacePath);
        using var face = new Face(blob, 0);
        using var font = new HarfBuzzSharp.Font(face);
        using var buffer = new HarfBuzzSharp.Buffer();
        // With ligatures on, a pair could merge into one glyph and have no spacing to measure.
        Feature[] noLigatures = [Feature.Parse("-liga")];
        var characters = Letters + Letters.ToUpperInvariant() + Punctuation;
        List<KerningPair> pairs = [];
        foreach (var (left, right) in characters.SelectMany(_ => characters, (left, right) => (left, right)))
        {
            buffer.ClearContents();
            buffer.AddUtf16($"{left}{right}");
            (buffer.Direction, buffer.Script) = (Direction.LeftToRight, Script.Latin);
            font.Shape(buffer, noLigatures);
            // What shaping adds to the plain advance is the kerning: 1200 against 1280 gives -80,
            // stored as about -0.039 at 2048 units per em.
            var change = buffer.GetGlyphPositionSpan()[0].XAdvance
                - font.GetHorizontalGlyphAdvance(buffer.GetGlyphInfoSpan()[0].Codepoint);
            if (buffer.Length == 2 && change != 0)
                pairs.Add(KerningPair.Of(left, right, (float)change / face.UnitsPerEm));
        }

        pairs.Sort();
        return pairs;
    }
}
