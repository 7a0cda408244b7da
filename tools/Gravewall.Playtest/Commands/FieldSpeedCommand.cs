/*
 * Sets up a battle scene without booting the game, draws it in a window, and compares the median
 * time of a full frame with that of an empty one. The first frame and a warm-up come before the
 * measured rounds and enter only the report, not the ratio. The command fails when the ratio
 * passes its limit, with the same text that it would return on success.
 */
using System.CommandLine;
using System.Diagnostics;
using Gravewall.Art.Maps;
using Gravewall.Desktop;
using Gravewall.Playtest.Gallery;

namespace Gravewall.Playtest.Commands;

/// <summary>Times the drawing of a full field against an empty frame, taking turns so that both meet the same load.</summary>
public sealed class FieldSpeedCommand()
    : PlaytestCommand("field-speed", "Times a field of 200 zombies and four heroes at 462 x 1000. Needs a display.")
{
    private const int Zombies = 200;
    private const int WarmingFrames = 400;
    private const int Rounds = 10;
    private const int FramesPerRound = 30;
    private const double MostEmptyFrames = 9;

    protected override string Run(ParseResult arguments, PlayerSetup setup)
    {
        using var player = Player.StartWithoutBooting(setup);
        using var window = new GameWindow(Player.Content, 462, 1000);
        var camera = player.Add(BattleView.NewCamera());
        player.Add(DesertDay.Look.Build());
        player.Add(Extras.Battle(Zombies));

        var first = TimeFrames(player, window, 1).Single();
        // Sorted, so that index 400 * 9 / 10 = 360 holds the fastest of the slowest 40 frames.
        var warming = TimeFrames(player, window, WarmingFrames).Order().ToList();
        List<double> empty = [], full = [];
        for (var round = 0; round < 2 * Rounds; round++)
        {
            // Round 0 has the camera off, so even rounds fill the empty list and odd ones the full
            // list, 10 * 30 = 300 times each.
            camera.Enabled = round % 2 == 1;
            (camera.Enabled ? full : empty).AddRange(TimeFrames(player, window, FramesPerRound));
        }

        empty.Sort();
        full.Sort();
        var ratio = full[full.Count / 2] / empty[empty.Count / 2];
        var result = FormattableString.Invariant($"""
            {ratio:0.0} times an empty frame (medians {full[full.Count / 2]:0.0} and {empty[empty.Count / 2]:0.0} ms); the
            first frame took {first:0} ms, and the slowest tenth while poses were being rendered over
            {warming[WarmingFrames * 9 / 10]:0.0} ms
            """).ReplaceLineEndings(" ");
        return ratio <= MostEmptyFrames ? result : throw new PlaytestException(result);
    }

    /// <summary>
    /// Lazy: frames are drawn only as the caller enumerates, so each caller must consume the result
    /// before it changes the camera.
    /// </summary>
    private static IEnumerable<double> TimeFrames(Player player, GameWindow window, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            player.Step();
            var start = Stopwatch.GetTimestamp();

            // Shown at once, so that the step, which is not timed, overlaps none of its painting.
            window.Draw(player.World);
            window.Show();
            yield return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
    }
}
