/*
 * Plays the campaign with a bot, either once with a console row for each level won, or over a run
 * of consecutive seeds in parallel with a row for each seed. Run chooses between the two, and both
 * go through Play, which starts a player, lets the bot play to the target level, writes the files
 * if a folder was given, and returns a CampaignOutcome. The report callback tells Play which mode
 * it is in: when it is null, Play prints no levels and turns crashes of the bot and failed file
 * writes into a failed outcome, so that the other seeds go on. An unfinished outcome ends the
 * command with a PlaytestException, in a run of seeds only after the whole table has been put
 * together.
 */
using System.CommandLine;
using System.Diagnostics;
using Gravewall.Engine.Storage;
using Gravewall.Game.Core.Constants;
using Gravewall.Game.Data.Save;
using Gravewall.Playtest.Bots;

namespace Gravewall.Playtest.Commands;

/// <summary>
/// Has a <see cref="CampaignBot"/> play from a first launch, and prints a row for each level it wins; or plays a run of seeds
/// side by side and prints a row for each seed.
/// </summary>
public sealed class CampaignCommand : PlaytestCommand
{
    private readonly Option<int> _to = new("--to")
    {
        Description = "The last level to win.",
        DefaultValueFactory = _ => CampaignBot.LastLevel,
    };

    private readonly Option<BotStyle> _style = new("--style")
    {
        Description = "ordinary upgrades whatever it can; passive never upgrades after the tutorial.",
        DefaultValueFactory = _ => BotStyle.Ordinary,
    };

    /// <summary>
    /// A value of one or less, zero and negatives included, plays the single seed of the setup.
    /// </summary>
    private readonly Option<int> _seeds = new("--seeds")
    {
        Description = "How many seeds, from --seed on, played side by side; each seed's rows go to its own folder under --out.",
        DefaultValueFactory = _ => 1,
    };

    private readonly Option<DirectoryInfo?> _out = new("--out") { Description = "Writes levels.csv and the curves there." };

    public CampaignCommand() : base("campaign", "Plays the campaign from a first launch as an ordinary player, a row a level.")
    {
        Options.Add(_to);
        Options.Add(_style);
        Options.Add(_seeds);
        Options.Add(_out);
    }

    protected override string Run(ParseResult arguments, PlayerSetup setup)
    {
        var (to, style, seeds, folder) =
            (arguments.GetValue(_to), arguments.GetValue(_style), arguments.GetValue(_seeds), arguments.GetValue(_out));
        if (seeds <= 1)
        {
            var outcome = Play(setup, to, style, folder?.FullName, record => Console.WriteLine(record));
            return outcome.Finished ? outcome.Summary : throw new PlaytestException(outcome.Summary);
        }

        // Seeds played at once would write their saves over each other in one folder on disk, so
        // this is refused before any play starts.
        if (setup.Data is DiskFileStore)
            throw new PlaytestException("--data-dir holds one player: play a run of seeds without it.");
        return PlaySeeds(setup, to, style, seeds, folder?.FullName);
    }

    /// <summary>
    /// Gives the finished table as the result, or throws with the same table and the reasons below
    /// it, so that a failed seed never hides the rows of the others.
    /// </summary>
    private static string PlaySeeds(PlayerSetup setup, int to, BotStyle style, int seeds, string? folder)
    {
        var outcomes = new List<CampaignOutcome>();
        Console.WriteLine(CampaignOutcome.Header);
        // The upper bound is exclusive: from seed 7, three seeds play 7, 8 and 9, which is why the
        // heading below takes one off.
        Parallel.For(setup.Seed, setup.Seed + seeds,
            new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, seed =>
        {
            // Each seed starts from its own empty store in memory, so no progress passes between
            // players running at the same time.
            var seedSetup = setup with { Seed = seed, Data = new MemoryFileStore() };
            var outcome = Play(seedSetup, to, style, folder is null ? null : Path.Combine(folder, $"seed-{seed}"), report: null);
            // The list is not made for concurrent adding, and the lock also keeps its order the
            // same as that of the printed rows, which is the order in which seeds end.
            lock (outcomes)
            {
                outcomes.Add(outcome);
                Console.WriteLine(outcome);
            }
        });

        // The rows again in the order of the seeds, for reading and pasting, then what they come to.
        var table = string.Join('\n', outcomes.OrderBy(outcome => outcome.Seed).Select(outcome => outcome.ToString()));
        var result =
            $"{style}, levels to {to}, seeds {setup.Seed} to {setup.Seed + seeds - 1}\n{CampaignOutcome.Header}\n{table}\n"
            + CampaignOutcome.Summarise(outcomes);
        var failures = outcomes.Where(outcome => !outcome.Finished)
            .Select(outcome => $"seed {outcome.Seed}: {outcome.Summary}").ToList();
        return failures.Count == 0 ? result : throw new PlaytestException($"{result}\n{string.Join('\n', failures)}");
    }

