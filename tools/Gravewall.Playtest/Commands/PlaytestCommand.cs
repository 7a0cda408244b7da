/*
 * Gives the tool's commands their shared options, the reading of these into a PlayerSetup, and one
 * way to report. The constructor registers Execute as the action; Execute builds the setup, calls
 * the subclass's Run, and turns its result or exception into an OK or FAILED line and an exit code
 * of 0 or 1. FindAll creates the commands themselves.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using Gravewall.Engine.Storage;

namespace Gravewall.Playtest.Commands;

/// <summary>A command of the tool. Every subclass is found by reflection, and adds its own options in its constructor.</summary>
public abstract class PlaytestCommand : Command
{
    private readonly Option<DirectoryInfo?> _dataFolder = new("--data-dir")
    {
        Description = "The data folder to play on. Without it the game starts fresh and nothing is kept.",
    };

    private readonly Option<int> _seed = new("--seed")
    {
        Description = "The random seed.",
        DefaultValueFactory = _ => PlayerSetup.DefaultSeed,
    };

    private readonly Option<DateTimeOffset?> _clock = new("--clock")
    {
        Description = "The wall clock at the start, as an ISO time; its offset is the time zone.",
        CustomParser = ParseClock,
    };

    protected PlaytestCommand(string name, string description) : base(name, description)
    {
        Options.Add(_dataFolder);
        Options.Add(_seed);
        Options.Add(_clock);
        SetAction(Execute);
    }

    /// <summary>
    /// Each concrete subclass needs a public constructor without parameters, or CreateInstance
    /// throws. The query is lazy, so enumerating it twice creates the commands twice.
    /// </summary>
    public static IEnumerable<PlaytestCommand> FindAll() => typeof(PlaytestCommand).Assembly.GetTypes()
        .Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(PlaytestCommand)))
        .Select(Activator.CreateInstance)
        .Cast<PlaytestCommand>()
        .OrderBy(command => command.Name, StringComparer.Ordinal);

    /// <summary>Returns the result, which is printed last. A <see cref="PlaytestException"/> fails the command.</summary>
    protected abstract string Run(ParseResult arguments, PlayerSetup setup);

    private static DateTimeOffset? ParseClock(ArgumentResult result)
    {
        var text = result.Tokens[0].Value;
        // A time without an offset is taken as UTC, while 09:00+02:00 keeps its two hours, which
        // ReadSetup turns into the zone.
        if (DateTimeOffset.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var moment))
            return moment;

        result.AddError($"\"{text}\" is not an ISO time such as 2025-03-03T09:00:00Z.");
        return null;
    }

    private int Execute(ParseResult arguments)
    {
        try
        {
            // The setup is read inside the try as well, so a failure there is also reported as
            // FAILED.
            Console.WriteLine($"OK: {Run(arguments, ReadSetup(arguments))}");
            return 0;
        }
        catch (Exception failure)
        {
            // Expected kinds of failure show their message alone, others the whole exception with
            // its stack trace. KillSavesCommand looks for the word FAILED at the start of a line,
            // so the prefix must stay.
            Console.WriteLine($"FAILED: {(failure is PlaytestException or IOException ? failure.Message : failure)}");
            return 1;
        }
    }

    private PlayerSetup ReadSetup(ParseResult arguments)
    {
        var setup = new PlayerSetup { Seed = arguments.GetValue(_seed) };
        if (arguments.GetValue(_dataFolder) is { } folder)
            setup = setup with { Data = new DiskFileStore(folder.FullName) };
        if (arguments.GetValue(_clock) is { } clock)
            setup = setup with { Clock = clock, Zone = PlayerSetup.ZoneAt(clock.Offset) };
        return setup;
    }
}
