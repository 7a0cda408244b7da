/*
 * Walks the routes of a tour, gathers their pictures into contact sheets and turns the findings
 * into the command's result. One Tour object carries the state: each walk adds to its pictures,
 * findings and stops, which are read only after the last route. Any finding makes the command
 * fail, and so does a tour that made no stop.
 */
using System.CommandLine;
using Gravewall.Desktop;
using Gravewall.Game.Core.Localisation;
using Gravewall.Playtest.Touring;

namespace Gravewall.Playtest.Commands;

/// <summary>Visits every screen; see <see cref="Tour"/>.</summary>
public sealed class TourCommand : PlaytestCommand
{
    private const int PicturesPerSheet = 8;

    private readonly Option<DirectoryInfo?> _out = new("--out")
    {
        Description =
            "The folder for a picture of each stop and the contact sheets. Without it only the checks run, with no window.",
    };

    private readonly Option<string> _language = new("--lang") { DefaultValueFactory = _ => LocalizeController.language_en };
    private readonly Option<string?> _only = new("--only")
    {
        Description = "Only the stops whose name, route-stop, contains this text.",
    };

    public TourCommand() : base("tour", "Visits every screen, checks its texts, sprites and controls, and takes its picture.")
    {
        Options.Add(_out);
        Options.Add(_language.AcceptOnlyFromAmong(LocalizeController.language_en, LocalizeController.language_vi));
        Options.Add(_only);
    }

    protected override string Run(ParseResult arguments, PlayerSetup setup)
    {
        var (folder, only) = (arguments.GetValue(_out)?.FullName, arguments.GetValue(_only) ?? "");
        var tour = new Tour(setup, arguments.GetRequiredValue(_language)) { PictureFolder = folder, Only = only };

        // A stop's name is only known once it is reached, so a text that names no route has them all walked.
        var named = TourRoute.All.Where(route =>
            $"{only}-".StartsWith($"{route.Name}-", StringComparison.OrdinalIgnoreCase)).ToList();
        // With "home-shop" a route named "home" is the one walked, since "home-shop-" starts with
        // "home-". The added dash keeps "homes" from choosing it. An empty text names no route, so
        // all are walked.
        foreach (var route in named.Count > 0 ? named : TourRoute.All)
            tour.Walk(route);

        // Ten pictures make sheet-1 with eight, in rows of four, and sheet-2 with two.
        foreach (var (index, pictures) in tour.Pictures.Chunk(PicturesPerSheet).Index())
        {
            var sheet = Path.Combine(folder ?? "", $"sheet-{index + 1}.png");
            ContactSheet.Write(pictures, columns: PicturesPerSheet / 2, sheet);
            Console.WriteLine($"{sheet}: {string.Join(", ", pictures.Select(Path.GetFileNameWithoutExtension))}");
        }

        // Thrown only after the sheets are written, so a failed tour still leaves its pictures to
        // look at.
        if (tour.Findings.Count > 0)
            throw new PlaytestException($"{tour.Findings.Count} finding(s)\n{string.Join('\n', tour.Findings)}");
        return tour.Stops.Count > 0
            ? $"{tour.Stops.Count} stops"
            : throw new PlaytestException($"No stop's name contains \"{only}\".");
    }
}
