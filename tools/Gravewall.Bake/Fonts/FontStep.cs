/*
 * Writes three binary files for each font weight: glyph metrics, distance fields and kerning
 * pairs. Run bakes the weights in parallel, which works because they share no state and each names
 * its files after itself. Bake goes through Ranges first, then draws those Symbols for which the
 * typeface has no glyph. The local function Add appends each field to an open stream and notes its
 * offset, so a metrics file only fits the fields file of the same pass.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Gravewall.Bake.Fonts;

/// <summary>Bakes the typeface's two weights into metrics and distance fields, and ships its licence beside them.</summary>
internal sealed class FontStep : BakeStep
{
    private const string Licence = "OFL.txt";

    /// <summary>Outlines are taken at this size, where merging their overlapping contours is exact enough.</summary>
    private const float OutlineSize = 2048;

    /// <summary>
    /// Units per em of the drawings in Symbols; Add divides by it, as it divides by 2048 for the
    /// typeface's own outlines.
    /// </summary>
    private const float SymbolSize = 100;

    /// <summary>Our own, for what the typeface lacks: polygons in hundredths of an em from the baseline, y downwards.</summary>
    private static readonly (char Character, string PathData)[] Symbols =
    [
        ('→', "M8-46H54V-70L94-35L54 0V-24H8Z"),
        ('←', "M92-46H46V-70L6-35L46 0V-24H92Z"),
        ('↑', "M39 2V-36H15L50-76L85-36H61V2Z"),
        ('↓', "M39-73V-35H15L50 5L85-35H61V-73Z"),
        ('★', "M50-79L63-52L93-48L71-27L77 3L50-11L23 3L29-27L7-48L37-52Z"),
        ('✓', "M10-34L24-48L40-32L78-72L92-58L40-3Z"),
    ];

    /// <summary>
    /// Both ends are included. The ranges must not overlap, or a character would be baked twice.
    /// </summary>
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

    /// <summary>
    /// Font.cs counts as an input because its PixelsPerEm shapes the fields, so a change there has
    /// to cause a new bake.
    /// </summary>
    public override IReadOnlyList<string> Inputs => ["tools/Gravewall.Bake/Fonts", "src/Gravewall.Engine/UI/Text/Font.cs"];

    private static string SourceFolder => Path.Combine(AppContext.BaseDirectory, "fonts");

    public override void Run(string repositoryRoot, string outputPath)
    {
        Parallel.ForEach(Enum.GetValues<FontWeight>(), weight => Bake(weight, outputPath));
        // The copy throws if the file exists, so the output folder has to start out empty.
        File.Copy(Path.Combine(SourceFolder, Licence), Path.Combine(outputPath, Licence));
    }

    private static void Bake(FontWeight weight, string outputPath)
    {
        var source = Path.Combine(SourceFolder, $"Roboto-{weight}.ttf");
        using var typeface = SKTypeface.FromFile(source);
        using var font = new SKFont(typeface, OutlineSize)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
        };
        using var fields = File.Create(Path.Combine(outputPath, Font.FieldsFile(weight)));
        List<Glyph> glyphs = [];
        foreach (var character in Ranges.SelectMany(range => Enumerable.Range(range.First, range.Last - range.First + 1)))
        {
            // Glyph 0 stands for a missing character, which gets no record.
            if (font.GetGlyph(character) is not (> 0 and var id))
                continue;

            using var outline = font.GetGlyphPath(id);
            Add(character, outline, OutlineSize, font.MeasureText([id]) / OutlineSize);
        }

        foreach (var (character, pathData) in Symbols.Where(symbol => font.GetGlyph(symbol.Character) == 0))
        {
            using var outline = SKPath.ParseSvgPathData(pathData);
            Add(character, outline, SymbolSize, advance: 1);
        }

        Write(glyphs, Path.Combine(outputPath, Font.MetricsFile(weight)));
        Write(Kerning.Read(source), Path.Combine(outputPath, Font.KerningFile(weight)));

        void Add(int character, SKPath? outline, float unitsPerEm, float advance)
        {
            var field = new DistanceField(outline, Font.PixelsPerEm / unitsPerEm);
            // The offset must be read before the field is written, while the stream still stands
            // at the field's start.
            glyphs.Add(new Glyph(character, advance, field.BoundsInEms, field.Width, field.Height, (int)fields.Position));
            fields.Write(field.ToBytes());
        }
    }

    /// <summary>
    /// The records' memory is the file format: reordering or resizing a field of T changes the file
    /// for whoever reads it.
    /// </summary>
    private static void Write<T>(List<T> records, string path) where T : struct =>
        File.WriteAllBytes(path, MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(records)));
}
