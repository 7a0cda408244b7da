/*
 * Checks that threads are found by name and that the time reported for them is time spent running.
 * One worker first blocks on an event and then spins, and the growth of the reading is compared
 * across the two phases.
 */
using Gravewall.Desktop.Platform;

namespace Gravewall.Game.Tests.Desktop;

public sealed class RendererThreadsTests
{
    [Fact]
    public void Counts_what_the_named_threads_run_and_not_what_they_wait()
    {
        if (!OperatingSystem.IsLinux())
            return;

        using var isWorking = new ManualResetEventSlim();
        var isDone = false;
        void Spin()
        {
            isWorking.Wait();
            while (!Volatile.Read(ref isDone))
                Thread.SpinWait(100);
        }

        // Linux keeps at most 15 characters of a thread's name, and this one fits.
        var worker = new Thread(Spin) { Name = "gwtestspin" };
        worker.Start();
        try
        {
            using var threads = new RendererThreads("gwtestspin");
            Assert.Equal(1, threads.Count);

            var waiting = threads.Milliseconds;
            Thread.Sleep(100);
            Assert.InRange(threads.Milliseconds - waiting, 0, 20);

            isWorking.Set();
            var start = threads.Milliseconds;
            Thread.Sleep(300);
            Assert.True(threads.Milliseconds - start > 30, "A spinning thread runs.");
        }
        finally
        {
            // Set again in case a check failed before the worker was released; it would otherwise
            // wait forever and Join would hang.
            isWorking.Set();
            Volatile.Write(ref isDone, true);
            worker.Join();
        }

        using var none = new RendererThreads("no such thread");
        Assert.Equal((0, 0.0), (none.Count, none.Milliseconds));
    }
}
