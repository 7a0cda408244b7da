using System.Diagnostics;
using Gravewall.Desktop.Field;
using Gravewall.Desktop.Interface;
using Gravewall.Desktop.Platform;
using Gravewall.Engine.Storage;
using Raylib_cs;

namespace Gravewall.Desktop;

/// <summary>The window, and the drawing of a world into it: the field, then the interface. A process has one at a time.</summary>
public sealed class GameWindow : IDisposable
{
    private const string Title = "Gravewall";
    private const string IconSprite = "home";
    private const int IconPixels = 128;
    private const int SmallestHeight = 400;

    /// <summary>The rest is left for the title bar and the desktop's own bars.</summary>
    private const float ShareOfMonitor = 0.88f;

    private const int MillisecondsBetweenPolls = 5;

    /// <summary>A desktop that has not given the window its size by then has refused it, or given it another.</summary>
    private static readonly TimeSpan MostTimeToResize = TimeSpan.FromSeconds(1);

    private readonly UIDrawList _drawList = new();
    private readonly FieldRenderer _field;
    private readonly InterfaceRenderer _interface;

    /// <summary>Whether a frame is being drawn into the window, or has been and is not shown yet.</summary>
    private bool _isDrawing;

    private bool _hasShown;

    public GameWindow(IFileSource content, int width = 462, int height = 1000, bool isHidden = false)
    {
        // Only macOS counts a window in points; elsewhere its size is in pixels whatever the monitor's density.
        var density = OperatingSystem.IsMacOS() ? ConfigFlags.HighDpiWindow : 0;
        var showing = isHidden ? ConfigFlags.HiddenWindow : 0;
        Display.Open(width, height, Title, ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | density | showing);
        Raylib.SetExitKey(KeyboardKey.Null);
        _field = new FieldRenderer(content, Show);
        _interface = new InterfaceRenderer(content);
    }

    /// <summary>When set, each frame that <see cref="Draw"/> draws is timed part by part into it.</summary>
    public DrawingTimes? Times { get; set; }

    /// <summary>When the window last showed a frame, as a <see cref="Stopwatch"/> timestamp.</summary>
    public long ShownAt { get; private set; }

    /// <summary>What the last frame drawn made of the field.</summary>
    public FrameCounts Counts => _field.Counts;

