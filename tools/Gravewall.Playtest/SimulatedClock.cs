namespace Gravewall.Playtest;

/// <summary>A wall clock that moves only when it is told to.</summary>
public sealed class SimulatedClock(DateTimeOffset start, TimeZoneInfo zone) : TimeProvider
{
    public DateTimeOffset Now { get; set; } = start;

    public TimeZoneInfo Zone { get; set; } = zone;

    public override TimeZoneInfo LocalTimeZone => Zone;

    /// <summary>A negative span sets the clock back.</summary>
    public void Jump(TimeSpan span) => Now += span;

    public override DateTimeOffset GetUtcNow() => Now.ToUniversalTime();
}
