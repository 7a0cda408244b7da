using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using System.Reflection;
using Gravewall.Desktop;
using Gravewall.Game.Core;
using Gravewall.Playtest.Benching;
using Gravewall.Playtest.Touring;
using Raylib_cs;

namespace Gravewall.Playtest.Commands;

/// <summary>
/// Measures how fast the game runs and prints each figure beside its target. Nothing fails on a missed target: the figures
/// depend on the machine, so they are read, not asserted.
/// </summary>
public sealed class BenchCommand : PlaytestCommand
{
    private const int Crowd = 200;
    private const int BigCrowd = 1000;
    private const int WarmingSteps = 400;
    private const int MeasuredSteps = 1200;
    private const int Rounds = 20;
    private const int FramesPerRound = 30;
    private const double FrameBudgetMs = 1000.0 / 60;
    private const int FramesBetweenBursts = 3;

    /// <summary>An ordinary level: past the tutorial, before the long ones.</summary>
    private const int OrdinaryLevel = 5;

    private static readonly string[] Parts = ["battle", "level", "screens"];

    private readonly Option<string[]> _only = new("--only")
    {
        Description = "Measures only these parts: battle (frames and steps), level, screens.",
        AllowMultipleArgumentsPerToken = true,
        DefaultValueFactory = _ => Parts,
    };

    private readonly Option<FileInfo?> _shot = new("--shot") { Description = "Saves a picture of the battle as it is measured." };

    private readonly Option<DirectoryInfo?> _strip = new("--strip")
    {
        Description =
            "Saves consecutive frames of the battle as a player sees them, and sheets of them side by side, into a folder.",
    };

    public BenchCommand() : base("bench", "Measures speed, garbage and screen openings of a Release build. Needs a display.")
    {
        Options.Add(_only.AcceptOnlyFromAmong(Parts));
        Options.Add(_shot);
        Options.Add(_strip);
    }

    protected override string Run(ParseResult arguments, PlayerSetup setup)
    {
        var parts = arguments.GetRequiredValue(_only);
        var build = typeof(BenchCommand).Assembly.GetCustomAttribute<AssemblyConfigurationAttribute>()?.Configuration;
        if (build != "Release")
            throw new PlaytestException(
                $"This is a {build} build; run \"dotnet run -c Release --project tools/Gravewall.Playtest -- bench\".");

        List<Figure> figures = [];
        if (parts.Contains("battle"))
        {
            using var window = new GameWindow(Player.Content, 462, 1000);
            using var arena = new Arena(setup, Crowd, window);
            if (arena.Heroes < 4)
                throw new PlaytestException($"The arena has {arena.Heroes} heroes, not four.");
            var firstInView = MeasureFrames(arena, window, figures);
            BreakDownFrames(arena, window);
            if (arguments.GetValue(_shot) is { } shot)
                window.SavePng(arena.Player.World, shot.FullName);
            var strip = arguments.GetValue(_strip);
            if (strip is not null)
                SaveStrip(arena, window, strip, "battle", (_, _) => { });
            MeasureBursts(arena, window, strip, figures);
            var (atlas, before) = (window.Counts.AtlasChanges, firstInView.AtlasChanges);
            Console.WriteLine($"The pose atlas after the bursts: {Atlas(window.Counts)}.");
            figures.Add(new Figure("Times the pose atlas grew or gave up a shelf shown lately, in view",
                atlas.Grown + atlas.GivenUpInUse - before.Grown - before.GivenUpInUse, 0, ""));
            MeasureSteps(arena, figures);
        }

        if (parts.Contains("level"))
            MeasureLevel(setup, figures);
        if (parts.Contains("screens"))
            MeasureScreens(setup, figures);

        foreach (var figure in figures)
            Console.WriteLine(figure);
        return $"{figures.Count(figure => figure.IsMet)} of {figures.Count} figures meet their targets";
    }

