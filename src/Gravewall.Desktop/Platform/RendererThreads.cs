using System.Buffers.Text;
using Microsoft.Win32.SafeHandles;

namespace Gravewall.Desktop.Platform;

/// <summary>
/// The time that a software renderer's own threads have run on a processor, for measuring. What else the machine runs moves
/// it far less than the time a pass takes from start to end. Read where the system tells each thread's run
/// time; elsewhere, or with a renderer that has no threads of its own, it stays at zero.
/// </summary>
internal sealed class RendererThreads : IDisposable
{
    /// <summary>The names that a software renderer gives its threads.</summary>
    private const string RendererName = "llvmpipe";

    private readonly List<SafeFileHandle> _clocks = [];
    private readonly byte[] _buffer = new byte[64];

    /// <summary>Finds the threads whose names begin with the renderer's; call once the renderer has started them.</summary>
    public RendererThreads(string threadName = RendererName)
    {
        const string Tasks = "/proc/self/task";
        if (!OperatingSystem.IsLinux() || !Directory.Exists(Tasks))
            return;

        foreach (var task in Directory.EnumerateDirectories(Tasks))
        {
            try
            {
                if (File.ReadAllText(Path.Combine(task, "comm")).StartsWith(threadName, StringComparison.Ordinal))
                    _clocks.Add(File.OpenHandle(Path.Combine(task, "schedstat")));
            }
            catch (IOException)
            {
                // The thread ended meanwhile.
            }
        }
    }

    public int Count => _clocks.Count;

    /// <summary>What the threads have run so far, together, in milliseconds.</summary>
    public double Milliseconds
    {
        get
        {
            var nanoseconds = 0L;
            foreach (var clock in _clocks)
            {
                // The first number is the time run, in nanoseconds; reading from the start tells it afresh. A thread that
                // has ended since counts no more.
                try
                {
                    var read = RandomAccess.Read(clock, _buffer, 0);
                    if (Utf8Parser.TryParse(_buffer.AsSpan(0, read), out long value, out _))
                        nanoseconds += value;
                }
                catch (IOException)
                {
                }
            }

            return nanoseconds / 1e6;
        }
    }

    public void Dispose()
    {
        foreach (var clock in _clocks)
            clock.Dispose();
    }
}
