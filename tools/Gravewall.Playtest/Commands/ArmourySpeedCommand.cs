/*
 * Measures how fast two item grids open and scroll when the save holds thousands of weapons. Run
 * fills the save through Hoard, opens the equipment screen and then the fusion screen with Open,
 * and has Measure drag each grid before going on. Frames supplies the timings of ordinary frames,
 * split into step and draw. The command passes only if the median scrolling step of both grids
 * stays within a share of the frame budget.
 */
using System.CommandLine;
using System.Diagnostics;
using Gravewall.Desktop;
using Gravewall.Game.Data.Save;
using Gravewall.Game.UI.Framework;
using Gravewall.Game.UI.Screens.Equipment;
using Gravewall.Game.UI.Screens.Fusion;

namespace Gravewall.Playtest.Commands;

/// <summary>
/// Times the opening and the scrolling of a hoarder's inventory and fusion grids, each frame stepped and drawn. The step is
/// the grid's own work; the drawing, shown at once so that it pays for all its painting, is set against the same screen at
/// rest.
/// </summary>
public sealed class ArmourySpeedCommand()
    : PlaytestCommand("armoury-speed", "Times the equipment and fusion grids with 2,000 pieces at 462 x 1000. Needs a display.")
{
    private const int Pieces = 2000;
    private const int MostOpeningFrames = 120;
    private const int ScrollFrames = 90;
    /// <summary>
    /// The length of one drag, which over 90 frames moves the finger about 15.6 a frame.
    /// </summary>
    private const float ScrollDistance = 1400;
    /// <summary>
    /// About 16.67 ms. Run allows the median scrolling step a quarter of it, about 4.17 ms.
    /// </summary>
    private const double FrameBudgetMs = 1000.0 / 60;

    private static readonly string[] Kinds = ["RIFLE_02", "PISTOL_01", "SHOTGUN_01", "MACHINE_GUN_02", "BAZOOKA_03"];

    protected override string Run(ParseResult arguments, PlayerSetup setup)
    {
        using var player = Player.StartAtHome(setup with { Data = Saves.Rich(24, Hoard) });
        using var window = new GameWindow(Player.Content, 462, 1000);
        // These frames let the home screen run before the first tap, and their times are thrown
        // away.
        _ = Frames(player, window, 30);

        var equipment = Open(player, window, "TAB_HERO", EnumHUD.HUD_EQUIPMENT,
            () => player.See().All<EquipmentHolder>().Any(holder => holder.AvailableWeaponDatas.Count >= Pieces));
        var equipmentScroll = Measure(player, window, player.Find<EquipmentHolder>().Node);
        var fusion = Open(player, window, "FUSION_OPEN", EnumHUD.HUD_FUSION,
            () => player.See().All<EquipmentFusionHolder>().Any(holder => holder.AvailableWeaponDatas.Count() >= Pieces));
        var fusionScroll = Measure(player, window, player.Find<EquipmentFusionHolder>().Node);

        var result = $"equipment {equipment}; {equipmentScroll}. Fusion {fusion}; {fusionScroll}";
        // Only the scrolling steps decide. Opening and drawing times are reported but not judged,
        // and a failure carries the same figures as a pass.
        return equipmentScroll.ScrollStep < FrameBudgetMs / 4 && fusionScroll.ScrollStep < FrameBudgetMs / 4
            ? result
            : throw new PlaytestException(result);
    }

    /// <summary>
    /// Kind and rank both turn over every 5 pieces and level every 9, so the mix repeats after 45.
    /// Piece 7, for example, is a SHOTGUN_01 of rank 3 and level 8.
    /// </summary>
    private static void Hoard(UserData save)
    {
        for (var i = 0; i < Pieces; i++)
            Saves.AddSpare(save, Kinds[i % Kinds.Length], rank: 1 + (i % 5), level: 1 + (i % 9));
    }

    /// <summary>
    /// The clock starts before the tap, so the tap's own work counts. The screen must be both open
    /// and filled, as being open does not prove that the grid has its pieces. The wait is given up
    /// once more than 120 frames have run.
    /// </summary>
    private static Opening Open(Player player, GameWindow window, string button, EnumHUD screen, Func<bool> isFilled)
    {
        var start = Stopwatch.GetTimestamp();
        player.Tap(button);
        var frames = new List<Frame>();
        while (!(player.OpenScreens.Contains(screen) && isFilled()))
        {
            frames.AddRange(Frames(player, window, 1));
            if (frames.Count > MostOpeningFrames)
                throw new PlaytestException($"{screen} was not filled within {MostOpeningFrames} frames.");
        }

        return new Opening(Stopwatch.GetElapsedTime(start).TotalMilliseconds, frames.Count, frames.Max(frame => frame.Step));
    }

    /// <summary>
    /// Lets the screen rest, then drags the grid up and back down twice, a step of the finger each frame, letting it coast
    /// after each drag. The first pass takes each card's sprites into the atlas; the second is what scrolling costs from then on.
    /// </summary>
    private static Scrolling Measure(Player player, GameWindow window, Node grid)
    {
        var resting = Frames(player, window, ScrollFrames);
        var centre = grid.Rect!.ScreenBounds.Centre;
        var moving = new List<Frame>();
        foreach (var direction in new[] { 1f, -1f, 1f, -1f })
        {
            // Starts half a drag to one side of the centre, so that the path runs evenly across
            // it: 700 before to 700 beyond.
            var from = centre - new Vec2(0, direction * ScrollDistance / 2);
            player.Press(from);
            for (var frame = 1; frame <= ScrollFrames; frame++)
            {
                // The pointer's move takes the place that Step has in Frames, so its time is
                // recorded as the step.
                var start = Stopwatch.GetTimestamp();
                player.MovePointer(from + new Vec2(0, direction * ScrollDistance * frame / ScrollFrames));
                var drawn = Stopwatch.GetTimestamp();
                window.Draw(player.World);
                window.Show();
                moving.Add(new Frame(Stopwatch.GetElapsedTime(start, drawn).TotalMilliseconds,
                    Stopwatch.GetElapsedTime(drawn).TotalMilliseconds));
            }

            player.Release();
            moving.AddRange(Frames(player, window, ScrollFrames));
        }

        // Each drag adds 90 moving and 90 coasting frames, 720 over the four. Dropping the first
        // 360 leaves exactly the second pass up and down.
        moving = moving[(moving.Count / 2)..];
        return new Scrolling(
            Median(resting.Select(frame => frame.Step)), Median(resting.Select(frame => frame.Draw)),
            Median(moving.Select(frame => frame.Step)), Median(moving.Select(frame => frame.Draw)),
            moving.Max(frame => frame.Step));
    }

    /// <summary>
    /// Takes the upper of the two middle values when the count is even: 4, 1, 3, 2 gives 3. At
    /// least one time is needed.
    /// </summary>
    private static double Median(IEnumerable<double> times) =>
        times.Order().ToList() is var sorted ? sorted[sorted.Count / 2] : 0;

    /// <summary>
    /// Runs the given number of frames with no input. The second timestamp divides each one: what
    /// comes before it is the step, while drawing and showing together make up the draw.
    /// </summary>
    private static List<Frame> Frames(Player player, GameWindow window, int count)
    {
        var frames = new List<Frame>();
        for (var i = 0; i < count; i++)
        {
            var start = Stopwatch.GetTimestamp();
            player.Step();
            var drawn = Stopwatch.GetTimestamp();
            window.Draw(player.World);
            window.Show();
            frames.Add(new Frame(Stopwatch.GetElapsedTime(start, drawn).TotalMilliseconds,
                Stopwatch.GetElapsedTime(drawn).TotalMilliseconds));
        }

        return frames;
    }

    private sealed record Frame(double Step, double Draw);

    /// <summary>
    /// Ms is the whole wait from the tap, drawing included, whereas SlowestStepMs leaves the
    /// drawing out.
    /// </summary>
    private sealed record Opening(double Ms, int Frames, double SlowestStepMs)
    {
        public override string ToString() =>
            FormattableString.Invariant(
                $"filled {Ms:0} ms after the tap, {Frames} frames, the slowest step {SlowestStepMs:0.0} ms");
    }

    /// <summary>
    /// The medians show the usual cost of a frame and the worst step a single hitch that they would
    /// hide. All are in milliseconds, written with a decimal point in any culture.
    /// </summary>
    private sealed record Scrolling(double RestStep, double RestDraw, double ScrollStep, double ScrollDraw,
        double WorstScrollStep)
    {
        public override string ToString() =>
            FormattableString.Invariant($"median step and draw at rest {RestStep:0.00} + {RestDraw:0.0} ms, ")
            + FormattableString.Invariant(
                $"while scrolling {ScrollStep:0.00} + {ScrollDraw:0.0} ms (slowest step {WorstScrollStep:0.0} ms)");
    }
}