    /// <summary>Whole frames at 462 x 1000 take turns with empty ones, so that both meet the same load on the machine.</summary>
    /// <returns>What the first frame in view made.</returns>
    private static FrameCounts MeasureFrames(Arena arena, GameWindow window, List<Figure> figures)
    {
        // The first frames render every pose of every kind into the cache, as the first moments of a battle do.
        List<FrameCounts> first = [];
        for (var i = 0; i < WarmingSteps; i++)
        {
            arena.TopUp();
            WholeFrame(arena, window);
            first.Add(window.Counts.Copy());
        }

        window.Show();

        Console.WriteLine(FormattableString.Invariant(
            $"Poses in the first {first.Count} frames in view, after {arena.DrawnCovered} drawn behind the loading screen: ")
            + FormattableString.Invariant($"{first[0].PosesQueued} still queued in the first, ")
            + FormattableString.Invariant($"{first[0].PosesWaitingForRoom} of them waiting for room, ")
            + FormattableString.Invariant($"at most {first.Max(frame => frame.PoseMilliseconds):0.00} ms a frame, ")
            + $"{first.Count(IsOverPoseBudget)} frames over the budget, {first.Sum(frame => frame.FirstSights)} first sights, "
            + $"{first.Count(frame => frame.PosesPastBudget > 0)} rendering poses once it was spent, "
            + $"{first[^1].PosesQueued} still queued after them; the pose atlas {Atlas(first[0])} at the first.");
        figures.Add(new Figure("Poses asked for ahead not rendered by the first frame in view",
            first[0].PosesQueued, 0, ""));

        List<double> empty = [], whole = [], steps = [];
        List<FrameCounts> counts = [];
        var (collections, allocated, drawn) = (GC.CollectionCount(2), 0L, 0L);
        var placed = arena.Placed;
        for (var round = 0; round < 2 * Rounds; round++)
        {
            var shown = Stopwatch.GetTimestamp();
            for (var frame = 0; frame < FramesPerRound; frame++)
            {
                if (round % 2 == 0)
                {
                    empty.Add(EmptyFrame());
                    continue;
                }

                arena.TopUp();
                var bytes = GC.GetAllocatedBytesForCurrentThread();
                var (_, step, drawing) = WholeFrame(arena, window);

                // A frame is shown by the next one's drawing, which its painting overlaps; the round's last is shown
                // before the empty frames draw. A whole frame is the time from one frame shown to the next, what a player
                // sees: every moment of the round lies in one, and none pays for two paintings when the round stops.
                TakeShown(window, whole, ref shown);
                if (frame == FramesPerRound - 1)
                {
                    window.Show();
                    TakeShown(window, whole, ref shown);
                }

                allocated += GC.GetAllocatedBytesForCurrentThread() - bytes;
                drawn += drawing;
                steps.Add(step);
                counts.Add(window.Counts.Copy());
            }
        }

        empty.Sort();
        whole.Sort();
        steps.Sort();
        var felled = (arena.Placed - placed) / (whole.Count / 60.0);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"""
            Frames: whole {Figure.Median(whole):0.00} ms (its step {Figure.Median(steps):0.00} ms) and empty
            {Figure.Median(empty):0.00} ms at the median; {felled:0.0} zombies felled a second; drawing allocated
            {drawn / 1024.0 / whole.Count:0.00} KB a frame.
            """).ReplaceLineEndings(" "));
        var emptyMedian = Figure.Median(empty);
        foreach (var (name, share, target) in (ReadOnlySpan<(string, double, double)>)
            [("median", 0.5, 10), ("99th percentile", 0.99, 15), ("longest", 1, 25)])
        {
            var time = Figure.Percentile(whole, share);
            figures.Add(new Figure(string.Create(CultureInfo.InvariantCulture,
                $"Whole frame, 200 zombies, {name} ({time:0.00} ms) over an empty one"),
                time / emptyMedian, target, "times"));
        }

        figures.Add(new Figure(
            string.Create(CultureInfo.InvariantCulture,
                $"Whole frames that fit 60 a second (where an empty one takes 0.75 ms; here {emptyMedian:0.00})"),
            100.0 * whole.Count(time => time <= FrameBudgetMs) / whole.Count, 99, "%", IsLeast: true));
        PrintCounts(counts);
        AddPoseFigures([.. first, .. counts], figures);
        figures.Add(new Figure("Allocated a whole frame, on average", allocated / 1024.0 / whole.Count, 2, "KB"));
        figures.Add(new Figure("Full collections during the wave", GC.CollectionCount(2) - collections, 0, ""));
        return first[0];
    }

    /// <summary>
    /// Frames one after another at 60 a second, each as it was drawn, to see that nothing stutters or flickers; something can
    /// happen before each, told the frame's number.
    /// </summary>
    private static void SaveStrip(
        Arena arena, GameWindow window, DirectoryInfo folder, string name, Action<Arena, int> beforeFrame)
    {
        const int Frames = 48;
        const int FramesPerSheet = 6;
        folder.Create();
        List<string> pictures = [];
        for (var frame = 0; frame < Frames; frame++)
        {
            arena.TopUp();
            beforeFrame(arena, frame);
            arena.Step();
            var path = Path.Combine(folder.FullName, $"{name}-frame-{frame:00}.png");
            File.WriteAllBytes(path, window.CapturePng(arena.Player.World, isThorough: false));
            pictures.Add(path);
        }

        foreach (var sheet in pictures.Chunk(FramesPerSheet).Index())
            ContactSheet.Write(sheet.Item, FramesPerSheet, Path.Combine(folder.FullName, $"{name}-strip-{sheet.Index:0}.png"));
    }

    /// <summary>
    /// Butchers bursting at the wall one after another, one, three and ten of them, over the battle as it goes on: what the
    /// frames of their bursts paint at most, and how long the longest takes. Ten should cost little more than three.
    /// </summary>
    private static void MeasureBursts(Arena arena, GameWindow window, DirectoryInfo? strip, List<Figure> figures)
    {
        const int Frames = 90;
        List<string> lines = [];
        Dictionary<int, double> painted = [];
        var screen = (double)Raylib.GetRenderWidth() * Raylib.GetRenderHeight();
        foreach (var bursts in (ReadOnlySpan<int>)[1, 3, 10])
        {
            var (pixels, quads, thinned, longest) = (0.0, 0, 0, 0.0);
            for (var frame = 0; frame < Frames; frame++)
            {
                arena.TopUp();
                Burst(arena, frame, bursts);
                longest = Math.Max(longest, WholeFrame(arena, window).Time);
                var counts = window.Counts;
                (pixels, quads) = (Math.Max(pixels, counts.EffectPixels), Math.Max(quads, counts.EffectQuads));
                thinned = Math.Max(thinned, counts.ThinnedQuads);
            }

            painted[bursts] = pixels;
            lines.Add(FormattableString.Invariant($"{bursts} at most {pixels / screen:0.00} screens in {quads} quads, ")
                + FormattableString.Invariant($"{thinned} thinned out, the longest frame {longest:0.00} ms"));
        }

        Console.WriteLine($"Butchers bursting at the wall, one every {FramesBetweenBursts} frames: {string.Join("; ", lines)}.");
        figures.Add(new Figure("Pixels that ten butchers bursting paint at most, over three", painted[10] / painted[3], 1.5,
            "times"));
        if (strip is not null)
            SaveStrip(arena, window, strip, "bursts", (arena, frame) => Burst(arena, frame, 10));
    }

    /// <summary>
    /// Sets off the burst, if any, that is due in a frame of a run of bursts spread along the foot of the wall.
    /// </summary>
    private static void Burst(Arena arena, int frame, int bursts)
    {
        var burst = frame / FramesBetweenBursts;
        if (frame % FramesBetweenBursts != 0 || burst >= bursts)
            return;

        var wall = arena.Player.Battle.CastleHP.Node.Position.X;
        var z = bursts == 1 ? 0 : -2.5f + (5f * burst / (bursts - 1));
        GameMaster.PlayEffect("ButcherBurst", new Vec3(wall - 1.5f, 0, z), Rotation.Identity);
    }

    /// <summary>What the whole frames rendered and painted, at the median and at most, to show that each is bounded.</summary>
    private static void PrintCounts(List<FrameCounts> counts)
    {
        var screen = (double)Raylib.GetRenderWidth() * Raylib.GetRenderHeight();
        string Spread(Func<FrameCounts, double> of, string format)
        {
            var values = counts.Select(of).Order().ToList();
            string Of(double value) => value.ToString(format, CultureInfo.InvariantCulture);
            return $"{Of(Figure.Median(values))} at the median, {Of(Figure.Percentile(values, 0.99))} at the 99th percentile "
                + $"and {Of(values[^1])} at most";
        }

        Console.WriteLine($"Poses a frame: {Spread(frame => frame.Poses, "0")} rendered, "
            + $"taking {Spread(frame => frame.PoseMilliseconds, "0.00")} ms, "
            + FormattableString.Invariant(
                $"{counts.Count(IsOverPoseBudget)} frames over the {FrameCounts.PoseBudgetMilliseconds} ms budget, ")
            + $"{counts.Count(frame => frame.PosesPastBudget > 0)} rendering poses once it was spent; "
            + $"{counts.Count(frame => frame.TurnedAway > 0)} frames of {counts.Count} showed a hero facing the old way.");
        Console.WriteLine($"Effects and marks a frame: {Spread(frame => frame.EffectQuads, "0")} quads painted, "
            + $"covering {Spread(frame => frame.EffectPixels / screen, "0.00")} screens, "
            + $"{Spread(frame => frame.HiddenQuads, "0")} hidden ones left out, "
            + $"and {Spread(frame => frame.ThinnedQuads, "0")} thinned out of effects piled on each other.");
    }

    private static string Atlas(FrameCounts frame) =>
        $"{frame.AtlasChanges.Height} rows high, grown {frame.AtlasChanges.Grown} times, "
        + $"having given up {frame.AtlasChanges.GivenUpInUse} shelves used lately";

    /// <summary>A pose begun within the budget may end past it; the frames after then pay it off.</summary>
    private static bool IsOverPoseBudget(FrameCounts frame) => frame.PoseMilliseconds > FrameCounts.PoseBudgetMilliseconds;

    /// <summary>
    /// That the frames in view, from the first, keep to the pose budget: none begins a pose once it is spent, but for a first
    /// sight; any second of them spends little more than a second's budget, the dearest pose included; and no hero shows the
    /// old facing for more than two frames in a row.
    /// </summary>
    private static void AddPoseFigures(List<FrameCounts> frames, List<Figure> figures)
    {
        const int Second = 60;
        figures.Add(new Figure("Frames in view that began a pose past the pose budget, first sights aside",
            frames.Count(frame => frame.PosesPastBudget > 0), 0, ""));

        var (window, dearest) = (0.0, 0.0);
        for (var i = 0; i < frames.Count; i++)
        {
            window += frames[i].PoseMilliseconds - (i >= Second ? frames[i - Second].PoseMilliseconds : 0);
            if (i >= Second - 1 && !frames.Skip(i + 1 - Second).Take(Second).Any(frame => frame.FirstSights > 0))
                dearest = Math.Max(dearest, window);
        }

        figures.Add(new Figure(string.Create(CultureInfo.InvariantCulture,
                $"Poses in any second in view without a first sight ({dearest:0.0} ms), over its budget"),
            dearest / (Second * FrameCounts.PoseBudgetMilliseconds), 1.25, "times"));

        var (run, longest) = (0, 0);
        foreach (var frame in frames)
            (run, longest) = frame.TurnedAway > 0 ? (run + 1, Math.Max(longest, run + 1)) : (0, longest);
        figures.Add(new Figure("The longest run of frames showing a hero facing the old way", longest, 2, "frames"));
    }

    /// <summary>
    /// Whole frames again, each part waited for, to say where the time and the garbage go. Its figures are read,
    /// not held to targets.
    /// </summary>
    private static void BreakDownFrames(Arena arena, GameWindow window)
    {
        const int Frames = 200;
        using var times = new DrawingTimes();
        window.Times = times;
        var parts = new List<double>[6];
        var bytes = new long[6];
        for (var i = 0; i < parts.Length; i++)
            parts[i] = [];
        var passes = new List<double>[times.FieldPasses.Length];
        var threads = new List<double>[times.FieldPasses.Length + 1];
        for (var i = 0; i < passes.Length; i++)
            passes[i] = [];
        for (var i = 0; i < threads.Length; i++)
            threads[i] = [];
        List<FrameCounts> counts = [];
        for (var frame = 0; frame < Frames; frame++)
        {
            arena.TopUp();
            var before = GC.GetAllocatedBytesForCurrentThread();
            parts[0].Add(arena.Step());
            bytes[0] += GC.GetAllocatedBytesForCurrentThread() - before;
            window.Draw(arena.Player.World);
            double[] laps = [times.Gathering, times.Preparing, times.Field, times.Interface, times.Presenting];
            for (var part = 0; part < laps.Length; part++)
            {
                parts[part + 1].Add(laps[part]);
                bytes[part + 1] += times.Allocated[part];
            }

            for (var pass = 0; pass < passes.Length; pass++)
            {
                passes[pass].Add(times.FieldPasses[pass]);
                threads[pass].Add(times.FieldPassThreads[pass]);
            }

            threads[^1].Add(times.InterfaceThreads);
            counts.Add(window.Counts.Copy());
        }

        window.Times = null;
        string[] names = ["step", "gathering the interface", "preparing the field", "painting the field",
            "drawing the interface", "presenting"];
        var lines = names.Select((name, part) =>
        {
            parts[part].Sort();
            return string.Create(CultureInfo.InvariantCulture,
                $"{name} {Figure.Median(parts[part]):0.00} ms (99th {Figure.Percentile(parts[part], 0.99):0.00}), ")
                + string.Create(CultureInfo.InvariantCulture, $"{bytes[part] / 1024.0 / Frames:0.00} KB");
        });
        Console.WriteLine($"Parts of a frame, at the median and each waited for: {string.Join("; ", lines)}.");
        string[] passNames = ["the backdrop", "marks on the ground", "shadows", "figures", "effects"];
        var passLines = passNames.Select((name, pass) =>
        {
            passes[pass].Sort();
            return string.Create(CultureInfo.InvariantCulture,
                $"{name} {Figure.Median(passes[pass]):0.00} ms (99th {Figure.Percentile(passes[pass], 0.99):0.00})");
        });
        Console.WriteLine($"Passes of painting the field, likewise: {string.Join("; ", passLines)}.");
        var threadLines = passNames.Append("the interface").Select((name, pass) =>
        {
            threads[pass].Sort();
            return string.Create(CultureInfo.InvariantCulture, $"{name} {Figure.Median(threads[pass]):0.00} ms");
        });
        Console.WriteLine("The renderer's own threads ran, at the median and all together, in processor time, which "
            + $"the machine's load moves far less: {string.Join("; ", threadLines)}.");
        PrintPainted(counts, passNames);
    }

    /// <summary>What each pass and the interface drew, at the median: figures that do not depend on the machine's load.</summary>
    private static void PrintPainted(List<FrameCounts> counts, string[] passNames)
    {
        var screen = (double)Raylib.GetRenderWidth() * Raylib.GetRenderHeight();
        double Median(Func<FrameCounts, double> of) => Figure.Median([.. counts.Select(of).Order()]);
        string Count(Func<FrameCounts, double> of) => Median(of).ToString("0", CultureInfo.InvariantCulture);
        string Screens(Func<FrameCounts, double> of) => (Median(of) / screen).ToString("0.00", CultureInfo.InvariantCulture);
        var passLines = passNames.Select((name, pass) =>
            $"{name} {Count(frame => frame.PassQuads[pass])} quads in {Count(frame => frame.PassCalls[pass])} draws, "
            + Screens(frame => frame.PassPixels[pass]));
        Console.WriteLine("Painted a frame, at the median, in screens of pixels: the field where it is seen, "
            + $"{Screens(frame => frame.SeenPixels)}; {string.Join("; ", passLines)}; "
            + $"the interface {Count(frame => frame.InterfaceShapes)} shapes in {Count(frame => frame.InterfaceCalls)} draws, "
            + $"{Screens(frame => frame.InterfacePixels)}, "
            + $"of which plain colours {Screens(frame => frame.PlainPixels)}.");
    }

    private static void MeasureSteps(Arena arena, List<Figure> figures)
    {
        var small = TimeSteps(arena);
        arena.Crowd = BigCrowd;
        var big = TimeSteps(arena);
        figures.Add(new Figure("Logic step, 200 zombies, median", Figure.Median(small), 1, "ms"));
        figures.Add(new Figure("Logic step, 200 zombies, 99th percentile", Figure.Percentile(small, 0.99), 3, "ms"));
        figures.Add(new Figure("Logic step, 1000 zombies, median over the 200 median",
            Figure.Median(big) / Figure.Median(small), 6, "times"));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"""
            Steps: 1000 zombies take {Figure.Median(big):0.00} ms at the median and
            {Figure.Percentile(big, 0.99):0.00} ms at the 99th percentile.
            """).ReplaceLineEndings(" "));
    }

    private static List<double> TimeSteps(Arena arena)
    {
        List<double> times = [];
        for (var i = 0; i < WarmingSteps + MeasuredSteps; i++)
        {
            arena.TopUp();
            var time = arena.Step();
            if (i >= WarmingSteps)
                times.Add(time);
        }

        times.Sort();
        return times;
    }

    /// <summary>
    /// Returns the whole frame's time and its step's, and what its drawing allocated. The drawing shows the frame before,
    /// whose painting the step and the preparing overlap, so the time is that from one frame's start to the next's.
    /// </summary>
    private static (double Time, double Step, long DrawnBytes) WholeFrame(Arena arena, GameWindow window)
    {
        var start = Stopwatch.GetTimestamp();
        var step = arena.Step();
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        window.Draw(arena.Player.World);
        var drawn = GC.GetAllocatedBytesForCurrentThread() - bytes;
        return (Stopwatch.GetElapsedTime(start).TotalMilliseconds, step, drawn);
    }

    /// <summary>Adds the time since the frame shown before, if the window has shown one since.</summary>
    private static void TakeShown(GameWindow window, List<double> frames, ref long shown)
    {
        if (window.ShownAt <= shown)
            return;

        frames.Add(Stopwatch.GetElapsedTime(shown, window.ShownAt).TotalMilliseconds);
        shown = window.ShownAt;
    }

    /// <summary>What the window costs on its own: a cleared frame, shown.</summary>
    private static double EmptyFrame()
    {
        var start = Stopwatch.GetTimestamp();
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.Black);
        Raylib.EndDrawing();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>
    /// A campaign level played by its heroes alone, with no window, from its first step to its end. It is played twice in the
    /// same process and the second time counts, as a player's later levels do.
    /// </summary>
    private static void MeasureLevel(PlayerSetup setup, List<Figure> figures)
    {
        PlayLevel(setup);
        var (collections, watch) = (GC.CollectionCount(2), Stopwatch.StartNew());
        var (seconds, isWon) = PlayLevel(setup);
        var speed = seconds / watch.Elapsed.TotalSeconds;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"""
            Level {OrdinaryLevel}: {(isWon ? "won" : "lost")} in {seconds:0} s of play and {watch.Elapsed.TotalSeconds:0.00} s,
            {GC.CollectionCount(2) - collections} full collections.
            """).ReplaceLineEndings(" "));
        figures.Add(new Figure($"An ordinary level (campaign {OrdinaryLevel}) without a window, over real time",
            speed, 200, "times",
            IsLeast: true));
    }

    private static (double Seconds, bool IsWon) PlayLevel(PlayerSetup setup)
    {
        using var player = Player.StartInBattle(setup with { Data = Saves.AtLevel(OrdinaryLevel) });
        var start = player.SecondsPlayed;
        player.Until(() => !player.Battle.IsFighting || player.Battle.CastleHP.CurrentHp <= 0, timeout: 600,
            goal: "the level's end");
        return (player.SecondsPlayed - start, player.Battle.CastleHP.CurrentHp > 0);
    }

    /// <summary>
    /// Walks every route of the tour with no window. A screen's opening is the step in which it first shows and the step
    /// before, in which the tap or the call that opened it was handled.
    /// </summary>
    private static void MeasureScreens(PlayerSetup setup, List<Figure> figures)
    {
        Dictionary<string, double> worst = [];
        var (before, shown) = (0.0, new HashSet<string>());
        var timed = setup with
        {
            AfterStep = (player, elapsed) =>
            {
                var now = player.OpenScreens.Select(screen => screen.ToString()).ToHashSet();
                foreach (var screen in now.Except(shown))
                    worst[screen] = Math.Max(worst.GetValueOrDefault(screen), before + elapsed.TotalMilliseconds);
                (before, shown) = (elapsed.TotalMilliseconds, now);
            },
        };

        // A first visit builds the screen, and so is what a player waits for once per run.
        var tour = new Tour(timed, Game.Core.Localisation.LocalizeController.language_en);
        foreach (var route in TourRoute.All)
        {
            (before, shown) = (0, []);
            tour.Walk(route);
        }

        if (tour.Findings.Count > 0)
            throw new PlaytestException($"The tour found faults:\n{string.Join('\n', tour.Findings)}");
        var slowest = worst.OrderByDescending(pair => pair.Value).ToList();
        var named = slowest.Take(5).Select(pair => string.Create(CultureInfo.InvariantCulture, $"{pair.Key} {pair.Value:0} ms"));
        Console.WriteLine($"Screens: {worst.Count} opened; the slowest {string.Join(", ", named)}.");
        figures.Add(new Figure($"The slowest of {worst.Count} screens to open, without a window", slowest[0].Value, 100, "ms"));
    }
}
