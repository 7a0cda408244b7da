using System.Diagnostics;
using Gravewall.Desktop.Platform;

namespace Gravewall.Desktop;

/// <summary>
/// Where a frame's drawing spends its time, for measuring. The graphics driver is waited for at the end of every part, so
/// that each pays for its own pixels, and the frame is shown at once rather than painted while the next is made; that makes
/// the frame itself slower.
/// </summary>
public sealed class DrawingTimes : IDisposable
{
    internal const int FieldPassCount = 5;

    private RendererThreads? _threads;
    private long _start;
    private long _bytes;
    private long _passStart;
    private double _threadsStart;

    /// <summary>The interface's walk, layout and text, in milliseconds.</summary>
    public double Gathering { get; private set; }

    /// <summary>What the field renders into its own pictures: backdrops, poses, previews.</summary>
    public double Preparing { get; private set; }

    public double Field { get; private set; }

    /// <summary>
    /// The field's own passes, each waited for, in milliseconds: the backdrop, the marks on the ground, the shadows, the
    /// figures and the effects. A view without scenery leaves them at zero.
    /// </summary>
    public double[] FieldPasses { get; } = new double[FieldPassCount];

    /// <summary>
    /// What the software renderer's own threads ran in each pass, together, in milliseconds of processor time: what else
    /// the machine runs moves this far less than the passes' times. Zero with a renderer that has no threads.
    /// </summary>
    public double[] FieldPassThreads { get; } = new double[FieldPassCount];

    public double Interface { get; private set; }

    /// <summary>What the renderer's threads ran while the interface was drawn, likewise.</summary>
    public double InterfaceThreads { get; private set; }

    public double Presenting { get; private set; }

    /// <summary>What each part allocated on this thread, in the order of the times above.</summary>
    public long[] Allocated { get; } = new long[5];

    public void Dispose() => _threads?.Dispose();

    internal void Begin()
    {
        Finish();
        _threads ??= new RendererThreads();
        _start = Stopwatch.GetTimestamp();
        _bytes = GC.GetAllocatedBytesForCurrentThread();
    }

    internal void EndGathering() => Gathering = Lap(0);

    internal void EndPreparing()
    {
        Preparing = Lap(1);
        Array.Clear(FieldPasses);
        Array.Clear(FieldPassThreads);
        _passStart = _start;
        _threadsStart = _threads!.Milliseconds;
    }

    /// <summary>Called by the field between its passes, all within <see cref="Field"/>.</summary>
    internal void EndFieldPass(int pass)
    {
        GraphicsDriver.FinishOwnDrawing();
        var now = Stopwatch.GetTimestamp();
        FieldPasses[pass] = Stopwatch.GetElapsedTime(_passStart, now).TotalMilliseconds;
        _passStart = now;
        FieldPassThreads[pass] = ThreadsLap();
    }

    internal void EndField()
    {
        Field = Lap(2);
        ThreadsLap();
    }

    internal void EndInterface()
    {
        Interface = Lap(3);
        InterfaceThreads = ThreadsLap();
    }

    internal void EndPresenting() => Presenting = Lap(4);

    private double Lap(int part)
    {
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        Allocated[part] = bytes - _bytes;
        _bytes = bytes;
        Finish();
        var now = Stopwatch.GetTimestamp();
        var lap = Stopwatch.GetElapsedTime(_start, now).TotalMilliseconds;
        _start = now;
        return lap;
    }

    private double ThreadsLap()
    {
        var now = _threads!.Milliseconds;
        var lap = now - _threadsStart;
        _threadsStart = now;
        return lap;
    }

    private static void Finish() => GraphicsDriver.Finish();
}
