namespace Gravewall.Bake.Design;

/// <summary>Rounding for what a player or a designer will read.</summary>
internal static class Figures
{
    /// <summary>A whole amount with two significant digits.</summary>
    public static long Tidy(double amount)
    {
        var unit = amount < 100 ? 1 : Math.Pow(10, Math.Floor(Math.Log10(amount)) - 1);
        return (long)(Math.Round(amount / unit) * unit);
    }

    public static double Stat(double value) => Math.Round(value, 3);

    /// <summary>From <paramref name="first"/> up to and including <paramref name="last"/>.</summary>
    public static IEnumerable<int> Steps(int first, int last, int stride = 1) => Enumerable.Sequence(first, last, stride);

    /// <summary>A price after some steps that each add a percentage.</summary>
    public static double Compound(double price, double percent, double steps) => price * Math.Pow(1 + (percent / 100), steps);
}
