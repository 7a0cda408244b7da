/*
 * Starts the game on the desktop and turns the outcome into an exit code. Run claims the data
 * folder, opens the log inside it and calls Play, which puts together the Host and hands it to the
 * game loop. A refused folder or an exception ends in Fail, which prints the reason and gives 1.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using Gravewall.Desktop.Platform;
using Gravewall.Engine.Net;
using Gravewall.Engine.Storage;
using Gravewall.Game;

namespace Gravewall.Desktop;

/// <summary>The game as a player starts it: on a real data folder, clock and network, in a window.</summary>
internal static class Application
{
    /// <summary>Returns the process's exit code.</summary>
    public static int Run(string dataPath, bool isDeveloper)
    {
        var device = new DeviceInfo("Desktop", RuntimeInformation.OSDescription, CultureInfo.CurrentUICulture.Name);
        // Makes numbers and dates format alike on all systems, also on later threads. The UI
        // culture is left alone.
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

        // Declared before the log, so it is disposed after it and the folder stays claimed until
        // the log is closed.
        using var folder = DataFolder.Claim(dataPath, out var refusal);
        if (folder is null)
            return Fail(refusal);

        using var log = new LogFile(folder.Path, isDeveloper);
        log.Write(new LogLine(LogLevel.Info,
            $"Gravewall {typeof(Application).Assembly.GetName().Version} on {device.OperatingSystem}"));
        try
        {
            Play(folder, log, device, isDeveloper);
            log.Write(new LogLine(LogLevel.Info, "Closed."));
            return 0;
        }
        catch (Exception failure)
        {
            // The log gets the whole exception with its stack trace, the console only the message
            // and the log's path.
            log.Write(new LogLine(LogLevel.Exception, failure.ToString()));
            return Fail($"Gravewall had to stop: {failure.Message} The details are in {log.Path}.");
        }
    }

    private static void Play(DataFolder folder, LogFile log, DeviceInfo device, bool isDeveloper)
    {
        // Disposed when the loop returns or throws, before Run logs the outcome.
        using var web = new HttpWebClient();
        var host = new Host
        {
            Seed = Random.Shared.Next(),
            Content = new DiskFileStore(Path.Combine(AppContext.BaseDirectory, "content")),
            Data = new DiskFileStore(folder.Path),
            Web = web,
            OpenUrl = UrlOpener.Open,
            WriteLog = log.Write,
            Device = device,
            IsDeveloper = isDeveloper,
        };
        GameLoop.Run(host, GravewallGame.Start, () => GravewallGame.WarmUp(host.Content));
    }

    private static int Fail(string reason)
    {
        Console.Error.WriteLine(reason);
        return 1;
    }
}
