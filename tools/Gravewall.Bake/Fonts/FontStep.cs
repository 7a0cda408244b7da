using System.Runtime.InteropServices;
using SkiaSharp;

namespace Gravewall.Bake;

/// <summary>Bakes the typeface's two weights into metrics and distance fields, and ships its licence beside them.</summary>
internal sealed class FontStep : BakeStep
{
    private const string Licence = "OFL.txt";

    /// <summary>Outlines are taken at this size, where merging their overlapping contours is exact enough.</summary>
    private const float OutlineSize = 2048;

    private static readonly (int First, int Last)[] Ranges =
    [
        (0x0020, 0x007E), // ASCII
        (0x00A0, 0x024F), // Latin with its extensions
        (0x0300, 0x0323), // Combining marks
        (0x1E80, 0x1EFF), // Vietnamese
        (0x2000, 0x2044), // Spaces and punctuation
        (0x20A0, 0x20BF), // Currencies
        (0x2100, 0x2265), // Signs, arrows and mathematics
        (0x25A0, 0x25CF), // Shapes
    ];

    public override string OutputFolder => Font.Folder;

    public override IReadOnlyList<string> Inputs => ["tools/Gravewall.Bake/Fonts", "src/Gravewall.Engine/UI/Text/Font.cs"];

    private static string SourceFolder => Path.Combine(AppContext.BaseDirectory, "fonts");

    public override void Run(string repositoryRoot, string outputPath)
    {
        Parallel.ForEach(Enum.GetValues<FontWeight>(), weight => Bake(weight, outputPath));
        File.Copy(Path.Combine(SourceFolder, Licence), Path.Combine(outputPath, Licence));
    }

    private static void Bake(FontWeight weight, string outputPath)
    {
        using var typeface = SKTypeface.FromFile(Path.Combine(SourceFolder, $"Roboto-{weight}.ttf"));
        using var font = new SKFont(typeface, OutlineSize) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
        using var fields = File.Create(Path.Combine(outputPath, Font.FieldsFile(weight)));
        List<Glyph> glyphs = [];
        foreach (var character in Ranges.SelectMany(range => Enumerable.Range(range.First, range.Last - range.First + 1)))
        {
            if (font.GetGlyph(character) is not (> 0 and var id))
                continue;

            using var outline = font.GetGlyphPath(id);
            var field = new DistanceField(outline, Font.PixelsPerEm / OutlineSize);
            var advance = font.MeasureText([id]) / OutlineSize;
            glyphs.Add(new Glyph(character, advance, field.BoundsInEms, field.Width, field.Height, (int)fields.Position));
            fields.Write(field.ToBytes());
        }

        File.WriteAllBytes(Path.Combine(outputPath, Font.MetricsFile(weight)), MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(glyphs)));
    }
}
