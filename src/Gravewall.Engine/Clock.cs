namespace Gravewall.Engine;

/// <summary>The current world's time. Game times are seconds since the start, constant within a frame and never reset.</summary>
public static class Clock
{
    public const float FixedStep = 0.02f;

    /// <summary>The most that one frame advances the game, so that a stall does not teleport it.</summary>
    public const float LongestStep = 0.1f;

    public static long Frame => Game.Frame;

    public static double Time => Game.Time;

    public static float DeltaTime => Game.DeltaTime;

    public static double UnscaledTime => Game.UnscaledTime;

    public static float UnscaledDeltaTime => Game.UnscaledDeltaTime;

    /// <summary>What the frame really took: not capped, and running on while the world is suspended.</summary>
    public static float RealDeltaTime => Game.RealDeltaTime;

    /// <summary>Real seconds since the start, also those in which the world was not stepped.</summary>
    public static double RealTime => Game.RealTime;

    public static float Scale
    {
        get => Game.Scale;
        set => Game.Scale = value;
    }

    public static DateTimeOffset UtcNow => World.Current.Host.Time.GetUtcNow();

    public static DateTimeOffset LocalNow => ToLocal(UtcNow);

    public static TimeZoneInfo Zone => World.Current.Host.Time.LocalTimeZone;

    private static FrameClock Game => World.Current.Time;

    public static DateTimeOffset ToLocal(DateTimeOffset moment) => TimeZoneInfo.ConvertTime(moment, Zone);
}

internal sealed class FrameClock
{
    private double _fixedTime;

    public long Frame { get; private set; }

    public double Time { get; private set; }

    public double UnscaledTime { get; private set; }

    public float DeltaTime { get; private set; }

    public float UnscaledDeltaTime { get; private set; }

    public float RealDeltaTime { get; private set; }

    public double RealTime { get; private set; }

    public float Scale { get; set; } = 1;

    public void Advance(float realSeconds, bool isSuspended)
    {
        Frame++;
        RealDeltaTime = realSeconds;
        RealTime += realSeconds;
        UnscaledDeltaTime = isSuspended ? 0 : Math.Min(realSeconds, Clock.LongestStep);
        DeltaTime = UnscaledDeltaTime * Scale;
        UnscaledTime += UnscaledDeltaTime;
        Time += DeltaTime;
    }

    public void PassRealTime(float realSeconds) => RealTime += realSeconds;

    public bool TakeFixedStep()
    {
        if (_fixedTime + Clock.FixedStep > Time)
            return false;

        _fixedTime += Clock.FixedStep;
        return true;
    }
}
