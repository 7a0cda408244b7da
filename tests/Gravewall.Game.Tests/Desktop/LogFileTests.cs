using Gravewall.Desktop.Platform;

namespace Gravewall.Game.Tests.Desktop;

public sealed class LogFileTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void An_error_in_every_frame_of_many_runs_cannot_fill_the_disk_or_hide_the_newest_line()
    {
        for (var run = 0; run < 8; run++)
        {
            using var log = new LogFile(_folder.FullName, isDetailed: false);
            for (var frame = 0; frame < 600; frame++)
                log.Write(new LogLine(LogLevel.Error, new string('x', 1000)));
            log.Write(new LogLine(LogLevel.Info, $"end of run {run}"));
            log.Write(new LogLine(LogLevel.Debug, "chatter"));
        }

        Assert.InRange(_folder.GetFiles().Sum(file => file.Length), 1 << 20, 2 << 20);
        Assert.EndsWith("end of run 7\n", File.ReadAllText(Path.Combine(_folder.FullName, "gravewall.log")));
    }
}
