/*
 * Splits each line into words, matches them to a step and runs it on the player before reading the
 * next line. The first step that fails ends the script, and its exception names the line. For tap
 * and until, a quoted word is text on the screen and a bare one a name or screen id.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Gravewall.Engine.Input;

namespace Gravewall.Playtest;

/// <summary>
/// Has a <see cref="Player"/> follow written steps, one a line. Blank lines and lines that start with # are skipped.
/// </summary>
public sealed partial class Script(Player player, TextWriter output)
{
    public const string Usage = "wait SECONDS, until SCREEN_ID|\"text\" [SECONDS], tap NAME|\"text\"|X Y, drag X Y X Y, key KEY, "
        + "type \"text\", blur, look, shot FILE.png, option NAME [VALUE], fight, follow, quit";

    /// <summary>Returns the number of steps played.</summary>
    public int Play(TextReader steps)
    {
        var played = 0;
        // Skipped lines are numbered too, so a failure gives the line's place in the script, while
        // the result counts only steps that ran.
        for (var number = 1; steps.ReadLine()?.Trim() is { } line; number++)
        {
            if (line is "" or ['#', ..])
                continue;

            try
            {
                Do([.. WordPattern().Matches(line).Select(match => match.Value)]);
                played++;
            }
            catch (PlaytestException failure)
            {
                throw new PlaytestException($"line {number} ({line}): {failure.Message}");
            }
        }

        return played;
    }

    /// <summary>
    /// A word is a quoted run, in which a backslash keeps a quote from ending it, or a run without
    /// blanks: tap "Play now" gives two words. Without its closing quote, "Play now would split at
    /// the blank.
    /// </summary>
    [GeneratedRegex(""" "(\\.|[^"\\])*"|\S+ """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex WordPattern();

    /// <summary>
    /// Needs two quote marks, so a lone one is not quoted and the slice in Unquote always has both
    /// ends to cut.
    /// </summary>
    private static bool IsQuoted(string word) => word is ['"', .., '"'];

    private static string Unquote(string word) => IsQuoted(word) ? word[1..^1].Replace("\\n", "\n").Replace("\\\"", "\"") : word;

    /// <summary>
    /// The invariant culture reads 0.5 alike on every machine. NaN and infinities parse as floats,
    /// so they are refused separately.
    /// </summary>
    private static float Number(string word) =>
        float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : throw new PlaytestException($"{word} is not a number.");

    private static Key KeyNamed(string name) => Enum.TryParse<Key>(name, ignoreCase: true, out var key)
        ? key
        : throw new PlaytestException($"The keys are {string.Join(", ", Enum.GetNames<Key>())}.");

    private void Do(string[] words)
    {
        // The first word and the word count choose the step; its numbers and key names are read
        // only when it is invoked below. The quoted tap must come before the bare one, which would
        // match it too. An unknown step or a wrong count, such as drag with three numbers, ends in
        // the usage text.
        Action step = words switch
        {
            ["wait", var seconds] => () => player.Wait(Number(seconds)),
            ["until", var goal] => () => Until(goal, Player.DefaultTimeout),
            ["until", var goal, var seconds] => () => Until(goal, Number(seconds)),
            ["tap", var text] when IsQuoted(text) => () => player.TapText(Unquote(text)),
            ["tap", var name] => () => player.Tap(name),
            ["tap", var x, var y] => () => player.Tap(Point(x, y)),
            ["drag", var x, var y, var toX, var toY] => () => player.Drag(Point(x, y), Point(toX, toY)),
            ["key", var name] => () => player.Key(KeyNamed(name)),
            ["type", var text] => () => player.Type(Unquote(text)),
            ["blur"] => () => player.Blur(),
            ["look"] => () => output.WriteLine(player.Look()),
            ["shot", var file] => () => player.Shot(Unquote(file)),
            ["option", var name] => () => player.Option(Unquote(name)),
            ["option", var name, var value] => () => player.Option(Unquote(name), Unquote(value)),
            ["fight"] => () => player.FightByHand(stopsForLessons: true),
            ["follow"] => Follow,
            ["quit"] => player.Quit,
            _ => throw new PlaytestException($"The steps are: {Usage}."),
        };
        step();

        static Vec2 Point(string x, string y) => new(Number(x), Number(y));
    }

    private void Follow()
    {
        if (!player.FollowTutorial())
            throw new PlaytestException("Nothing is pointed at.");
    }

    private void Until(string goal, float timeout)
    {
        if (IsQuoted(goal))
            player.UntilText(Unquote(goal), timeout);
        else
            player.UntilScreen(goal, timeout);
    }
}