    public Viewport Viewport => Viewport.Letterbox(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    /// <summary>The window that a player gets: centred, and as tall as fits the monitor.</summary>
    public static GameWindow FittedToMonitor(IFileSource content)
    {
        var window = new GameWindow(content, isHidden: true);
        var monitor = Raylib.GetCurrentMonitor();
        var room = new Vec2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var height = Math.Max(room.Y * ShareOfMonitor, SmallestHeight);
        var size = Vec2.Round(Screen.Size * height / Screen.Height);
        var corner = Raylib.GetMonitorPosition(monitor) + Vec2.Max((room - size) / 2, Vec2.Zero);
        var isResized = size != new Vec2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        Raylib.SetWindowMinSize((int)(SmallestHeight * Screen.Width / Screen.Height), SmallestHeight);
        Raylib.SetWindowSize((int)size.X, (int)size.Y);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
        SetIcon(content);
        Raylib.SetWindowState(ConfigFlags.VSyncHint);
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        if (isResized)
            AwaitResizing();
        return window;
    }

    /// <summary>
    /// Raylib learns the window's new size only at a poll. A first frame drawn before it would bake the field's backdrop for
    /// the old size and, once the new one has rested, bake it again: on a slow machine that frame takes seconds, just when
    /// the player first taps, and taps made within one frame run together.
    /// </summary>
    private static void AwaitResizing()
    {
        var start = Stopwatch.GetTimestamp();
        do
        {
            Thread.Sleep(MillisecondsBetweenPolls);
            Raylib.PollInputEvents();
        }
        while (!Raylib.IsWindowResized() && Stopwatch.GetElapsedTime(start) < MostTimeToResize);
    }

    /// <summary>From a mouse position, which counts from the window's top left, to design units.</summary>
    public Vec2 ToUnits(Vec2 mouse)
    {
        var pixelsPerPoint = (float)Raylib.GetRenderHeight() / Math.Max(Raylib.GetScreenHeight(), 1);
        return Viewport.ToUnits(new Vec2(mouse.X, Raylib.GetScreenHeight() - mouse.Y) * pixelsPerPoint);
    }

    /// <summary>
    /// Draws a frame of the world. The frame is sent to the renderer and shown by the next one, once that has done what
    /// needs no drawing into the window (<see cref="Render"/>): a software renderer paints what it is sent only once it is
    /// flushed, so its threads paint one frame while this thread steps, gathers and prepares the next. What is shown is
    /// then one step behind, never a frame older. The window's first frame, a frame behind a loading screen, which renders
    /// poses of its own, and a frame timed part by part are shown at once.
    /// </summary>
    public void Draw(World world)
    {
        if (!_hasShown || Times is not null || PoseWarming.IsFieldHidden)
        {
            Show();
            Times?.Begin();
            Render(world, isThorough: false, Times);
            Show();
            Times?.EndPresenting();
            return;
        }

        Render(world, isThorough: false, times: null);
        GraphicsDriver.Flush();
    }

    /// <summary>
    /// Shows the frame drawn last, if it is not shown yet: before anything else draws into the window or reads it, and
    /// wherever the game waits without drawing. Like every frame shown, it polls input and keeps to the frame rate.
    /// </summary>
    public void Show()
    {
        if (!_isDrawing)
            return;

        Raylib.EndDrawing();
        (_isDrawing, _hasShown, ShownAt) = (false, true, Stopwatch.GetTimestamp());
    }

    /// <summary>Draws the world and writes the game's screen, without the bars around it, to a file.</summary>
    public void SavePng(World world, string path) => File.WriteAllBytes(path, CapturePng(world));

    /// <summary>The game's screen with nothing left out to save time. The caller unloads the image.</summary>
    /// <param name="isThorough">False for the frame as a player sees it, with poses standing in for those still to come.</param>
    public Image Capture(World world, bool isThorough = true)
    {
        Show();
        Render(world, isThorough, times: null);
        var viewport = Viewport;
        var image = ReadPixels(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        Show();

        var top = image.Height - viewport.Y - viewport.Height;
        Raylib.ImageCrop(ref image, new Rectangle(viewport.X, top, viewport.Width, viewport.Height));
        return image;
    }

    public unsafe byte[] CapturePng(World world, bool isThorough = true)
    {
        var image = Capture(world, isThorough);
        int length;
        using var extension = ".png".ToUtf8Buffer();
        var encoded = Raylib.ExportImageToMemory(image, extension.AsPointer(), &length);
        var png = new ReadOnlySpan<byte>(encoded, length).ToArray();
        Raylib.MemFree(encoded);
        Raylib.UnloadImage(image);
        return png;
    }

    public void Dispose()
    {
        _interface.Dispose();
        _field.Dispose();
        Raylib.CloseWindow();
    }

    private static void SetIcon(IFileSource content)
    {
        if (OperatingSystem.IsMacOS() || content.Read(SpriteIndex.PicturePath(IconSprite)) is not { } png)
            return;

        var icon = Raylib.LoadImageFromMemory(".png", png);
        Raylib.ImageFormat(ref icon, PixelFormat.UncompressedR8G8B8A8);
        Raylib.ImageResize(ref icon, IconPixels, IconPixels);
        Raylib.SetWindowIcon(icon);
        Raylib.UnloadImage(icon);
    }

    private static unsafe Image ReadPixels(int width, int height) => new()
    {
        Data = Rlgl.ReadScreenPixels(width, height),
        Width = width,
        Height = height,
        Mipmaps = 1,
        Format = PixelFormat.UncompressedR8G8B8A8,
    };

    private static void Enter(Viewport viewport)
    {
        Rlgl.Viewport(viewport.X, viewport.Y, viewport.Width, viewport.Height);
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        Rlgl.Ortho(0, viewport.Width, viewport.Height, 0, 0, 1);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
    }

    /// <summary>
    /// Gathers the interface and prepares the field, then shows the frame before, if it waits, and draws this one into the
    /// window: as much of the frame as can be is done while the renderer's threads still paint the frame before.
    /// </summary>
    private void Render(World world, bool isThorough, DrawingTimes? times)
    {
        world.MakeCurrent();
        var viewport = Viewport;
        _drawList.Collect();
        times?.EndGathering();
        _field.Prepare(viewport, _drawList.Pictures, isThorough);
        times?.EndPreparing();
        Show();

        // Showing polls, which is when Raylib learns of a new size: the field is prepared again for it.
        if (Viewport != viewport)
        {
            viewport = Viewport;
            _field.Prepare(viewport, _drawList.Pictures, isThorough);
        }

        Raylib.BeginDrawing();
        _isDrawing = true;
        GraphicsDriver.ClearColour();
        Enter(viewport);
        _field.Draw(viewport, InterfaceCover.SeenPixels(_drawList, viewport), times);
        Rlgl.DrawRenderBatchActive();
        times?.EndField();
        Enter(viewport);
        _interface.Draw(_drawList, viewport, _field, Counts);
        times?.EndInterface();
    }
}
