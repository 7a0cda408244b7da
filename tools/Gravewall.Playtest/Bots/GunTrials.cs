namespace Gravewall.Playtest.Bots;

/// <summary>One try of a level by a team that wears one kind of gun.</summary>
public sealed record GunTrial(int Level, string Gun, bool Won, float LowestWall, double Seconds, double DealtPerSecond,
    double CardPerSecond);

/// <summary>
/// What the tries of each kind come to, level by level, as one number a try: a won try counts 1 and the share of the wall
/// that stood at its lowest, a lost one the seconds it held over those of a won try of the level (the longest try's, if none
/// was won), so a kind that holds the crowd scores between 1 and 2 and one that is overrun below 1.
/// </summary>
public static class GunWorth
{
    public static double Score(GunTrial trial, double wonSeconds) =>
        trial.Won ? 1 + trial.LowestWall : Math.Min(1, trial.Seconds / wonSeconds);

    /// <summary>Each kind's mean score at each level.</summary>
    public static IReadOnlyDictionary<string, IReadOnlyDictionary<int, double>> Scores(IReadOnlyList<GunTrial> trials)
    {
        var wonSeconds = trials.GroupBy(trial => trial.Level).ToDictionary(level => level.Key, level =>
            level.Any(trial => trial.Won)
                ? level.Where(trial => trial.Won).Average(trial => trial.Seconds)
                : level.Max(trial => trial.Seconds));
        return trials.GroupBy(trial => trial.Gun).ToDictionary(gun => gun.Key,
            gun => (IReadOnlyDictionary<int, double>)gun.GroupBy(trial => trial.Level)
                .ToDictionary(level => level.Key, level => level.Average(trial => Score(trial, wonSeconds[level.Key]))));
    }

    /// <summary>
    /// A row a kind: its score at each level, its mean, and how far it lies from the median kind, level by level.
    /// </summary>
    public static string Table(IReadOnlyList<GunTrial> trials)
    {
        var scores = Scores(trials);
        var levels = trials.Select(trial => trial.Level).Distinct().Order().ToList();
        var median = levels.ToDictionary(level => level, level => Median(scores.Values.Select(gun => gun[level])));
        var lines = new List<string>
        {
            $"{"gun",-15}" + string.Concat(levels.Select(level => $"{level,6}")) + "    mean  from median",
        };
        foreach (var (gun, byLevel) in scores.OrderBy(gun => gun.Key, StringComparer.Ordinal))
        {
            var row = levels.Select(level => byLevel[level]).ToList();
            // Rounded first, so that a hair below nought reads +0.00.
            var fromMedian = Math.Round(levels.Average(level => byLevel[level] - median[level]), 2) + 0.0;
            lines.Add($"{gun,-15}" + string.Concat(row.Select(score => FormattableString.Invariant($"{score,6:0.00}")))
                + FormattableString.Invariant($"  {row.Average(),6:0.00}  {fromMedian,11:+0.00;-0.00}"));
        }

        lines.Add($"{"median",-15}"
            + string.Concat(levels.Select(level => FormattableString.Invariant($"{median[level],6:0.00}"))));
        return string.Join('\n', lines);
    }

    private static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        return (sorted[(sorted.Count - 1) / 2] + sorted[sorted.Count / 2]) / 2;
    }
}
