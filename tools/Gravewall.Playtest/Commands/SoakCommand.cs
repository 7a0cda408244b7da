using System.CommandLine;
using System.Diagnostics;
using System.Runtime;
using Gravewall.Game.Core;
using Gravewall.Game.Core.Events;
using Gravewall.Game.UI.Framework;

namespace Gravewall.Playtest.Commands;

/// <summary>
/// Leaves idle mode running for hours and goes in and out of battle many times, then compares what is alive with what
/// was alive after a warm-up: objects, listeners and routines must be the same, and the heap within a tenth.
/// </summary>
public sealed class SoakCommand : PlaytestCommand
{
    private const int Level = 40;
    private const int WarmingTrips = 4;
    private const float WarmingIdleSeconds = 600;
    private const float SecondsInEachBattle = 5;
    private const double MostHeapGrowth = 0.10;

    private readonly Option<double> _idleHours = new("--idle-hours")
    {
        Description = "Game hours of idle mode.",
        DefaultValueFactory = _ => 8,
    };
    private readonly Option<int> _trips = new("--trips")
    {
        Description = "Trips from home to a battle and back.",
        DefaultValueFactory = _ => 200,
    };

    public SoakCommand() : base("soak", "Plays idle mode for hours and goes in and out of battle, looking for leaks.")
    {
        Options.Add(_idleHours);
        Options.Add(_trips);
    }

    /// <summary>Answers the census after the warm-up and at the end, and fails if they differ.</summary>
    /// <param name="settles">Whether the two censuses wait for the runtime to let go of the buffers it keeps for a while.</param>
    public static (Census AfterWarmUp, Census AtTheEnd) Soak(
        PlayerSetup setup, double idleHours, int trips, bool settles = false, TextWriter? progress = null)
    {
        using var player = Player.StartAtHome(setup with { Data = Saves.AtLevel(Level) });
        var watch = Stopwatch.StartNew();
        for (var trip = 0; trip < WarmingTrips; trip++)
            Trip(player, trip);
        EnterIdleMode(player);
        player.Wait(WarmingIdleSeconds);
        Leave(player);
        var afterWarmUp = settles ? Census.Settled(player) : Census.Take(player);
        progress?.WriteLine($"After the warm-up ({watch.Elapsed.TotalSeconds:0} s): {afterWarmUp}");

        EnterIdleMode(player);
        for (var hour = 0.0; hour < idleHours; hour++)
        {
            player.Wait((float)Math.Min(1, idleHours - hour) * 3600);
            progress?.WriteLine(
                $"  idle hour {hour + 1:0}: idle level {player.Saved.GameData.IdleProgress.CurrentLevel}, {Census.Take(player)}");
        }

        Leave(player);
        progress?.WriteLine($"After {idleHours} idle hours ({watch.Elapsed.TotalSeconds:0} s, {player.SecondsPlayed:0} game s, "
            + $"idle level {player.Saved.GameData.IdleProgress.CurrentLevel}): {Census.Take(player)}");
        for (var trip = 0; trip < trips; trip++)
            Trip(player, trip);

        var atTheEnd = settles ? Census.Settled(player) : Census.Take(player);
        progress?.WriteLine($"After {trips} trips ({watch.Elapsed.TotalSeconds:0} s): {atTheEnd}");
        return (afterWarmUp, atTheEnd);
    }

    protected override string Run(ParseResult arguments, PlayerSetup setup)
    {
        var (idleHours, trips) = (arguments.GetValue(_idleHours), arguments.GetValue(_trips));
        var (before, after) = Soak(setup, idleHours, trips, settles: true, Console.Out);
        var growth = ((double)after.Heap / before.Heap) - 1;
        var result = FormattableString.Invariant($"the heap moved by {growth:+0.0%;-0.0%}; {before.Differences(after)}");
        return before.IsLike(after) && growth <= MostHeapGrowth ? result : throw new PlaytestException(result);
    }

