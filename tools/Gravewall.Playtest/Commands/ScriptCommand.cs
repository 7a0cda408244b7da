/*
 * Plays a script of steps, one a line, from a file or standard input and sums up the run in one
 * line. Run turns the parsed options into a changed copy of the setup it is given, starts a player
 * with that, and hands it to a Script, which reads the steps and writes to the console. The
 * summary needs the player still open, as it reads the seconds played from it.
 */
using System.CommandLine;

namespace Gravewall.Playtest.Commands;

/// <summary>Plays the steps of a file; see <see cref="Script"/>.</summary>
public sealed class ScriptCommand : PlaytestCommand
{
    private readonly Argument<string> _file = new("file") { Description = "The steps, one a line; - is standard input." };
    private readonly Option<bool> _window = new("--window") { Description = "Open a window, which shots need." };
    private readonly Option<bool> _realTime = new("--real-time")
    {
        Description = "Draw every frame in a window, at a player's pace.",
    };
    private readonly Option<bool> _log = new("--log") { Description = "Print the game's log as it is written." };

    private readonly Option<int> _height = new("--height")
    {
        Description = "The height of the window and its shots, in pixels.",
        DefaultValueFactory = _ => PlayerSetup.DefaultWindowHeight,
    };

    public ScriptCommand() : base("script", $"Plays a script. Steps: {Script.Usage}.")
    {
        Arguments.Add(_file);
        Options.Add(_window);
        Options.Add(_realTime);
        Options.Add(_height);
        Options.Add(_log);
    }

    protected override string Run(ParseResult arguments, PlayerSetup setup)
    {
        var file = arguments.GetRequiredValue(_file);
        using var steps = file == "-" ? Console.In : File.OpenText(file);
        // Either option gives a window, so --real-time works without --window, while --window by
        // itself leaves real time off.
        using var player = Player.Start(setup with
        {
            HasWindow = arguments.GetValue(_window) || arguments.GetValue(_realTime),
            IsRealTime = arguments.GetValue(_realTime),
            WindowHeight = arguments.GetValue(_height),
            EchoLog = arguments.GetValue(_log) ? Console.Out : null,
        });
        var played = new Script(player, Console.Out).Play(steps);
        return FormattableString.Invariant($"{played} steps, {player.SecondsPlayed:0.0} s of play");
    }
}
