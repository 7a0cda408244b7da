using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Gravewall.Desktop.Platform;

/// <summary>Opens the native window, or ends the process with one line that says why there can be none.</summary>
internal static unsafe class Display
{
    private const string NoDisplay = "Gravewall needs a display, and none could be opened.";
    private const string NoOpenGL = "Gravewall needs OpenGL 3.3, which this display's graphics driver does not offer.";

    /// <summary>
    /// Raylib only logs these failures, and then crashes calling an OpenGL that is not there.
    /// No exception can pass through it, so its log is the one place to stop.
    /// </summary>
    private static readonly (string Logged, string Told)[] Failures =
    [
        ("Failed to initialize GLFW", NoDisplay),
        ("Failed to initialize Window", NoOpenGL),
        ("Error: 65542", NoOpenGL), // No OpenGL at all
        ("Error: 65543", NoOpenGL), // Not this version
        ("Error: 65545", NoOpenGL), // No usable pixel format
    ];

    public static void Open(int width, int height, string title, ConfigFlags flags)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&StopAtFailure);
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(width, height, title);
        Raylib.SetTraceLogCallback(null);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void StopAtFailure(int level, sbyte* format, sbyte* arguments)
    {
        var line = Logging.GetLogMessage((nint)format, (nint)arguments);
        foreach (var (_, told) in Failures.Where(failure => line.Contains(failure.Logged, StringComparison.Ordinal)))
        {
            Console.Error.WriteLine(told);
            Environment.Exit(1);
        }
    }
}
