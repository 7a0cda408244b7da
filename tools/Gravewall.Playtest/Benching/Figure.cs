using System.Globalization;

namespace Gravewall.Playtest.Benching;

/// <summary>One measured figure beside its target. A target is a most, unless <see cref="IsLeast"/>.</summary>
internal sealed record Figure(string Name, double Value, double Target, string Unit, bool IsLeast = false)
{
    public bool IsMet => IsLeast ? Value >= Target : Value <= Target;

    public override string ToString()
    {
        var verdict = IsMet
            ? "met"
            : string.Create(CultureInfo.InvariantCulture, $"MISSED by {Math.Abs(Value - Target):0.###} {Unit}");
        var bound = IsLeast ? "at least" : "at most";
        return string.Create(CultureInfo.InvariantCulture,
            $"{Name,-58} {Value,10:0.###} {Unit,-6} target {bound} {Target:0.###}: {verdict}");
    }

    /// <summary>The value below which this share of the sorted times lies.</summary>
    public static double Percentile(List<double> sorted, double share) =>
        sorted[Math.Clamp((int)Math.Ceiling(share * sorted.Count) - 1, 0, sorted.Count - 1)];

    public static double Median(List<double> sorted) => Percentile(sorted, 0.5);
}
