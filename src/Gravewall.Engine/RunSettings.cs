namespace Gravewall.Engine;

public enum LoadingPriority
{
    Low,
    Normal,
    High,
}

/// <summary>How the game would like to be run. A host honours what its platform can.</summary>
public sealed class RunSettings
{
    public const int NeverSleep = -1;
    public const int SystemSleepTimeOut = -2;

    public static RunSettings Current => World.State<RunSettings>();

    /// <summary>Frames a second; 0 leaves it to the host.</summary>
    public int FrameRate { get; set; }

    /// <summary>Seconds without input until the display may sleep, or one of the two constants.</summary>
    public int SleepTimeOut { get; set; } = SystemSleepTimeOut;

    public LoadingPriority LoadingPriority { get; set; } = LoadingPriority.Normal;
}
