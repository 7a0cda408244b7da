using System.Diagnostics;
using System.Runtime.CompilerServices;
using Gravewall.Engine.Audio;
using Gravewall.Engine.Storage;
using Gravewall.Game;

namespace Gravewall.Playtest;

/// <summary>
/// Plays the game through pointer and keys alone, as fast as it will step. Any step throws a <see cref="PlaytestException"/>
/// when it cannot be done, or when the game logs an exception or an unexpected error. Journeys are added in further files.
/// </summary>
public sealed partial class Player : IDisposable
{
    /// <summary>Seconds of play.</summary>
    public const float DefaultTimeout = 30;

    /// <summary>Texts that mark the error lines which ordinary play writes.</summary>
    private static readonly string[] OrdinaryErrors = [];

    private readonly PlayerSetup _setup;
    private readonly Func<Host, World> _makeWorld;
    private readonly List<string> _faults = [];
    private int _launchSeed;

    private Player(PlayerSetup setup, Func<Host, World> makeWorld)
    {
        (_setup, _makeWorld, _launchSeed) = (setup, makeWorld, setup.Seed);
        WallClock = new SimulatedClock(setup.Clock, setup.Zone);
        World = Launch();
    }

    public static IFileSource Content => new DiskFileStore(Path.Combine(AppContext.BaseDirectory, "content"));

    public World World { get; private set; }

    public IFileStore Data => _setup.Data;

    /// <summary>Advances with the frames, and goes on across a restart.</summary>
    public SimulatedClock WallClock { get; }

    public double SecondsPlayed { get; private set; }

    /// <summary>Every line above debug level.</summary>
    public List<LogLine> Logged { get; } = [];

    public List<string> OpenedUrls { get; } = [];

    /// <summary>The clip names of the one-shots played.</summary>
    public List<string> Sounds { get; } = [];

    public string Clipboard { get; set; } = "";

    /// <summary>Launches the game; no frame has run yet.</summary>
    public static Player Start(PlayerSetup? setup = null) => new(setup ?? new PlayerSetup(), GravewallGame.Start);

    public static Player Start(IFileStore data) => Start(new PlayerSetup { Data = data });

    /// <summary>A world with the catalogue and no scene, for trying one thing on its own; see <see cref="Add"/>.</summary>
    public static Player StartWithoutBooting(PlayerSetup? setup = null) => new(setup ?? new PlayerSetup(), GravewallGame.Prepare);

    public T Add<T>(T holder) where T : INodeHolder
    {
        World.MakeCurrent();
        return World.Root.Add(holder);
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            WallClock.Jump(TimeSpan.FromSeconds(_setup.FrameSeconds));
            SecondsPlayed += _setup.FrameSeconds;
            var start = Stopwatch.GetTimestamp();
            World.Step(_setup.FrameSeconds);
            var elapsed = Stopwatch.GetElapsedTime(start);
            while (Mixer.Current.TryTakeOneShot(out var sound))
                Sounds.Add(sound.Clip);
            Present();
            ThrowOnFaults();
            _setup.AfterStep?.Invoke(this, elapsed);
        }
    }

    public void Wait(float seconds) => Step(FramesIn(seconds));

    public void Until(Func<bool> condition, float timeout = DefaultTimeout,
        [CallerArgumentExpression(nameof(condition))] string goal = "")
    {
        if (!TryUntil(condition, timeout))
            throw Failure(FormattableString.Invariant($"Waited {timeout} s in vain for {goal}."));
    }

    public bool TryUntil(Func<bool> condition, float timeout)
    {
        World.MakeCurrent();
        for (var left = FramesIn(timeout); !condition(); left--)
        {
            if (left <= 0)
                return false;
            Step();
        }

        return true;
    }

    /// <summary>Closes the window, so that the game's closing save runs.</summary>
    public void Quit()
    {
        World.Quit();
        ThrowOnFaults();
    }

    /// <summary>
    /// Launches the game again on the same data, after quitting or, as a crash would, without. A launch that
    /// <paramref name="reseeds"/> draws other random numbers than the last one, as a real one does, so that the ids
    /// it makes are new.
    /// </summary>
    public void Restart(TimeSpan away = default, bool quitsFirst = true, bool reseeds = false)
    {
        if (quitsFirst)
            Quit();
        CloseWindow();
        World.Dispose();
        WallClock.Jump(away);
        if (reseeds)
            _launchSeed++;
        World = Launch();
    }

    /// <summary>Drops the game without quitting it, and fails on what was logged since the last step.</summary>
    public void Dispose()
    {
        CloseWindow();
        World.Dispose();
        ThrowOnFaults();
    }

    private int FramesIn(float seconds) => (int)MathF.Round(seconds / _setup.FrameSeconds);

    private World Launch() => _makeWorld(_setup.AdjustHost(new Host
    {
        Time = WallClock,
        Seed = _launchSeed,
        Content = Content,
        Data = Data,
        OpenUrl = OpenedUrls.Add,
        ReadClipboard = () => Clipboard,
        CaptureScreen = file => _requestedCapture = file,
        WriteLog = Record,
    }));

    private void Record(LogLine line)
    {
        if (line.Level == LogLevel.Debug)
            return;

        Logged.Add(line);
        _setup.EchoLog?.WriteLine($"{line.Level}: {line.Text}");
        if (line.Level == LogLevel.Exception || (line.Level == LogLevel.Error && !IsExpected(line.Text)))
            _faults.Add($"{line.Level}: {line.Text}");
    }

    private bool IsExpected(string error) => OrdinaryErrors.Concat(_setup.ExpectedErrors).Any(error.Contains);

    private void ThrowOnFaults()
    {
        if (_faults.Count == 0)
            return;

        var faults = string.Join('\n', _faults.Distinct());
        _faults.Clear();
        throw new PlaytestException(FormattableString.Invariant($"After {SecondsPlayed:0.00} s the game logged:\n{faults}"));
    }

    private PlaytestException Failure(string reason) => new($"{reason}\n{Look()}");
}
