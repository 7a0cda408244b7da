namespace Gravewall.Game.Economy;

/// <summary>Exact arithmetic on balances that stops at the 64-bit limits instead of wrapping round.</summary>
public static class Amounts
{
    public static long Sum(long a, long b) => long.CreateSaturating((Int128)a + b);

    public static long Magnitude(long value) => value == long.MinValue ? long.MaxValue : Math.Abs(value);
}
