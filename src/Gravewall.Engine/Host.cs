using Gravewall.Engine.Net;
using Gravewall.Engine.Storage;

namespace Gravewall.Engine;

/// <summary>All that a world gets from outside. The defaults touch nothing: no disk, no network, no browser.</summary>
public sealed record Host
{
    /// <summary>The wall clock and the time zone.</summary>
    public TimeProvider Time { get; init; } = TimeProvider.System;

    public int Seed { get; init; }

    /// <summary>The baked files shipped with the game.</summary>
    public IFileSource Content { get; init; } = new MemoryFileStore();

    /// <summary>The player's data folder.</summary>
    public IFileStore Data { get; init; } = new MemoryFileStore();

    public IWebClient Web { get; init; } = new OfflineWebClient();

    /// <summary>Hands a link to the system's browser or mail program.</summary>
    public Action<string> OpenUrl { get; init; } = _ => { };

    public Func<string> ReadClipboard { get; init; } = () => "";

    /// <summary>Asks for the next drawn frame to be written to the named file of the data folder.</summary>
    public Action<string> CaptureScreen { get; init; } = _ => { };

    public Action<LogLine> WriteLog { get; init; } = _ => { };

    public DeviceInfo Device { get; init; } = new("Desktop", "Unknown system", "en-US");

    /// <summary>Whether the developer tools are on.</summary>
    public bool IsDeveloper { get; init; }
}

public sealed record DeviceInfo(string Model, string OperatingSystem, string Language);