    /// <param name="report">Hears each level won; null plays quietly.</param>
    public static CampaignOutcome Play(PlayerSetup setup, int to, BotStyle style, string? folder, Action<LevelRecord>? report)
    {
        var watch = Stopwatch.StartNew();
        var records = new List<LevelRecord>();
        using var player = Player.Start(setup);
        var bot = new CampaignBot(player, style, record =>
        {
            records.Add(record);
            report?.Invoke(record);
        });
        // A fault and a bot that stops of its own accord are kept apart: both leave the outcome
        // unfinished, but only a fault, or files that could not be written, sets faulted.
        string? failure = null, unwritten = null;
        var faulted = false;
        try
        {
            bot.Play(to);
        }
        catch (PlaytestException fault)
        {
            (failure, faulted) = (fault.Message, true);
        }
        catch (Exception fault) when (report is null)
        {
            // One seed of many that crashes is that seed's row, not the end of the run.
            (failure, faulted) = (fault.ToString(), true);
        }
        finally
        {
            // Being in the finally block, this also writes the levels won before a fault. If
            // writing fails too, the earlier failure stays as the reason.
            if (folder is not null)
                unwritten = WriteFiles(report, () => Curves.Write(folder, $"seed {setup.Seed}, {style}", records, setup.Clock));
            if (unwritten is not null)
                (failure, faulted) = (failure ?? unwritten, true);
        }

        var summary = Summarise(player, bot, style, watch.Elapsed);
        var finished = failure is null && bot.StoppedBecause is null;
        if (failure is not null)
            summary = $"{failure}\n{summary}";
        else if (bot.StoppedBecause is { } reason)
            summary += $"; stopped: {reason}";
        // Tried only once the curves were written. A failure here comes too late for the file's
        // own text, so it goes into the returned summary and marks the outcome as unfinished.
        if (folder is not null && unwritten is null
            && WriteFiles(report, () => File.WriteAllText(Path.Combine(folder, "summary.txt"), summary + "\n")) is { } lost)
            (summary, finished, faulted) = ($"{lost}\n{summary}", false, true);

        // As a player closing the window would, so that the data folder holds where the bot stopped.
        if (failure is null)
            player.Quit();

        // Tries are reported only for a level the bot got stuck on, so a finished run gives 0;
        // seconds of play become hours.
        return CampaignOutcome.Of(setup.Seed, records, bot.CurrentLevel, finished, finished ? 0 : bot.TriesAtCurrentLevel,
            player.SecondsPlayed / 3600, bot.Days, summary, faulted);
    }

    /// <summary>
    /// Writes a seed's files, and in a run of many says why they could not be written instead of ending the others' play: a
    /// full disk or a folder taken away is that seed's failed row.
    /// </summary>
    private static string? WriteFiles(Action<LevelRecord>? report, Action write)
    {
        try
        {
            write();
            return null;
        }
        catch (IOException fault) when (report is null)
        {
            return $"its files could not be written: {fault.Message}";
        }
    }

    /// <summary>
    /// Numbers with decimals or thousands are formatted invariantly, so that summaries from
    /// machines with different regional settings can be compared.
    /// </summary>
    private static string Summarise(Player player, CampaignBot bot, BotStyle style, TimeSpan took)
    {
        var owned = player.SavedInventory;
        var summary = FormattableString.Invariant(
            $"{style} reached level {bot.CurrentLevel} in {player.SecondsPlayed / 3600:0.00} h of play over {bot.Days} days, ")
            + FormattableString.Invariant(
                $"{took.TotalMinutes:0.0} min on the clock; research step {owned.TalentLevel}, {owned.TotalPill:N0} pills, ")
            + FormattableString.Invariant(
                $"{owned.TotalDiamond:N0} diamonds, {owned.TotalWeaponScroll:N0} scrolls ")
            + $"({bot.Dismantled} guns dismantled) and keys "
            + $"{owned.TotalRareKey}/{owned.TotalLegendaryKey}/{owned.TotalHeroChestKey} left; chests opened: "
            + (bot.ChestsOpened.Count == 0
                ? "none"
                : string.Join(", ", bot.ChestsOpened.OrderBy(chest => chest.Key, StringComparer.Ordinal)
                .Select(chest => $"{chest.Value} {chest.Key}")));
        // Keeps available heroes whose id starts with HERO_, leaving out the demo hero, each as
        // id:rank/level, so rank 2 at level 15 ends in :2/15.
        var benched = owned.ListHeroData
            .Where(hero => hero.ItemStatus == ITEM_STATUS.AVAILABLE && hero.UniqueID.StartsWith("HERO_", StringComparison.Ordinal)
                && hero.UniqueID != GameConstant.HERO_DEMO)
            .Select(hero => $"{hero.UniqueID}:{hero.Rank}/{hero.Level}")
            .ToList();
        return benched.Count > 0 ? $"{summary}; unlocked but not fielded: {string.Join(' ', benched)}" : summary;
    }
}
