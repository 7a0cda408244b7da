/*
 * Gives tests a World whose time moves only through Step and Wait, and collects its log lines in a
 * list that Dispose inspects after the world has shut down.
 */
using Gravewall.Engine.Storage;

namespace Gravewall.Engine.Tests;

/// <summary>An empty world at 60 frames a second. An exception that the engine only logged fails the test.</summary>
public sealed class TestWorld : IDisposable
{
    public const float FrameSeconds = 1f / 60;

    public TestWorld(Host? host = null)
    {
        var content = new DiskFileStore(Path.Combine(AppContext.BaseDirectory, "content"));
        // A passed host keeps its other settings, but its Content and WriteLog are replaced.
        World = new World((host ?? new Host()) with { Content = content, WriteLog = Log.Add });
    }

    public World World { get; }

    public List<LogLine> Log { get; } = [];

    public T Add<T>(T holder) where T : INodeHolder => World.Root.Add(holder);

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            World.Step(FrameSeconds);
    }

    /// <summary>
    /// Rounds to the nearest whole frame, so 0.25 s gives 15 frames even if the division falls
    /// slightly short.
    /// </summary>
    public void Wait(float seconds) => Step((int)MathF.Round(seconds / FrameSeconds));

    public void Dispose()
    {
        World.Dispose();
        // A test that provokes an exception has to remove its line from Log first.
        Assert.Empty(Log.Where(line => line.Level == LogLevel.Exception).Select(line => line.Text));
    }
}
