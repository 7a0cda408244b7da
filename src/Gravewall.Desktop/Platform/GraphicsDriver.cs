using System.Runtime.InteropServices;
using Raylib_cs;

namespace Gravewall.Desktop.Platform;

/// <summary>
/// The calls of the graphics driver that Raylib does not offer: sending and waiting for what was drawn, and clearing colours
/// alone.
/// </summary>
internal static unsafe class GraphicsDriver
{
    private const uint ColourBufferBit = 0x4000;

    private static readonly nint Library = Load();
    private static readonly delegate* unmanaged<void> FinishCall = Find("glFinish");
    private static readonly delegate* unmanaged<void> FlushCall = Find("glFlush");
    private static readonly delegate* unmanaged<uint, void> ClearCall = (delegate* unmanaged<uint, void>)Find("glClear");

    /// <summary>
    /// Sets every pixel of the window to black, and leaves its depth buffer as it was: nothing drawn into the window tests
    /// depth, and a software renderer would write each of its values again each frame.
    /// </summary>
    public static void ClearColour()
    {
        Rlgl.ClearColor(0, 0, 0, 255);
        if (ClearCall is not null)
            ClearCall(ColourBufferBit);
        else
            Rlgl.ClearScreenBuffers();
    }

    /// <summary>
    /// Has the renderer start on everything drawn so far, and returns at once: a software renderer paints nothing until it is
    /// flushed, by this, a change of surface, a wait or the frame's being shown.
    /// </summary>
    public static void Flush()
    {
        Rlgl.DrawRenderBatchActive();
        if (FlushCall is not null)
            FlushCall();
    }

    /// <summary>Returns when everything drawn so far is in its pixels.</summary>
    public static void Finish()
    {
        Rlgl.DrawRenderBatchActive();
        FinishOwnDrawing();
    }

    /// <summary>
    /// Waits like <see cref="Finish"/> but leaves Raylib's batch alone, whose drawing unbinds the current shader: between
    /// the passes of a renderer with its own state, that would leave the rest of its passes drawing nothing.
    /// </summary>
    public static void FinishOwnDrawing()
    {
        if (FinishCall is not null)
            FinishCall();
    }

    private static nint Load()
    {
        var name = OperatingSystem.IsWindows() ? "opengl32.dll"
            : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
            : "libGL.so.1";
        return NativeLibrary.TryLoad(name, out var library) ? library : 0;
    }

    private static delegate* unmanaged<void> Find(string name) =>
        Library != 0 && NativeLibrary.TryGetExport(Library, name, out var call) ? (delegate* unmanaged<void>)call : null;
}
