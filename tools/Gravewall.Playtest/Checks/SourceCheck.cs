/*
 * Scans the text of the game's C# files for names passed as string literals and has the audit look
 * each one up. Check finds the source folder, goes through the files in a fixed order and applies
 * one pattern each for texts, sprites and templates, with the file's name as the place of use.
 */
using System.Text.RegularExpressions;

namespace Gravewall.Playtest.Checks;

/// <summary>The names that the game's code passes as literals, which only the moment of their use would otherwise try.</summary>
internal sealed partial class SourceCheck : IContentCheck
{
    public void Check(ContentAudit audit, Player player)
    {
        var files = Directory.EnumerateFiles(GameSources(), "*.cs", SearchOption.AllDirectories);
        foreach (var file in files.Order(StringComparer.Ordinal))
        {
            var (code, namedBy) = (File.ReadAllText(file), Path.GetFileName(file));
            foreach (Match use in TextUse().Matches(code))
                audit.Text(use.Groups["name"].Value, namedBy);
            foreach (Match use in SpriteUse().Matches(code))
                audit.Sprite(use.Groups["name"].Value, namedBy);
            foreach (Match use in TemplateUse().Matches(code))
                audit.Template(use.Groups["name"].Value, namedBy);
        }
    }

    /// <summary>
    /// Climbs from the program's own folder towards the root until a parent holds
    /// src/Gravewall.Game, so the working directory does not matter.
    /// </summary>
    private static string GameSources()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var sources = Path.Combine(folder.FullName, "src", "Gravewall.Game");
            if (Directory.Exists(sources))
                return sources;
        }

        throw new PlaytestException("The content check needs the game's sources: run it inside the repository.");
    }

    /// <summary>
    /// The literal must be the whole first argument: a comma or bracket has to follow it, so a name
    /// joined from parts is not taken.
    /// </summary>
    [GeneratedRegex("""\b(?:GetText|SetKey|ShowToast|Label)\("(?<name>[^"]+)"[,)]""")]
    private static partial Regex TextUse();

    [GeneratedRegex("""\b(?:Sprite\.Named|Icon|Picture)\("(?<name>[^"]+)"[,)]""")]
    private static partial Regex SpriteUse();

    [GeneratedRegex(
        """\b(?:Pool\.Spawn|PlayEffect|Catalogue\.Instantiate|\w+FromCatalog|\w+ObjectAsync)(?:<\w+>)?\("(?<name>[^"]+)"[,)]""")]
    private static partial Regex TemplateUse();
}
