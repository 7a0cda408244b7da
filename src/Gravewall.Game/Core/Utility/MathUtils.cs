namespace Gravewall.Game.Core.Utility;

/// <summary>
/// Arithmetic sequences, with terms counted from 1. Prices depend on the step being multiplied in single precision.
/// </summary>
public static class MathUtils
{
    public static double CalculateArithmeticSequenceAtIndex(double firstValue, float step, int index) =>
        (float)((index - 1) * step) + firstValue;

    public static double CalculateSumArithmeticSequenceAtIndex(double firstValue, float step, int index) =>
        ((float)((index - 1) * step) + (2 * firstValue)) * index * 0.5;
}
