/*
 * Draws the world in a window that is made on first use, for shots and for play in real time. Step
 * calls Present after each frame, which answers a capture the game asked for and paces real-time
 * play. Restart and Dispose close the window before they dispose the world.
 */
using System.Diagnostics;
using Gravewall.Desktop;
using Gravewall.Engine.Input;

namespace Gravewall.Playtest;

public sealed partial class Player
{
    private readonly Stopwatch _sinceLastDraw = new();
    private GameWindow? _window;
    private string? _requestedCapture;

    private GameWindow Window => _window ??= _setup.HasWindow
        ? new GameWindow(Content, (int)(_setup.WindowHeight * Screen.Width / Screen.Height), _setup.WindowHeight)
        : throw new PlaytestException("A shot needs a window (--window).");

    /// <summary>
    /// Writes the screen to a PNG file, a frame after taking a resting pointer away so that nothing shows a hover.
    /// </summary>
    public void Shot(string file)
    {
        World.MakeCurrent();
        if (!Pointer.IsDown)
            MovePointer(-Vec2.One);

        var path = new FileInfo(file);
        path.Directory?.Create();
        Window.SavePng(World, path.FullName);
    }

    private void Present()
    {
        if (_setup.HasWindow && _requestedCapture is not null)
            Data.Replace(_requestedCapture, Window.CapturePng(World));
        _requestedCapture = null;
        if (!_setup.IsRealTime)
            return;

        Window.Draw(World);
        // Sleeps only for what the frame has left: 10 ms into a frame of 1/60 s, about 6.7 ms. A
        // late frame does not sleep.
        var spare = TimeSpan.FromSeconds(_setup.FrameSeconds) - _sinceLastDraw.Elapsed;
        if (spare > TimeSpan.Zero)
            Thread.Sleep(spare);
        _sinceLastDraw.Restart();
    }

    private void CloseWindow()
    {
        _window?.Dispose();
        _window = null;
    }
}
