/*
 * Takes one player through the campaign up to a given level, brings it home, and hands the same
 * player to the idle bot for its runs. Each run is kept for the summary and printed as soon as the
 * bot reports it, so a long session shows its progress. The summary gives the game time of the
 * idle part alone, but the real time of the whole command.
 */
using System.CommandLine;
using System.Diagnostics;
using Gravewall.Playtest.Bots;

namespace Gravewall.Playtest.Commands;

/// <summary>
/// Plays the campaign from a first launch until idle mode is well open, then idle runs with an ascend between them.
/// </summary>
public sealed class IdleCommand : PlaytestCommand
{
    private readonly Option<int> _to = new("--to")
    {
        Description = "The idle level at which a run ends.",
        DefaultValueFactory = _ => 300,
    };
    private readonly Option<int> _runs = new("--runs")
    {
        Description = "Idle runs, with an ascend before each but the first.",
        DefaultValueFactory = _ => 3,
    };

    private readonly Option<int> _campaign = new("--campaign")
    {
        Description = "The campaign level that the ordinary bot wins first.",
        DefaultValueFactory = _ => 30,
    };

    public IdleCommand() : base("idle", "Plays idle mode until a run stalls, ascends, and plays the next run.")
    {
        Options.Add(_to);
        Options.Add(_runs);
        Options.Add(_campaign);
    }

    protected override string Run(ParseResult arguments, PlayerSetup setup)
    {
        var watch = Stopwatch.StartNew();
        using var player = Player.Start(setup);
        var campaign = new CampaignBot(player, BotStyle.Ordinary, _ => { });
        campaign.Play(arguments.GetValue(_campaign));
        campaign.GoHome();
        // Subtracted at the end to leave out the campaign: 7200 s here and 18000 s at the end make
        // 3.00 h of idle play.
        var playedBefore = player.SecondsPlayed;
        Console.WriteLine(
            FormattableString.Invariant($"campaign level {campaign.CurrentLevel} after {playedBefore / 3600:0.00} h"));

        List<IdleRun> runs = [];
        new IdleBot(player, new HomeChores(player, BotStyle.Ordinary), run =>
        {
            runs.Add(run);
            Console.WriteLine(run);
        }).Play(arguments.GetValue(_runs), arguments.GetValue(_to));

        // As a player closing the window would, so that the data folder holds where the bot stopped.
        player.Quit();
        var levels = string.Join(", ", runs.Select(run => run.HighestLevel));
        // The text is written over two lines and joined into one, so that the printed result stays
        // on a single line.
        return FormattableString.Invariant($"""
            {runs.Count} runs to idle levels {levels} in {(player.SecondsPlayed - playedBefore) / 3600:0.00} h of idle play,
            {watch.Elapsed.TotalMinutes:0.0} min on the clock
            """).ReplaceLineEndings(" ");
    }
}
