using Gravewall.Desktop.Field;
using Gravewall.Desktop.Interface;
using Gravewall.Engine.Storage;
using Raylib_cs;

namespace Gravewall.Desktop;

/// <summary>The window, and the drawing of a world into it: the field, then the interface. A process has one at a time.</summary>
public sealed class GameWindow : IDisposable
{
    private const string Title = "Gravewall";

    private readonly UIDrawList _drawList = new();
    private readonly FieldRenderer _field;
    private readonly InterfaceRenderer _interface;

    public GameWindow(IFileSource content, int width = 462, int height = 1000, bool isHidden = false)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(isHidden ? ConfigFlags.HiddenWindow : ConfigFlags.ResizableWindow);
        Raylib.InitWindow(width, height, Title);
        Raylib.SetExitKey(KeyboardKey.Null);
        _field = new FieldRenderer(content);
        _interface = new InterfaceRenderer(content);
    }

    public Viewport Viewport => Viewport.Letterbox(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    public void Draw(World world)
    {
        Render(world);
        Raylib.EndDrawing();
    }

    /// <summary>Draws the world and writes the game's screen, without the bars around it, to a file.</summary>
    public void SavePng(World world, string path) => File.WriteAllBytes(path, CapturePng(world));

    public unsafe byte[] CapturePng(World world)
    {
        Render(world);
        var viewport = Viewport;
        var image = Raylib.LoadImageFromScreen();
        Raylib.EndDrawing();

        var top = image.Height - viewport.Y - viewport.Height;
        Raylib.ImageCrop(ref image, new Rectangle(viewport.X, top, viewport.Width, viewport.Height));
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

    private static void Enter(Viewport viewport)
    {
        Rlgl.Viewport(viewport.X, viewport.Y, viewport.Width, viewport.Height);
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        Rlgl.Ortho(0, viewport.Width, viewport.Height, 0, 0, 1);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
    }

    private void Render(World world)
    {
        world.MakeCurrent();
        var viewport = Viewport;
        _drawList.Collect();
        _field.Prepare(viewport, _drawList.Pictures);

        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.Black);
        Enter(viewport);
        _field.Draw(viewport);
        Rlgl.DrawRenderBatchActive();
        Enter(viewport);
        _interface.Draw(_drawList, viewport, _field);
    }
}
