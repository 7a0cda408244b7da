/*
 * Boils one seed's campaign down to a row of figures, and the rows of several seeds down to one
 * line of medians and extremes. The records of won levels go into Of, which adds the level where
 * the bot stopped and derives the tries, the losses and the hard levels from that one list.
 * ToString lays a result out under the columns of Header, and Summarise reads the finished results
 * together.
 */
namespace Gravewall.Playtest.Bots;

/// <summary>What one seed's campaign came to: how far, how long, how often lost, and its hardest levels.</summary>
/// <param name="Faulted">The game or the bot failed before the campaign could go on, rather than the bot losing.</param>
public sealed record CampaignOutcome(int Seed, int ReachedLevel, bool Finished, double Hours, int Days, int Tries, int Lost,
    IReadOnlyList<(int Level, int Tries)> HardLevels, int WorstLevel, int WorstTries, string Summary, bool Faulted = false)
{
    /// <summary>More tries than this at one level is a wall.</summary>
    public const int MostTries = 6;

    /// <summary>
    /// With no tries at all the share is 0, where the division would give NaN and spoil the
    /// medians.
    /// </summary>
    public double LostShare => Tries == 0 ? 0 : (double)Lost / Tries;

    /// <param name="stoppedAtTries">The tries lost at the level where the bot stopped, or 0 if it reached its goal.</param>
    public static CampaignOutcome Of(int seed, IReadOnlyList<LevelRecord> records, int reachedLevel, bool finished,
        int stoppedAtTries,
        double hours, int days, string summary, bool faulted = false)
    {
        var levels = records.Select(record => (record.Level, Tries: record.Attempts)).ToList();
        // Records are of wins alone, so the level that stopped the bot is added here; otherwise
        // its tries would be missing from the total, the hard levels and the worst level.
        if (stoppedAtTries > 0)
            levels.Add((reachedLevel, stoppedAtTries));
        var tries = levels.Sum(level => level.Tries);
        var worst = levels.Count == 0 ? (Level: 0, Tries: 0) : levels.MaxBy(level => level.Tries);
        // Each record holds exactly one winning try, so whatever exceeds the number of records was
        // lost: wins after 1 and 3 tries and a stop after 40 give 44 tries, 42 of them lost.
        return new CampaignOutcome(seed, reachedLevel, finished, hours, days, tries, tries - records.Count,
            levels.Where(level => level.Tries > MostTries).ToList(), worst.Level, worst.Tries, summary, faulted);
    }

    /// <summary>
    /// The spacing is matched by hand to the field widths in ToString, and the 6 is plain text, so
    /// a change to either the widths or MostTries has to be made here too.
    /// </summary>
    public const string Header = "seed   reached      hours   lost   worst level (tries)   levels of more than 6 tries";

    public override string ToString()
    {
        var reached = Finished ? "finished"
            : FormattableString.Invariant($"{(Faulted ? "failed" : "stuck")} {ReachedLevel,3}");
        var walls = HardLevels.Count == 0
            ? "none"
            : string.Join(", ", HardLevels.Select(level => $"{level.Level} ({level.Tries})"));
        return FormattableString.Invariant(
            $"{Seed,4}   {reached,-9}  {Hours,6:0.0}  {LostShare,6:P1}   {WorstLevel,5} ({WorstTries,2})           {walls}");
    }

    /// <summary>The median and the worst of every figure over the seeds.</summary>
    public static string Summarise(IReadOnlyList<CampaignOutcome> outcomes)
    {
        static double Median(IEnumerable<double> values)
        {
            // The two indexes meet on the middle value of an odd count and straddle the middle of
            // an even one: 4 values average those at 1 and 2.
            var sorted = values.Order().ToList();
            return sorted.Count == 0 ? 0 : (sorted[(sorted.Count - 1) / 2] + sorted[sorted.Count / 2]) / 2;
        }

        var finished = outcomes.Count(outcome => outcome.Finished);
        var hours = outcomes.Where(outcome => outcome.Finished).Select(outcome => outcome.Hours).ToList();
        // Faulted campaigns count among the stopped ones as well.
        var stopped = outcomes.Where(outcome => !outcome.Finished).Select(outcome => (double)outcome.ReachedLevel).ToList();
        var lost = outcomes.Select(outcome => outcome.LostShare).ToList();
        var worst = outcomes.Select(outcome => (double)outcome.WorstTries).ToList();
        var walls = outcomes.Select(outcome => (double)outcome.HardLevels.Count).ToList();
        var parts = new List<string> { FormattableString.Invariant($"{finished} of {outcomes.Count} seeds finished") };
        if (stopped.Count > 0)
            parts.Add(FormattableString.Invariant(
                $"the others stopped at level {Median(stopped):0.#} at the median, {stopped.Min():0} at the earliest"));
        if (hours.Count > 0)
            parts.Add(FormattableString.Invariant(
                $"hours of the finished median {Median(hours):0.0}, shortest {hours.Min():0.0}, longest {hours.Max():0.0}"));
        // From here on the figures cover every seed, so there must be at least one outcome: Min
        // and Max throw on an empty list. The two parts above are guarded because either group may
        // be empty.
        parts.Add(FormattableString.Invariant($"lost median {Median(lost):P1}, least {lost.Min():P1}, most {lost.Max():P1}"));
        parts.Add(FormattableString.Invariant($"worst level's tries median {Median(worst):0.#}, worst {worst.Max():0}"));
        parts.Add(FormattableString.Invariant(
            $"levels of more than {MostTries} tries median {Median(walls):0.#}, most {walls.Max():0}, {walls.Sum():0} in all"));
        return string.Join("; ", parts);
    }
}
