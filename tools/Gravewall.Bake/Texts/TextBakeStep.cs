/*
 * Loads the text files into one checked TextTable, then writes the binary files from it. A
 * language file holds only a count and the texts, so a text is tied to its key in the meta file by
 * position alone. Both must therefore be written from the same rows in the same order.
 */
namespace Gravewall.Bake.Texts;

/// <summary>Bakes <c>content/text/*.tsv</c> into the meta file and one file for each language.</summary>
internal sealed class TextBakeStep : BakeStep
{
    private const string SourceFolder = "content/text";

    public override string OutputFolder => "Localization";

    public override IReadOnlyList<string> Inputs => [SourceFolder, "tools/Gravewall.Bake/Texts"];

    public override void Run(string repositoryRoot, string outputPath)
    {
        var table = new TextTable();
        // A fixed order keeps the output stable and decides which file gives its area to a key
        // that occurs in several.
        foreach (var file in Directory.GetFiles(Path.Combine(repositoryRoot, SourceFolder), "*.tsv")
            .Order(StringComparer.Ordinal))
            table.Add(file, File.ReadAllLines(file));

        WriteMeta(Path.Combine(outputPath, "meta"), table);
        foreach (var (index, language) in TextTable.Languages.Index())
        {
            using var file = new BinaryWriter(File.Create(Path.Combine(outputPath, language)));
            file.Write(table.Rows.Count);
            // The index is always in range, because the table refuses a row that lacks a text for
            // any language.
            foreach (var row in table.Rows)
                file.Write(row.Texts[index]);
        }
    }

    /// <summary>The languages have no attributes; a key's attribute is the area that it came from.</summary>
    private static void WriteMeta(string path, TextTable table)
    {
        using var file = new BinaryWriter(File.Create(path));
        file.Write(0);
        file.Write(table.Rows.Count);
        foreach (var row in table.Rows)
        {
            file.Write(row.Key);
            file.Write(Path.GetFileNameWithoutExtension(row.File));
        }

        file.Write(TextTable.Languages.Count);
        foreach (var language in TextTable.Languages)
            file.Write(language);
    }
}
