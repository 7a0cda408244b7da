/*
 * Stores a number as two fields, a random offset and the sum of number and offset, and GetValue
 * rebuilds it by subtraction. Operators, equality, hashing and text all work on the rebuilt
 * number, and each arithmetic result draws an offset of its own. A default SafeInt has both fields
 * zero and so reads as 0.
 */
using System.Globalization;

namespace Gravewall.Game.Core.Security;

/// <summary>An integer kept with a random offset, so that a memory scanner does not find the plain number.</summary>
public struct SafeInt : IEquatable<SafeInt>, IDisposable
{
    private const int OffsetRange = 1000;

    private int _offset;
    private int _value;

    public SafeInt(int value)
    {
        _offset = Rng.Cosmetic.Next(-OffsetRange, OffsetRange);
        // The sum may wrap, and GetValue wraps it back: int.MaxValue with offset 5 is stored as
        // -2147483644, and taking 5 off gives int.MaxValue again.
        _value = unchecked(value + _offset);
    }

    public static SafeInt operator +(SafeInt a, SafeInt b) => new(a.GetValue() + b.GetValue());

    public static SafeInt operator -(SafeInt a, SafeInt b) => new(a.GetValue() - b.GetValue());

    public static SafeInt operator *(SafeInt a, SafeInt b) => new(a.GetValue() * b.GetValue());

    public static SafeInt operator /(SafeInt a, SafeInt b) => new((int)((long)a.GetValue() / b.GetValue()));

    /// <summary>
    /// As long, int.MinValue % -1 gives 0 where int arithmetic may throw; a zero divisor still
    /// throws.
    /// </summary>
    public static SafeInt operator %(SafeInt a, SafeInt b) => new((int)((long)a.GetValue() % b.GetValue()));

    public static bool operator ==(SafeInt a, SafeInt b) => a.Equals(b);

    public static bool operator !=(SafeInt a, SafeInt b) => !a.Equals(b);

    public static bool operator <(SafeInt a, SafeInt b) => a.GetValue() < b.GetValue();

    public static bool operator <=(SafeInt a, SafeInt b) => a.GetValue() <= b.GetValue();

    public static bool operator >(SafeInt a, SafeInt b) => a.GetValue() > b.GetValue();

    public static bool operator >=(SafeInt a, SafeInt b) => a.GetValue() >= b.GetValue();

    public readonly int GetValue() => unchecked(_value - _offset);

    public void Dispose() => _offset = _value = 0;

    /// <summary>
    /// Equal numbers may carry different offsets, so the raw fields cannot be compared.
    /// </summary>
    public readonly bool Equals(SafeInt other) => GetValue() == other.GetValue();

    public override readonly bool Equals(object? obj) => obj is SafeInt other && Equals(other);

    public override readonly int GetHashCode() => GetValue();

    public override readonly string ToString() => GetValue().ToString(CultureInfo.InvariantCulture);
}
