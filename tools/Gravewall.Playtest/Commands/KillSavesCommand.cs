using System.CommandLine;
using System.Diagnostics;
using Gravewall.Engine.Storage;
using Gravewall.Game.Data.Save;
using Gravewall.Game.Economy;

namespace Gravewall.Playtest.Commands;

/// <summary>
/// Kills a real process at random moments while it saves, and starts the game after each kill: the save must open whole and
/// hold either the last amount that the process reported saved or the one it was writing.
/// </summary>
public sealed class KillSavesCommand : PlaytestCommand
{
    /// <summary>
    /// A save, with its copy and their flushes, takes a few milliseconds, so kills fall before, in and after one.
    /// </summary>
    private const int LongestWaitMs = 120;

    private readonly Option<int> _kills = new("--kills") { DefaultValueFactory = _ => 200 };

    public KillSavesCommand()
        : base("kill-saves", "Kills a saving process with SIGKILL again and again, and checks the save after each kill.") =>
        Options.Add(_kills);

    protected override string Run(ParseResult arguments, PlayerSetup setup)
    {
        if (setup.Data is not DiskFileStore)
            throw new PlaytestException("kill-saves needs a real folder (--data-dir).");
        var random = new Random(setup.Seed);
        var (kills, drafts, newer) = (arguments.GetValue(_kills), 0, 0);
        var gold = Check(setup, expected: null);
        for (var kill = 1; kill <= kills; kill++)
        {
            var (reported, hadDraft) = KillWhileSaving(arguments, random.Next(LongestWaitMs));
            drafts += hadDraft ? 1 : 0;
            var found = Check(setup, expected: reported ?? gold);
            newer += found > (reported ?? gold) ? 1 : 0;
            gold = found;
        }

        return $"{kills} kills; each next start found the old or the new save "
            + $"({newer} the one being written, {drafts} left a half-written draft)";
    }

    /// <summary>Starts the game's rules on the folder, as the next start would, and returns the gold of the save.</summary>
    private static long Check(PlayerSetup setup, long? expected)
    {
        using var player = Player.StartRulesOnly(setup);
        var gold = CurrencyModels.instance.Golds;
        if (SaveManager.Instance.Source != SaveSource.Intact)
            throw new PlaytestException($"After a kill the save was {SaveManager.Instance.Source}.");
        if (expected is { } old && gold != old && gold != old + 1)
            throw new PlaytestException($"After a kill the save holds {gold} gold, neither the old {old} nor the new {old + 1}.");
        return gold;
    }

    /// <summary>Returns the last amount that the process reported saved, and whether it left a draft beside the save.</summary>
    private static (long? Reported, bool HadDraft) KillWhileSaving(ParseResult arguments, int waitMs)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet")
            start.ArgumentList.Add(typeof(KillSavesCommand).Assembly.Location);
        foreach (var argument in (string[])["save-loop", "--data-dir", DataPath(arguments)])
            start.ArgumentList.Add(argument);

        using var process = Process.Start(start)!;
        var first = process.StandardOutput.ReadLine();
        if (first?.StartsWith(SaveLoopCommand.Ready, StringComparison.Ordinal) != true)
            throw new PlaytestException($"The saving process said \"{first}\" {process.StandardError.ReadToEnd()}");

        Thread.Sleep(waitMs);
        process.Kill();
        process.WaitForExit();
        var lines = process.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        var reported = lines.LastOrDefault(line => line.StartsWith(SaveLoopCommand.Saved, StringComparison.Ordinal)) is { } last
            ? long.Parse(last[(SaveLoopCommand.Saved.Length + 1)..], System.Globalization.CultureInfo.InvariantCulture)
            : (long?)null;
        if (lines.FirstOrDefault(line => line.StartsWith("FAILED", StringComparison.Ordinal)) is { } failure)
            throw new PlaytestException($"The saving process {failure}");
        return (reported, Directory.GetFiles(DataPath(arguments), "*.tmp").Length > 0);
    }

    private static string DataPath(ParseResult arguments) =>
        arguments.GetValue<DirectoryInfo?>("--data-dir")?.FullName ?? throw new PlaytestException("kill-saves needs --data-dir.");
}
