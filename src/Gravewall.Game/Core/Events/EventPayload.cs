namespace Gravewall.Game.Core.Events;

/// <summary>Reads the elements of an event's payload as a listener's parameters.</summary>
internal static class EventPayload
{
    /// <summary>Widens numbers. An element that the raiser left out reads as the type's default.</summary>
    public static T At<T>(this ReadOnlySpan<object?> args, int index) => (index < args.Length ? args[index] : null) switch
    {
        T value => value,
        null => default!,
        int number when typeof(T) == typeof(long) => (T)(object)(long)number,
        int number when typeof(T) == typeof(float) => (T)(object)(float)number,
        int number when typeof(T) == typeof(double) => (T)(object)(double)number,
        long number when typeof(T) == typeof(float) => (T)(object)(float)number,
        long number when typeof(T) == typeof(double) => (T)(object)(double)number,
        float number when typeof(T) == typeof(double) => (T)(object)(double)number,
        var other => throw new InvalidCastException(
            $"Element {index} of the payload is a {other.GetType().Name}, but the listener takes a {typeof(T).Name}."),
    };
}
