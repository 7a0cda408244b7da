using System.Runtime.InteropServices;
using Raylib_cs;

namespace Gravewall.Desktop.Platform;

/// <summary>The call of the graphics driver that Raylib does not offer: waiting for what was drawn.</summary>
internal static unsafe class GraphicsDriver
{
    private static readonly nint Library = Load();
    private static readonly delegate* unmanaged<void> FinishCall = Find("glFinish");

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
