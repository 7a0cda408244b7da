namespace Gravewall.Playtest.Touring;

/// <summary>Walks routes in one language, inspects the screen at each stop and, given a folder, saves a picture of it.</summary>
public sealed class Tour(PlayerSetup setup, string language)
{
    /// <summary>Long enough for a screen's transition and its entrance animations.</summary>
    private const float SettleSeconds = 0.6f;

    public string? PictureFolder { get; init; }

    /// <summary>Keeps to the stops whose name, "route-stop", contains this.</summary>
    public string Only { get; init; } = "";

    public List<string> Stops { get; } = [];

    public List<string> Pictures { get; } = [];

    /// <summary>
    /// What is wrong, each after the name of its stop. A route that cannot be walked to its end is one finding.
    /// </summary>
    public List<string> Findings { get; } = [];

    public void Walk(TourRoute route)
    {
        try
        {
            using var player = route.Start(setup with { HasWindow = PictureFolder is not null });
            player.SpeakLanguage(language);
            foreach (var stop in route.Walk(player))
                Visit(player, route, $"{route.Name}-{stop}");
        }
        catch (PlaytestException failure)
        {
            Findings.Add($"{route.Name}: {failure.Message}");
        }
    }

    private void Visit(Player player, TourRoute route, string stop)
    {
        player.SpeakLanguage(language);
        player.Wait(SettleSeconds);
        if (!stop.Contains(Only, StringComparison.OrdinalIgnoreCase))
            return;

        Stops.Add(stop);
        Findings.AddRange(new Inspection().Findings().Where(finding => !route.Intended.Any(finding.Contains))
            .Select(finding => $"{stop}: {finding}"));
        if (PictureFolder is null)
            return;

        Pictures.Add(Path.Combine(PictureFolder, $"{stop}.png"));
        player.Shot(Pictures[^1]);
    }
}
