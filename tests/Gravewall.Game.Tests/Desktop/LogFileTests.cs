/*
 * Writes far more to the log than it may keep, then reads back what is left in a temporary folder
 * to check its size limit, level filter and handling of several threads. Each log is disposed
 * before its files are read, so the checks see the finished files.
 */
using Gravewall.Desktop.Platform;

namespace Gravewall.Game.Tests.Desktop;

public sealed class LogFileTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void An_error_in_every_frame_of_many_runs_cannot_fill_the_disk_or_hide_the_newest_line()
    {
        // Eight runs of 600 lines of 1,000 characters come to about 4.8 million bytes, over twice
        // the 2 MiB allowed below, so earlier lines have to go.
        for (var run = 0; run < 8; run++)
        {
            using var log = new LogFile(_folder.FullName, isDetailed: false);
            for (var frame = 0; frame < 600; frame++)
                log.Write(new LogLine(LogLevel.Error, new string('x', 1000)));
            log.Write(new LogLine(LogLevel.Info, $"end of run {run}"));
            // A log that is not detailed drops debug lines, so the file must still end with the
            // line before this one.
            log.Write(new LogLine(LogLevel.Debug, "chatter"));
        }

        Assert.InRange(_folder.GetFiles().Sum(file => file.Length), 1 << 20, 2 << 20);
        Assert.EndsWith("end of run 7\n", File.ReadAllText(Path.Combine(_folder.FullName, "gravewall.log")));
    }

    [Fact]
    public void Lines_written_from_several_threads_at_once_are_all_kept_whole_across_a_full_file()
    {
        const int Threads = 4, LinesEach = 800;
        using (var log = new LogFile(_folder.FullName, isDetailed: false))
        {
            Parallel.For(0, Threads, new ParallelOptions { MaxDegreeOfParallelism = Threads }, thread =>
            {
                for (var i = 0; i < LinesEach; i++)
                    log.Write(new LogLine(LogLevel.Info, $"thread {thread} line {i} {new string('x', 400)}"));
            });
        }

        // Files with ".old." in their name come first, which puts older lines ahead of newer ones.
        var lines = _folder.GetFiles().OrderBy(file => file.Name.Contains(".old.", StringComparison.Ordinal) ? 0 : 1)
            .SelectMany(file => File.ReadAllLines(file.FullName)).ToList();
        Assert.All(lines, line => Assert.Matches(@"^\S+ \S+ Info: thread \d line \d+ x{400}$", line));
        // Thread and line number make each line unique, so a repeat would mean that one was
        // written twice.
        Assert.Equal(lines.Count, lines.Distinct().Count());
        for (var thread = 0; thread < Threads; thread++)
            Assert.Contains(lines, line => line.Contains($"thread {thread} line {LinesEach - 1} ", StringComparison.Ordinal));
    }
}
