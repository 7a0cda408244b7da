/*
 * These tests follow zombies through pooling, placement and stepping rather than through the
 * habits of one kind. Two of them destroy or kill a zombie and place another, to show that the
 * pooled object returns clean and is listed once. Another spawns from templates and leaves the
 * set-up to the debugger, and the last steps a large crowd and counts allocated bytes.
 */
using System.Diagnostics;
using Gravewall.Game.Battle.Effects;
using Gravewall.Game.Battle.Zombies;
using Gravewall.Game.Core.Constants;
using Gravewall.Game.UI.Widgets;
using Xunit.Abstractions;

namespace Gravewall.Game.Tests.Battle.Zombies;

public sealed class ZombieLifeTests(ITestOutputHelper output)
{
    [Fact]
    public void A_reused_zombie_keeps_nothing_of_its_last_life()
    {
        using var player = Road.Empty();
        var old = player.Place(Road.Plain, -6, hpMultiplier: 50);
        for (var i = 0; i < 20; i++)
            old.OnAppliedEffect(EffectType.PASSIVE_HIT_BOMB, Road.Hit(EffectType.PASSIVE_HIT_BOMB));

        // Chosen by the prefix of their names, so a new hit effect joins the test without a change
        // here.
        foreach (var type in Enum.GetValues<EffectType>()
            .Where(type => $"{type}".StartsWith("PASSIVE_HIT", StringComparison.Ordinal)))
            old.Suffer(type, duration: 2);

        old.Suffer(EffectType.PASSIVE_MULTIPLY_SPEED, duration: 2);
        old.MultiplyZombieSpeed(3, withAnimTransition: true, durationFX: 3);
        old.PushBack(1, 10);
        // A delayed removal followed by two immediate ones: the zombie must go back to the pool
        // once, and the delayed call must not strike its next life.
        old.DestroyZombie(0.5f);
        old.DestroyZombie();
        old.DestroyZombie();

        var fresh = player.Place(Road.Plain, -10);
        Assert.Same(old, fresh);
        Assert.Equal((Colour.White, Colour.Clear), (fresh.Body.Tint, fresh.Body.Flash));
        Assert.Empty(fresh.FindAllInChildren<AutoDespawnParticles>());
        // Three seconds outlast the two-second effects and the delayed removal, so a timer left
        // over from the last life would show in the distance.
        Assert.Equal(fresh.DefSpeed * 3, player.Advance(fresh, 3), tolerance: 0.05f);

        var bystander = player.Place(Road.Plain, fresh.Node.Position.X, fresh.Node.Position.Z);
        Assert.Equal(0, fresh.Loss());
        // The bomb hits of the last life must not go off now, which the bystander on the same spot
        // would feel.
        fresh.Kill();
        Assert.Equal(0, bystander.Loss());
    }

    [Fact]
    public void A_zombie_reused_during_a_pause_is_listed_once()
    {
        using var player = Road.Empty();
        var zombie = player.Place(Road.Plain, -6);
        player.Battle.SetPauseGameplay(true, this);

        zombie.Kill();
        player.Until(() => !zombie.Node.IsActive);

        // Place runs before the list is read, so a stale entry of the killed zombie beside the new
        // one would make Single fail.
        Assert.Same(player.Place(Road.Plain, -10), Assert.Single(player.Battle.waveController.zombiesOnTheWawe));
    }

    [Fact]
    public void Zombies_placed_under_the_debugger_take_the_rows_that_they_are_named_after_and_walk()
    {
        const float StartX = -14;
        using var player = Road.Empty();
        string[] ids = [Road.Plain, "BOSS_KING"];
        var zombies = ids.Select((id, i) => Pool.Spawn(Catalogue.Find<Template>(id)!, position: new Vec3(StartX, 0, (i * 2) - 1))
            .Get<Zombie>()).ToList();

        player.Add(new ZombieDebugger(zombies));
        player.Wait(2);

        Assert.Equal(ids, zombies.Select(zombie => zombie.Data.ZombieId));
        Assert.All(zombies, zombie =>
        {
            Assert.Equal(zombie.Data.HP, zombie.health.CurrentHp);
            // The upper bound is two seconds at the faster spawning speed with five per cent to
            // spare; the lower is one second at normal speed, which leaves time for the start.
            Assert.InRange(zombie.Node.Position.X - StartX, zombie.DefSpeed,
                2.1f * zombie.DefSpeed * GameConstant.SPAWN_ZOM_SPEED_MULTIPLIER);
        });
    }

    [Fact]
    public void A_crowd_is_stepped_without_garbage()
    {
        const int Steps = 120;
        using var player = Road.Empty();
        for (var i = 0; i < 200; i++)
            player.PlaceZombie(Road.Plain, -1.5f - (i * 0.1f), (i % 11 * 0.5f) - 2.5f, hpMultiplier: 100);

        player.Battle.SetCheatNeverEndBattle(true);
        // Lets pools and lists fill up first, since allocations of first use would otherwise count
        // as garbage.
        player.Wait(3);

        var waves = player.Battle.waveController;
        var (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        for (var i = 0; i < Steps; i++)
            waves.UpdateWaveController(1f / 60);

        var (garbage, elapsed) = (GC.GetAllocatedBytesForCurrentThread() - bytes, Stopwatch.GetElapsedTime(start));
        start = Stopwatch.GetTimestamp();
        player.Step(Steps);
        var frames = Stopwatch.GetElapsedTime(start);
        // The timings are only reported, since they depend on the machine; the byte count is what
        // the test asserts.
        output.WriteLine($"Zombies {elapsed.TotalMilliseconds / Steps:F3} ms, frame {frames.TotalMilliseconds / Steps:F3} ms");
        // Proves that attacking zombies were part of the crowd, not just walking ones.
        Assert.Contains(waves.zombiesOnTheWawe, zombie => zombie.State == ZOM_STATE.ATTACK);
        Assert.Equal(0, garbage);
    }
}
