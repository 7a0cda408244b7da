using Gravewall.Playtest;
using Gravewall.Playtest.Bots;
using Gravewall.Playtest.Commands;

namespace Gravewall.Game.Tests.Playtest;

public sealed class CampaignOutcomeTests
{
    private static LevelRecord Won(int level, int tries) => new(level, tries, 0, 60, 1, 1, 3, 0, 0, 3, level * 600, default, "");

    [Fact]
    public void A_seed_that_stops_counts_the_tries_it_lost_at_its_last_level()
    {
        var outcome = CampaignOutcome.Of(7, [Won(1, 1), Won(2, 8), Won(3, 2)], reachedLevel: 4, finished: false,
            stoppedAtTries: 40,
            hours: 1, days: 1, summary: "");

        // 51 tries for 3 wins: the 40 at level 4 are losses too, and the worst level is the one it could not win.
        Assert.Equal((51, 48), (outcome.Tries, outcome.Lost));
        Assert.Equal((4, 40), (outcome.WorstLevel, outcome.WorstTries));
        Assert.Equal([(2, 8), (4, 40)], outcome.HardLevels);
    }

    [Fact]
    public void The_summary_gives_the_median_of_an_even_count_of_seeds_and_counts_only_finished_seeds_hours()
    {
        CampaignOutcome Seed(int seed, bool finished, double hours, int tries) =>
            CampaignOutcome.Of(seed, [Won(1, tries)], 2, finished, 0, hours, 1, "");

        var summary =
            CampaignOutcome.Summarise([Seed(1, true, 12, 1), Seed(2, true, 14, 2), Seed(3, true, 20, 4), Seed(4, false, 90, 10)]);

        // The median of 2 and 4 tries is 3, of 1 and 2 is 1.5: half a try is not rounded away across the line of 6.
        Assert.Contains("3 of 4 seeds finished; the others stopped at level 2 at the median, 2 at the earliest; "
            + "hours of the finished median 14.0, shortest 12.0, longest 20.0", summary, StringComparison.Ordinal);
        Assert.Contains("worst level's tries median 3, worst 10", summary, StringComparison.Ordinal);
        Assert.Contains("worst level's tries median 1.5",
            CampaignOutcome.Summarise([Seed(1, true, 12, 1), Seed(2, true, 14, 2)]), StringComparison.Ordinal);
        Assert.Contains("levels of more than 6 tries median 0, most 1, 1 in all", summary, StringComparison.Ordinal);
    }

    [Fact]
    public void A_seed_whose_files_cannot_be_written_is_a_failed_row_and_not_the_end_of_the_run()
    {
        // A folder that cannot be made, as on a full disk: the seed's row says so instead of the run throwing.
        var blocker = Path.GetTempFileName();
        try
        {
            var outcome = CampaignCommand.Play(new PlayerSetup(), to: 1, BotStyle.Ordinary, Path.Combine(blocker, "seed-1"),
                report: null);

            Assert.True(outcome.Faulted);
            Assert.False(outcome.Finished);
            Assert.StartsWith("its files could not be written", outcome.Summary, StringComparison.Ordinal);
            Assert.Equal(2, outcome.Summary.Split("could not be written").Length);
        }
        finally
        {
            File.Delete(blocker);
        }
    }
}
