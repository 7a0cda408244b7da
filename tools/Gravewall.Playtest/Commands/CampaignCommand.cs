using System.CommandLine;
using System.Diagnostics;
using Gravewall.Playtest.Bots;

namespace Gravewall.Playtest.Commands;

/// <summary>Has a <see cref="CampaignBot"/> play from a first launch, and prints a row for each level it wins.</summary>
public sealed class CampaignCommand : PlaytestCommand
{
    private readonly Option<int> _to = new("--to") { Description = "The last level to win.", DefaultValueFactory = _ => CampaignBot.LastLevel };

    private readonly Option<BotStyle> _style = new("--style")
    {
        Description = "ordinary upgrades whatever it can; passive never upgrades after the tutorial.",
        DefaultValueFactory = _ => BotStyle.Ordinary,
    };

    private readonly Option<DirectoryInfo?> _out = new("--out") { Description = "Writes levels.csv and the curves there." };

    public CampaignCommand() : base("campaign", "Plays the campaign from a first launch as an ordinary player, a row a level.")
    {
        Options.Add(_to);
        Options.Add(_style);
        Options.Add(_out);
    }

    protected override string Run(ParseResult arguments, PlayerSetup setup)
    {
        var (to, style, folder) = (arguments.GetValue(_to), arguments.GetValue(_style), arguments.GetValue(_out));
        var watch = Stopwatch.StartNew();
        var records = new List<LevelRecord>();
        using var player = Player.Start(setup);
        var bot = new CampaignBot(player, style, record =>
        {
            records.Add(record);
            Console.WriteLine(record);
        });
        string? failure = null;
        try
        {
            bot.Play(to);
        }
        catch (PlaytestException fault)
        {
            failure = fault.Message;
        }
        finally
        {
            if (folder is not null)
                Curves.Write(folder.FullName, $"seed {setup.Seed}, {style}", records, setup.Clock);
        }

        var owned = player.SavedInventory;
        var summary = FormattableString.Invariant(
            $"{style} reached level {bot.CurrentLevel} in {player.SecondsPlayed / 3600:0.00} h of play over {bot.Days} days, {watch.Elapsed.TotalMinutes:0.0} min on the clock; research step {owned.TalentLevel}, {owned.TotalPill:N0} pills, {owned.TotalDiamond:N0} diamonds, {owned.TotalWeaponScroll:N0} scrolls and keys {owned.TotalRareKey}/{owned.TotalLegendaryKey}/{owned.TotalHeroChestKey} left");
        var benched = owned.ListHeroData
            .Where(hero => hero.ItemStatus == Game.Data.Save.ITEM_STATUS.AVAILABLE && hero.UniqueID.StartsWith("HERO_", StringComparison.Ordinal)
                && hero.UniqueID != Game.Core.Constants.GameConstant.HERO_DEMO)
            .Select(hero => $"{hero.UniqueID}:{hero.Rank}/{hero.Level}")
            .ToList();
        if (benched.Count > 0)
            summary += $"; unlocked but not fielded: {string.Join(' ', benched)}";
        if (failure is not null)
            throw new PlaytestException($"{failure}\n{summary}");

        // As a player closing the window would, so that the data folder holds where the bot stopped.
        player.Quit();

        // A bot that stops short fails the run, so that CI notices a level it cannot win.
        return bot.StoppedBecause is { } reason ? throw new PlaytestException($"{summary}; stopped: {reason}") : summary;
    }
}
