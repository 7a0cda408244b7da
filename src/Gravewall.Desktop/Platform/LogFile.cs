using System.Globalization;
using System.Text;

namespace Gravewall.Desktop.Platform;

/// <summary>The log in the data folder. A full file replaces the one older file, so the two stay within a fixed size.</summary>
internal sealed class LogFile(string folder, bool isDetailed) : IDisposable
{
    private const int LargestFile = 1 << 20;
    private const int LongestText = 16 << 10;

    /// <summary>The world starts and the tables warm up on threads of their own, beside the window.</summary>
    private readonly Lock _writing = new();
    private FileStream? _file;

    public string Path { get; } = System.IO.Path.Combine(folder, "gravewall.log");

    public void Write(LogLine line)
    {
        if (line.Level == LogLevel.Debug && !isDetailed)
            return;

        var text = line.Text.Length > LongestText ? line.Text[..LongestText] : line.Text;
        var entry = string.Create(CultureInfo.InvariantCulture, $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {line.Level}: {text}\n");
        lock (_writing)
        {
            try
            {
                Append(Encoding.UTF8.GetBytes(entry));
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                // A full disk costs the line, not the game; the next line tries again.
                Dispose();
            }
        }
    }

    public void Dispose()
    {
        _file?.Dispose();
        _file = null;
    }

    private void Append(byte[] entry)
    {
        _file ??= Open();
        if (_file.Position + entry.Length > LargestFile)
        {
            Dispose();
            File.Move(Path, System.IO.Path.ChangeExtension(Path, ".old.log"), overwrite: true);
            _file = Open();
        }

        _file.Write(entry);
    }

    /// <summary>Unbuffered, so that the lines before a crash are on disk.</summary>
    private FileStream Open() => new(Path, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);
}
