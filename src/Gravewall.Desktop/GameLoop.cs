using System.Diagnostics;
using Gravewall.Desktop.Audio;
using Gravewall.Desktop.Platform;
using Gravewall.Engine.Audio;
using Raylib_cs;

namespace Gravewall.Desktop;

/// <summary>Runs a world in real time, in a window with mouse, keys and sound, until it quits or is told to.</summary>
public sealed class GameLoop
{
    /// <summary>Until the game asks for a rate of its own.</summary>
    private const int FramesPerSecond = 60;

    /// <summary>
    /// A new window may be handed the focus and lose it again while the desktop places it; that is not the player.
    /// </summary>
    private const int FramesToSettleFocus = 10;

    private static readonly TimeSpan MinimisedNap = TimeSpan.FromMilliseconds(100);

    private readonly GameWindow _window;
    private readonly Speakers _speakers;
    private readonly ScreenSleep _screenSleep;
    private readonly WindowInput _input = new();
    private readonly Queue<string> _captures;
    private long _lastStep;
    private int _frameRate;
    private int _focusedFrames;
    private bool _hasFocus = true;
    private bool _isMinimised;

    private GameLoop(GameWindow window, Speakers speakers, ScreenSleep screenSleep, Queue<string> captures) =>
        (_window, _speakers, _screenSleep, _captures) = (window, speakers, screenSleep, captures);

    /// <summary>Opens the window, lends the host its clipboard and screen capture, and plays the world that it starts.</summary>
    /// <param name="start">
    /// Runs on another thread while the window opens, since neither needs the other before the first frame: it must not draw.
    /// The two hold each other back a little, but the world's first frame comes sooner.
    /// </param>
    /// <param name="warmUp">
    /// Runs on another thread once the window is shown, beside the world's first frames. Begun any sooner, it would hold
    /// back the window.
    /// </param>
    public static void Run(Host host, Func<Host, World> start, Action? warmUp = null)
    {
        using var signals = new QuitSignals();
        Queue<string> captures = new();
        var starting = Task.Run(() =>
            start(host with { ReadClipboard = WindowInput.ReadClipboard, CaptureScreen = captures.Enqueue }));
        using var window = GameWindow.FittedToMonitor(host.Content);
        LogSinceStart(host, "Window shown");
        if (warmUp is not null)
            _ = Task.Run(warmUp);
        using var speakers = new Speakers(host.Content);
        using var screenSleep = new ScreenSleep();
        var loop = new GameLoop(window, speakers, screenSleep, captures);
        using var world = starting.GetAwaiter().GetResult();
        world.MakeCurrent();
        LogSinceStart(host, "World started");
        try
        {
            loop._lastStep = Stopwatch.GetTimestamp();
            while (!world.HasQuit && !signals.WasReceived && !Raylib.WindowShouldClose())
                loop.RunFrame(world);
        }
        finally
        {
            // Also when drawing failed: the game's state is sound, and the player keeps their progress.
            world.Quit();
        }
    }

    /// <summary>One line a stage of the start, from the process's start: what the world's own lines count from.</summary>
    private static void LogSinceStart(Host host, string stage)
    {
        var seconds = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds;
        host.WriteLog(new LogLine(LogLevel.Info, FormattableString.Invariant($"{stage} {seconds:0.00} s after the start")));
    }

    private void RunFrame(World world)
    {
        FollowFrameRate();
        FollowFocus(world);
        FollowMinimising(world);
        _screenSleep.Follow(RunSettings.Current.SleepTimeOut, isVisible: !_isMinimised);
        var now = Stopwatch.GetTimestamp();
        var elapsed = Stopwatch.GetElapsedTime(_lastStep, now);
        _lastStep = now;
        if (_isMinimised)
        {
            _window.Show();
            world.Rest((float)elapsed.TotalSeconds);
            Thread.Sleep(MinimisedNap);
            Raylib.PollInputEvents();
            return;
        }

        _input.Forward(_window);
        world.Step((float)elapsed.TotalSeconds);
        _speakers.Play(Mixer.Current);
        if (_captures.TryDequeue(out var file))
            Capture(world, file);
        else
            _window.Draw(world);
    }

    private void FollowFrameRate()
    {
        var wanted = RunSettings.Current.FrameRate is > 0 and var rate ? rate : FramesPerSecond;
        if (wanted != _frameRate)
            Raylib.SetTargetFPS(_frameRate = wanted);
    }

    private void FollowFocus(World world)
    {
        bool hasFocus = Raylib.IsWindowFocused();
        if (_focusedFrames < FramesToSettleFocus)
        {
            _focusedFrames = hasFocus ? _focusedFrames + 1 : 0;
        }
        else if (hasFocus != _hasFocus)
        {
            _hasFocus = hasFocus;
            world.SetFocus(hasFocus);
        }
    }

    private void FollowMinimising(World world)
    {
        if ((bool)Raylib.IsWindowMinimized() == _isMinimised)
            return;

        _isMinimised = !_isMinimised;
        _speakers.SetPaused(_isMinimised);
        world.SetPaused(_isMinimised);
    }

    private void Capture(World world, string file)
    {
        var png = _window.CapturePng(world);
        try
        {
            world.Host.Data.Replace(file, png);
        }
        catch (IOException failure)
        {
            Log.Warning($"The screen could not be saved as {file}: {failure.Message}");
        }
    }
}