    /// <summary>Campaign and idle mode by turns, each fought a little, left by the way home that a player would take.</summary>
    private static void Trip(Player player, int trip)
    {
        if (trip % 2 == 0)
            player.EnterBattle();
        else
            EnterIdleMode(player);
        player.Wait(SecondsInEachBattle);
        Leave(player);
        ForgetSounds(player);
    }

    /// <summary>Turns down the offer to skip ahead, which holds the battle until it is answered.</summary>
    private static void EnterIdleMode(Player player)
    {
        player.EnterBattle(GameMode.IDLE_MODE);
        if (player.TryUntil(() => player.OpenScreens.Contains(EnumHUD.HUD_IDLE_SKIP_LEVEL), timeout: 3))
            player.Tap("Close");
    }

    private static void Leave(Player player)
    {
        Monkey.WalkHome(player);
        player.Wait(1);
    }

    /// <summary>The player's own records grow with play; they are not the game's.</summary>
    private static void ForgetSounds(Player player)
    {
        player.Sounds.Clear();
        player.Logged.Clear();
    }

    /// <summary>What is alive in the game after full collections.</summary>
    public sealed record Census(int Objects, int Listeners, int Routines, int Tweens, int PooledCopies, long Heap)
    {
        /// <summary>Where the pool keeps the copies it is not lending; they are counted apart.</summary>
        private const string PoolShelf = "Pool";

        private static readonly TimeSpan SettlingStep = TimeSpan.FromSeconds(5);
        private static readonly TimeSpan SettledAfter = TimeSpan.FromSeconds(45);
        private static readonly TimeSpan LongestSettling = TimeSpan.FromMinutes(3);

        public static Census Take(Player player)
        {
            ForgetSounds(player);
            for (var i = 0; i < 3; i++)
            {
                GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
                GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
                GC.WaitForPendingFinalizers();
            }

            player.World.MakeCurrent();
            return new(
                player.World.Root.Children.Where(top => top.Name != PoolShelf)
                    .Sum(top => top.SelfAndDescendants(includeInactive: true).Count()),
                EventSystemServiceStatic.ListenerCount,
                Scheduler.RoutineCount,
                Scheduler.TweenCount,
                Engine.Assets.Pool.ItemNames.Sum(name => Engine.Assets.Pool.FreeCount(name)
                    + Engine.Assets.Pool.ActiveCount(name)),
                // What survived the last full collection: the live objects, without the free space between them.
                GC.GetGCMemoryInfo(GCKind.FullBlocking).PromotedBytes);
        }

        /// <summary>
        /// The runtime keeps spare buffers for half a minute or so of real time after their last use, however few frames
        /// that is: so the heap is only compared once it has held still for a while.
        /// </summary>
        public static Census Settled(Player player)
        {
            var (census, still, waited) = (Take(player), TimeSpan.Zero, TimeSpan.Zero);
            while (still < SettledAfter && waited < LongestSettling)
            {
                Thread.Sleep(SettlingStep);
                var next = Take(player);
                still = next.Heap == census.Heap ? still + SettlingStep : TimeSpan.Zero;
                (census, waited) = (next, waited + SettlingStep);
            }

            return census;
        }

        /// <summary>Everything but the heap, which only has to stay within bounds, and the pool, which may fill up.</summary>
        public bool IsLike(Census other) => this with { PooledCopies = 0, Heap = 0 } == other with { PooledCopies = 0, Heap = 0 };

        public string Differences(Census after) => FormattableString.Invariant($"""
            objects {Objects} -> {after.Objects}, listeners {Listeners} -> {after.Listeners},
            routines {Routines} -> {after.Routines}, tweens {Tweens} -> {after.Tweens},
            pooled copies {PooledCopies} -> {after.PooledCopies}, heap {Heap / 1e6:0.0} -> {after.Heap / 1e6:0.0} MB
            """).ReplaceLineEndings(" ");

        public override string ToString() => FormattableString.Invariant($"""
            {Objects} objects, {Listeners} listeners, {Routines} routines, {Tweens} tweens, {PooledCopies} pooled copies,
            heap {Heap / 1e6:0.0} MB
            """).ReplaceLineEndings(" ");
    }
}
