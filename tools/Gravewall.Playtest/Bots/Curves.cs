/*
 * Turns the records of won levels into a table and a sheet of small charts. Write is the way in:
 * it saves the CSV, builds the drawing once as SVG text, and saves that text both as it is and
 * rendered to PNG. Svg lays the panels out in a grid and has Draw fill each one from the same
 * records, which must be in level order because the last one sets the width of the level axis.
 */
using System.Globalization;
using System.Text;
using SkiaSharp;
using Svg.Skia;
using Svg.Skia.TypefaceProviders;

namespace Gravewall.Playtest.Bots;

/// <summary>Writes a run's rows as levels.csv, and its curves against the level as curves.svg.</summary>
public static class Curves
{
    /// <summary>
    /// The margin is the gap around and between panels, and it has to hold the titles above, the
    /// tick labels on the left and the level numbers below.
    /// </summary>
    private const int PanelWidth = 560, PanelHeight = 300, Margin = 60, Columns = 2;

    /// <summary>
    /// The titles name the colours, so the two change together. The first series of a panel ends up
    /// on top of the others.
    /// </summary>
    private static readonly Panel[] Panels =
    [
        new("Seconds of the winning attempt", false, new Series("#d9822b", record => record.Seconds)),
        new("Attempts (red) and replays (grey)", false, new Series("#c23030", record => record.Attempts),
            new Series("#999999", record => record.Replays)),
        new("Wall left at the end (green) and at its lowest (grey)", false,
            new Series("#0f9960", record => record.WallLeft), new Series("#999999", record => record.LowestWall)),
        new("Team damage a second (blue) and the level's damage to win (grey), log", true,
            new Series("#2b95d6", record => record.TeamDps), new Series("#999999", record => record.ParDps)),
        new("Gold held, log", true, new Series("#d1a10d", record => record.Gold)),
        new("Hours played", false, new Series("#8f398f", record => record.PlayedSeconds / 3600)),
    ];

    public static void Write(string folder, string title, IReadOnlyList<LevelRecord> records, DateTimeOffset firstDay)
    {
        Directory.CreateDirectory(folder);
        // The table is saved before anything is drawn, so it survives a failure in the drawing.
        File.WriteAllLines(Path.Combine(folder, "levels.csv"),
            records.Select(record => record.ToCsv(firstDay)).Prepend(LevelRecord.Header));
        var svg = Svg(title, records);
        File.WriteAllText(Path.Combine(folder, "curves.svg"), svg);
        File.WriteAllBytes(Path.Combine(folder, "curves.png"), Png(svg));
    }

