/*
 * Parses tab-separated text files into rows that are checked before they are stored. Add is called
 * once for each file and throws on the first bad line, naming the file and line; ProblemOf makes
 * the checks, including one against rows from earlier calls. Rows keep the order in which their
 * keys were first added.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Gravewall.Bake.Texts;

internal sealed record TextRow(string Key, string[] Texts, string File, int Line);

/// <summary>The checked rows of the text files. Empty lines and lines that start with # are skipped.</summary>
internal sealed partial class TextTable
{
    private readonly OrderedDictionary<string, TextRow> _rows = [];

    /// <summary>
    /// The order sets the column order of the files, and the first language is the one whose
    /// placeholders the others must match.
    /// </summary>
    public static IReadOnlyList<string> Languages { get; } = ["en-US", "vi"];

    public IReadOnlyList<TextRow> Rows => _rows.Values;

    public void Add(string file, string[] lines)
    {
        // An empty file yields null here and is rejected as well.
        if (lines.FirstOrDefault() != string.Join('\t', ["key", .. Languages]))
            throw new BakeException(file, 1, $"The first line must be key, {string.Join(", ", Languages)}, separated by tabs.");

        foreach (var (index, line) in lines.Index().Skip(1))
        {
            if (string.IsNullOrWhiteSpace(line) || line.StartsWith('#'))
                continue;

            // The font has precomposed letters only.
            var cells = line.Normalize().Split('\t');
            var row = new TextRow(cells[0], [.. cells.Skip(1).Select(text => text.Replace("\\n", "\n"))], file, index + 1);
            if (ProblemOf(row) is { } problem)
                throw new BakeException(file, row.Line, problem);
            // A repeated key gets this far only with identical texts; the first row then stays,
            // with its file and line.
            _rows.TryAdd(row.Key, row);
        }
    }

    private static bool IsWellFormed(string text)
    {
        try
        {
            CompositeFormat.Parse(text);
            return true;
        }
        catch (FormatException)
        {
            return false;
        }
    }

    /// <summary>
    /// Only the brace and number are kept, so "{0:N0}" equals "{0}". Dropping "{{" first turns
    /// "{{0}} {1}" into "0}} {1}", which yields just "{1". As a set, it ignores order and repeats.
    /// </summary>
    private static HashSet<string> PlaceholdersOf(string text) =>
        [.. Placeholder().Matches(text.Replace("{{", "")).Select(match => match.Value)];

    [GeneratedRegex(@"\{\d+")]
    private static partial Regex Placeholder();

    private string? ProblemOf(TextRow row)
    {
        if (row.Key.Length == 0 || row.Key != row.Key.Trim())
            return "The key is empty or has blanks around it.";
        if (row.Texts.Length > Languages.Count)
            return $"\"{row.Key}\" has more texts than there are languages.";

        foreach (var (index, language) in Languages.Index())
        {
            // A missing cell gives null and is reported like a blank one.
            var text = row.Texts.ElementAtOrDefault(index);
            if (string.IsNullOrWhiteSpace(text))
                return $"\"{row.Key}\" has no {language} text.";
            if (!IsWellFormed(text))
                return $"The {language} text of \"{row.Key}\" has malformed braces.";
            if (!PlaceholdersOf(text).SetEquals(PlaceholdersOf(row.Texts[0])))
                return $"The {language} text of \"{row.Key}\" has other placeholders than the {Languages[0]} text.";
        }

        return _rows.TryGetValue(row.Key, out var first) && !first.Texts.SequenceEqual(row.Texts)
            ? $"\"{row.Key}\" already has other texts in {Path.GetFileName(first.File)}({first.Line})."
            : null;
    }
}
