using System.Globalization;
using System.Text;

namespace Gravewall.Playtest.Bots;

/// <summary>Writes a run's rows as levels.csv, and its curves against the level as curves.svg.</summary>
public static class Curves
{
    private const int PanelWidth = 560, PanelHeight = 300, Margin = 60, Columns = 2;

    private static readonly (string Title, Func<LevelRecord, double> Value, bool IsLog, string Colour)[] Panels =
    [
        ("Seconds of the winning attempt", record => record.Seconds, false, "#d9822b"),
        ("Attempts", record => record.Attempts, false, "#c23030"),
        ("Wall left", record => record.WallLeft, false, "#0f9960"),
        ("Team damage a second (log)", record => record.TeamDps, true, "#2b95d6"),
        ("Gold held (log)", record => record.Gold, true, "#d1a10d"),
        ("Hours played", record => record.PlayedSeconds / 3600, false, "#8f398f"),
    ];

    public static void Write(string folder, string title, IReadOnlyList<LevelRecord> records, DateTimeOffset firstDay)
    {
        Directory.CreateDirectory(folder);
        File.WriteAllLines(Path.Combine(folder, "levels.csv"), records.Select(record => record.ToCsv(firstDay)).Prepend(LevelRecord.Header));
        File.WriteAllText(Path.Combine(folder, "curves.svg"), Svg(title, records));
    }

    public static string Svg(string title, IReadOnlyList<LevelRecord> records)
    {
        var rows = (Panels.Length + Columns - 1) / Columns;
        var (width, height) = ((PanelWidth + Margin) * Columns + Margin, ((PanelHeight + Margin) * rows) + Margin);
        var svg = new StringBuilder();
        svg.Append(Invariant($"<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"{width}\" height=\"{height}\" font-family=\"sans-serif\" font-size=\"13\">"));
        svg.Append(Invariant($"<rect width=\"{width}\" height=\"{height}\" fill=\"white\"/><text x=\"{Margin}\" y=\"30\" font-size=\"18\">{title}</text>"));
        for (var index = 0; index < Panels.Length; index++)
            Panel(svg, Panels[index], records, Margin + (index % Columns * (PanelWidth + Margin)), Margin + (index / Columns * (PanelHeight + Margin)));
        svg.Append("</svg>");
        return svg.ToString();
    }

    private static void Panel(StringBuilder svg, (string Title, Func<LevelRecord, double> Value, bool IsLog, string Colour) panel,
        IReadOnlyList<LevelRecord> records, double left, double top)
    {
        svg.Append(Invariant($"<rect x=\"{left}\" y=\"{top}\" width=\"{PanelWidth}\" height=\"{PanelHeight}\" fill=\"none\" stroke=\"#999\"/>"));
        svg.Append(Invariant($"<text x=\"{left}\" y=\"{top - 8}\">{panel.Title}</text>"));
        if (records.Count == 0)
            return;

        double Scaled(LevelRecord record) => panel.IsLog ? Math.Log10(Math.Max(1, panel.Value(record))) : panel.Value(record);
        var (lowest, highest) = (Math.Min(0, records.Min(Scaled)), records.Max(Scaled));
        highest = highest <= lowest ? lowest + 1 : highest;
        var lastLevel = Math.Max(2, records[^1].Level);
        double X(int level) => left + ((level - 1.0) / (lastLevel - 1) * PanelWidth);
        double Y(double value) => top + PanelHeight - ((value - lowest) / (highest - lowest) * PanelHeight);

        for (var tick = 0; tick <= 4; tick++)
        {
            var value = lowest + ((highest - lowest) * tick / 4);
            var label = panel.IsLog ? Math.Pow(10, value).ToString("G3", CultureInfo.InvariantCulture) : value.ToString("0.##", CultureInfo.InvariantCulture);
            svg.Append(Invariant($"<line x1=\"{left}\" x2=\"{left + PanelWidth}\" y1=\"{Y(value):0.0}\" y2=\"{Y(value):0.0}\" stroke=\"#eee\"/>"));
            svg.Append(Invariant($"<text x=\"{left - 4}\" y=\"{Y(value) + 4:0.0}\" text-anchor=\"end\" font-size=\"11\">{label}</text>"));
        }

        for (var level = 1; level <= lastLevel; level += Math.Max(1, lastLevel / 6))
            svg.Append(Invariant($"<text x=\"{X(level):0.0}\" y=\"{top + PanelHeight + 16}\" text-anchor=\"middle\" font-size=\"11\">{level}</text>"));

        var points = string.Join(' ', records.Select(record => Invariant($"{X(record.Level):0.0},{Y(Scaled(record)):0.0}")));
        svg.Append(Invariant($"<polyline points=\"{points}\" fill=\"none\" stroke=\"{panel.Colour}\" stroke-width=\"1.5\"/>"));
    }

    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
