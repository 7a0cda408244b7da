/*
 * Runs one monkey for each seed in parallel, and gathers a tally from each that finishes and a
 * message from each that fails. A single failure fails the command, which then lists the failed
 * seeds and leaves the tallies out. Otherwise the tallies are summed up, along with the screens
 * that no seed came across.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using Gravewall.Game.UI.Framework;

namespace Gravewall.Playtest.Commands;

/// <summary>Lets a <see cref="Monkey"/> loose on each of a run of seeds, side by side.</summary>
public sealed class MonkeyCommand : PlaytestCommand
{
    private readonly Option<double> _minutes = new("--minutes")
    {
        Description = "Game minutes for each seed.",
        DefaultValueFactory = _ => 10,
    };
    private readonly Option<int> _seeds = new("--seeds")
    {
        Description = "How many seeds, from --seed on.",
        DefaultValueFactory = _ => 1,
    };

    public MonkeyCommand() : base("monkey", "Taps, drags, restarts and moves the clock at random, looking for faults.")
    {
        Options.Add(_minutes);
        Options.Add(_seeds);
    }

    protected override string Run(ParseResult arguments, PlayerSetup setup)
    {
        var (minutes, seeds) = (arguments.GetValue(_minutes), arguments.GetValue(_seeds));
        // Both collections are filled from several threads at once, so they must be concurrent
        // ones; failures are listed in the order they happened, not by seed.
        var failures = new ConcurrentQueue<string>();
        var tallies = new ConcurrentBag<Monkey.Tally>();
        // The upper bound is exclusive: --seed 5 with 3 seeds plays 5, 6 and 7.
        Parallel.For(setup.Seed, setup.Seed + seeds, seed =>
        {
            try
            {
                tallies.Add(Monkey.Run(setup with { Seed = seed }, minutes));
            }
            catch (Exception failure)
            {
                // Whatever goes wrong with one seed is that seed's failure, and the others play on.
                failures.Enqueue($"Seed {seed}: {(failure is PlaytestException ? failure.Message : failure)}");
            }
        });
        // One seed meeting a screen is enough to take it off this list.
        var unmet = Enum.GetValues<EnumHUD>().Except(tallies.SelectMany(tally => tally.Screens)).ToList();
        return failures.IsEmpty
            ? $"{seeds} seeds of {minutes} minutes: {tallies.Sum(tally => tally.Actions)} actions, "
                + $"{tallies.Sum(tally => tally.ClockJumps)} clock jumps, "
                + $"{tallies.Sum(tally => tally.Restarts)} restarts ({tallies.Sum(tally => tally.Crashes)} as crashes), "
                + $"{tallies.Sum(tally => tally.WalksHome)} walks home "
                + $"of at most {tallies.Max(tally => tally.LongestWalkHome)} steps; "
                + $"through {Enum.GetValues<EnumHUD>().Length - unmet.Count} screens, never met: {string.Join(", ", unmet)}"
            : throw new PlaytestException($"{string.Join('\n', failures)}\n{failures.Count} of {seeds} seeds failed");
    }
}