    private static byte[] Png(string svg)
    {
        using var drawing = new SKSvg();
        // Replaces the whole list of providers, so that text is drawn with the shipped typeface
        // whatever the machine has installed.
        drawing.Settings.TypefaceProviders = [new Roboto()];
        var picture = drawing.FromSvg(svg) ?? throw new PlaytestException("The curves could not be drawn.");
        using var surface = SKSurface.Create(new SKImageInfo((int)picture.CullRect.Width, (int)picture.CullRect.Height));
        surface.Canvas.Clear(SKColors.White);
        surface.Canvas.DrawPicture(picture);
        using var pixels = surface.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 6));
        return png?.ToArray() ?? throw new PlaytestException("The curves could not be encoded.");
    }

    public static string Svg(string title, IReadOnlyList<LevelRecord> records)
    {
        // Rounds up, so that a last row that is only partly filled still gets its height: 6 panels
        // in 2 columns take 3 rows, and 7 would take 4.
        var rows = (Panels.Length + Columns - 1) / Columns;
        var (width, height) = ((PanelWidth + Margin) * Columns + Margin, ((PanelHeight + Margin) * rows) + Margin);
        var svg = new StringBuilder();
        svg.Append(Invariant($"<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"{width}\" height=\"{height}\" "))
            .Append("font-family=\"sans-serif\" font-size=\"13\">");
        svg.Append(Invariant($"<rect width=\"{width}\" height=\"{height}\" fill=\"white\"/>"))
            .Append(Invariant($"<text x=\"{Margin}\" y=\"30\" font-size=\"18\">{title}</text>"));
        // Panels fill the grid row by row: index 3 lands in the second column of the second row,
        // at left 680 and top 420.
        for (var index = 0; index < Panels.Length; index++)
            Draw(svg, Panels[index], records, Margin + (index % Columns * (PanelWidth + Margin)),
                Margin + (index / Columns * (PanelHeight + Margin)));
        svg.Append("</svg>");
        return svg.ToString();
    }

    private static void Draw(StringBuilder svg, Panel panel, IReadOnlyList<LevelRecord> records, double left, double top)
    {
        svg.Append(Invariant(
            $"<rect x=\"{left}\" y=\"{top}\" width=\"{PanelWidth}\" height=\"{PanelHeight}\" fill=\"none\" stroke=\"#999\"/>"));
        svg.Append(Invariant($"<text x=\"{left}\" y=\"{top - 8}\">{panel.Title}</text>"));
        if (records.Count == 0)
            return;

        // Values below 1 are raised to 1 on a log panel, so a zero is drawn at 0 instead of at
        // minus infinity.
        double Scaled(double value) => panel.IsLog ? Math.Log10(Math.Max(1, value)) : value;
        var values = panel.Series.SelectMany(series => records.Select(record => Scaled(series.Value(record)))).ToList();
        // The axis takes in 0 even when all values lie above it, so heights can be compared from
        // the baseline.
        var (lowest, highest) = (Math.Min(0, values.Min()), values.Max());
        // When all values are 0 the range would be empty and Y would divide by zero.
        highest = highest <= lowest ? lowest + 1 : highest;
        // At least 2, since X divides by the last level less one.
        var lastLevel = Math.Max(2, records[^1].Level);
        double X(int level) => left + ((level - 1.0) / (lastLevel - 1) * PanelWidth);
        // SVG's y grows downwards, so the value's height is taken off the panel's bottom edge.
        double Y(double value) => top + PanelHeight - ((value - lowest) / (highest - lowest) * PanelHeight);

        for (var tick = 0; tick <= 4; tick++)
        {
            var value = lowest + ((highest - lowest) * tick / 4);
            // Ticks are evenly spaced on the scaled axis, so on a log panel the label is raised
            // back to the real figure: a top of 6 gives ticks at 0, 1.5, 3, 4.5 and 6, of which 3
            // reads 1k and 4.5 reads 31.6k.
            var label = (panel.IsLog ? Math.Pow(10, value) : value) switch
            {
                >= 1e6 and var big => (big / 1e6).ToString("0.#", CultureInfo.InvariantCulture) + "M",
                >= 1e3 and var thousands => (thousands / 1e3).ToString("0.#", CultureInfo.InvariantCulture) + "k",
                var small => small.ToString(small < 100 ? "0.##" : "0", CultureInfo.InvariantCulture),
            };
            svg.Append(Invariant(
                $"<line x1=\"{left}\" x2=\"{left + PanelWidth}\" y1=\"{Y(value):0.0}\" y2=\"{Y(value):0.0}\" stroke=\"#eee\"/>"));
            svg.Append(Invariant(
                $"<text x=\"{left - 4}\" y=\"{Y(value) + 4:0.0}\" text-anchor=\"end\" font-size=\"11\">{label}</text>"));
        }

        // The step is at least 1, or the loop would not end when there are fewer than 6 levels.
        // With 360 levels it is 60, giving 1, 61, 121 and so on to 301.
        for (var level = 1; level <= lastLevel; level += Math.Max(1, lastLevel / 6))
            svg.Append(Invariant($"<text x=\"{X(level):0.0}\" y=\"{top + PanelHeight + 16}\" "))
                .Append(Invariant($"text-anchor=\"middle\" font-size=\"11\">{level}</text>"));

        // Later elements cover earlier ones in SVG, so drawing in reverse leaves the panel's first
        // series uppermost.
        foreach (var series in panel.Series.Reverse())
        {
            var points = string.Join(' ',
                records.Select(record => Invariant($"{X(record.Level):0.0},{Y(Scaled(series.Value(record))):0.0}")));
            svg.Append(Invariant(
                $"<polyline points=\"{points}\" fill=\"none\" stroke=\"{series.Colour}\" stroke-width=\"1.5\"/>"));
        }
    }

    private sealed record Series(string Colour, Func<LevelRecord, double> Value);

    private sealed record Panel(string Title, bool IsLog, params Series[] Series);

    /// <summary>Every text in the typeface that ships with the tool, since the machine may have no fonts.</summary>
    private sealed class Roboto : ITypefaceProvider
    {
        /// <summary>
        /// Loaded once and shared by every lookup; the family, weight and slant asked for are
        /// ignored.
        /// </summary>
        private static readonly SKTypeface Face =
            SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "fonts", "Roboto-Regular.ttf"));

        public SKTypeface FromFamilyName(string fontFamily, SKFontStyleWeight fontWeight, SKFontStyleWidth fontWidth,
            SKFontStyleSlant fontStyle) => Face;
    }

    /// <summary>
    /// Taking a FormattableString leaves the numbers unformatted until here, so a machine's decimal
    /// comma can't get into the coordinates, where a comma parts x from y.
    /// </summary>
    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
