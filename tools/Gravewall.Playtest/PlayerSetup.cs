using Gravewall.Engine.Storage;

namespace Gravewall.Playtest;

/// <summary>
/// The circumstances in which a <see cref="Player"/> starts the game. The defaults are a first launch, offline, unseen.
/// </summary>
public sealed record PlayerSetup
{
    public const int DefaultSeed = 1;
    public const int DefaultWindowHeight = 1344;

    public IFileStore Data { get; init; } = new MemoryFileStore();

    public int Seed { get; init; } = DefaultSeed;

    /// <summary>A Monday morning, far from the resets of days and weeks.</summary>
    public DateTimeOffset Clock { get; init; } = new(2025, 3, 3, 9, 0, 0, TimeSpan.Zero);

    public TimeZoneInfo Zone { get; init; } = TimeZoneInfo.Utc;

    public float FrameSeconds { get; init; } = 1f / 60;

    /// <summary>Error lines that contain one of these texts are what the run is about, and do not fail it.</summary>
    public IReadOnlyList<string> ExpectedErrors { get; init; } = [];

    /// <summary>Changes the rest of the host: the web client, the device, the developer flag.</summary>
    public Func<Host, Host> AdjustHost { get; init; } = host => host;

    /// <summary>Allows shots. Only their frames are drawn, unless <see cref="IsRealTime"/>.</summary>
    public bool HasWindow { get; init; }

    public bool IsRealTime { get; init; }

    public int WindowHeight { get; init; } = DefaultWindowHeight;

    public TextWriter? EchoLog { get; init; }

    /// <summary>Hears how long each step of the world took, for measuring; the drawing and the checks are not counted.</summary>
    public Action<Player, TimeSpan>? AfterStep { get; init; }

    public static TimeZoneInfo ZoneAt(TimeSpan offset) => TimeZoneInfo.CreateCustomTimeZone($"UTC {offset}", offset, null, null);
}
