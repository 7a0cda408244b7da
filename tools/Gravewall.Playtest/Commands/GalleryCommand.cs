/*
 * Lists named drawings without carrying them out, drops those that match no filter, then draws,
 * saves and disposes the rest one by one. One player and one photo booth serve all the sheets, on
 * the map chosen by name. The map and the filters are checked before the folder is created, so a
 * mistyped name leaves no new folder behind.
 */
using System.CommandLine;
using Gravewall.Art.Effects;
using Gravewall.Playtest.Gallery;

namespace Gravewall.Playtest.Commands;

/// <summary>Draws a sheet for every model, effect and map of Art.</summary>
public sealed class GalleryCommand : PlaytestCommand
{
    private readonly Option<DirectoryInfo> _folder = new("--out") { Description = "The folder for the sheets.", Required = true };

    private readonly Option<string> _only = new("--only")
    {
        Description = "Only the sheets whose file name contains one of these comma-separated texts.",
        DefaultValueFactory = _ => "",
    };

    private readonly Option<string> _map = new("--map")
    {
        Description = "The map that models and effects are shown on.",
        DefaultValueFactory = _ => Art.Maps.DesertDay.Look.Name,
    };

    public GalleryCommand()
        : base("gallery", "Draws sheets of every model in its clips, every effect and every map. Needs a display.")
    {
        Options.Add(_folder);
        Options.Add(_only);
        Options.Add(_map);
    }

    protected override string Run(ParseResult arguments, PlayerSetup setup)
    {
        var folder = arguments.GetRequiredValue(_folder);
        var filters = arguments.GetRequiredValue(_only).Split(',');
        var mapName = arguments.GetRequiredValue(_map);
        // The map's name must match exactly, case included, unlike the filters, which ignore case
        // and match any part of a sheet's name.
        var map = ArtCollection.Maps.FirstOrDefault(look => look.Name == mapName)
            ?? throw new PlaytestException($"There is no map named \"{mapName}\".");

        using var player = Player.StartWithoutBooting(setup);
        using var booth = new PhotoBooth(player, map);
        // Holds delegates only, so a sheet that is filtered out costs no drawing. The prefixes let
        // a filter pick a whole group: "map-" matches every map sheet.
        List<(string Name, Func<Sheet> Draw)> sheets =
        [
            .. ArtCollection.Exhibits.Select(entry => ($"model-{entry.Name}", Later(() => booth.Show(entry.Value)))),
            .. ArtCollection.Effects.Select(entry => ($"effect-{entry.Name}",
                Later(() => entry.Owner == typeof(Celebrations) ? booth.ShowOnInterface(entry.Value) : booth.Show(entry.Value)))),
            .. ArtCollection.Shots.Select(shot => ($"shot-{shot.Name}", Later(() => booth.Show(shot)))),
            ("beam-Lightning", Later(() => booth.Show(Lightning.NewBeam))),
            .. ArtCollection.Maps.Select(look => ($"map-{look.Name}", Later(() => booth.Show(look)))),
        ];
        sheets.RemoveAll(sheet => !filters.Any(filter => sheet.Name.Contains(filter, StringComparison.OrdinalIgnoreCase)));
        if (sheets.Count == 0)
            throw new PlaytestException("No sheet has such a name.");

        folder.Create();
        foreach (var (name, draw) in sheets)
        {
            // Disposed at the end of each turn, so that finished sheets don't pile up over a long
            // gallery.
            using var sheet = draw();
            sheet.Save(Path.Combine(folder.FullName, $"{name}.png"));
            Console.WriteLine($"{name}.png");
        }

        return $"{sheets.Count} sheets in {folder.FullName}";
    }

    /// <summary>
    /// Hands back its argument; the parameter's type makes each lambda a Func&lt;Sheet&gt;, as the
    /// list's tuples need.
    /// </summary>
    private static Func<Sheet> Later(Func<Sheet> draw) => draw;
}
