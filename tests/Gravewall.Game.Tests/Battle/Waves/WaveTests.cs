/*
 * These tests run a real battle on a simulated clock and check how the wave controller and its
 * dispenser spawn, pause, restart and finish waves. Some pass a handmade wave straight to the
 * dispenser on an emptied road, so that its counts and timings are known; others start a saved
 * level and let the controller bring its own waves. The never-ending-battle cheat is switched on
 * while waves are awaited and off again before a test needs the level to end. Zombies are counted
 * through the controller's list, or through the whole scene tree where leftovers outside that list
 * matter.
 */
using Gravewall.Game.Battle.Waves;
using Gravewall.Game.Battle.Zombies;
using Gravewall.Game.Core;
using Gravewall.Game.Data.Design;
using Gravewall.Game.Tests.Battle.Zombies;
using Gravewall.Playtest;

namespace Gravewall.Game.Tests.Battle.Waves;

public sealed class WaveTests
{
    private const string Other = "ZOMBIE_TOURIST";

    /// <summary>
    /// The first pair list splits the 20 zombies into sub-waves by per cent, 60 and 40, so 12 and
    /// 8. The second splits each sub-wave evenly between two kinds, which gives 6 + 6 and then 4 +
    /// 4.
    /// </summary>
    private static readonly ZombieWaweData TwoSubWaves =
        new(20, 1, 1, [new(60, 2), new(40, 3)], [new(Road.Plain, 50, 0), new(Other, 50, 2)]);

    [Fact]
    public void A_wave_comes_kind_by_kind_with_pauses_and_slows_down_by_sub_waves()
    {
        using var player = Road.Empty();
        var waves = player.Battle.waveController;
        List<Zombie>? spawned = null;

        waves.zombieDispenser.SpawnZombieForWawe(
            new LevelWaveData(1, 3, 10), TwoSubWaves, out var timer, zombies => spawned = zombies);
        player.Wait(4.5f);
        // At 4.5 seconds the whole first sub-wave of 12 is on the road and nothing of the second.
        Assert.Equal((15, 12), (timer, waves.zombiesOnTheWawe.Count));

        player.Until(() => !waves.zombieDispenser.HasZombiesToSpawn, timeout: 1);
        // One letter per zombie in spawn order, so the string checks the share of each kind and
        // also that kinds are not mixed within a sub-wave.
        Assert.Equal("AAAAAABBBBBBAAAABBBB",
            string.Concat(waves.zombiesOnTheWawe.Select(zombie => zombie.Data.ZombieId == Other ? 'B' : 'A')));
        Assert.All(waves.zombiesOnTheWawe,
            zombie => Assert.Equal(zombie.SubWaveOwner == 0 ? 1 : 2.2f, zombie.CurrentSpeedMultiplier));

        // The callback hands over the spawned zombies later than the dispenser runs empty, hence
        // the separate wait.
        player.Until(() => spawned?.Count == 20, timeout: 7);
    }

    [Fact]
    public void A_held_battle_holds_back_the_next_sub_wave()
    {
        using var player = Road.Empty();
        var waves = player.Battle.waveController;
        waves.zombieDispenser.SpawnZombieForWawe(new LevelWaveData(1, 3, 10), TwoSubWaves, out _, _ => { });
        player.Wait(2);
        Assert.Equal(12, waves.zombiesOnTheWawe.Count);

        // Behind a popup the second sub-wave, 4.4 seconds after the first, does not come; once the popup goes it comes
        // as many seconds of fight after the first as it would have without it.
        player.Battle.SetPauseGameplay(true, this);
        player.Wait(10);
        Assert.Equal(12, waves.zombiesOnTheWawe.Count);

        player.Battle.SetPauseGameplay(false, this);
        // Two seconds before the pause and 1.5 after it make 3.5 seconds of fight, still short of
        // 4.4, so the count must stay at 12. The next wait allows up to 5.5.
        player.Wait(1.5f);
        Assert.Equal(12, waves.zombiesOnTheWawe.Count);
        player.Until(() => !waves.zombieDispenser.HasZombiesToSpawn, timeout: 2);
        Assert.Equal(20, waves.zombiesOnTheWawe.Count);
    }

    [Fact]
    public void Campaign_waves_come_by_the_clock_and_the_level_waits_for_the_last_sub_wave()
    {
        using var player = Player.StartInBattle(Saves.AtLevel(12));
        var waves = player.Battle.waveController;
        player.Battle.SetCheatNeverEndBattle(true);

        player.Until(() => !waves._levelWaveData.HasWavesLeft, timeout: 300);
        // CurrentWave is one ahead of the wave on the field, so after the last wave has come it
        // stands at totalWave + 1.
        Assert.Equal(waves._levelWaveData.totalWave + 1, player.Saved.GameData.CampaignProgress.CurrentWave);

        player.Battle.SetCheatNeverEndBattle(false);
        // The dispenser is emptied before the field, so that nothing left in its queue can join
        // the handmade wave. Kills are recorded only after this, which keeps the cleared zombies
        // out of the count.
        waves.zombieDispenser.CleanUp();
        waves.ClearZombieOnThisWawe();
        waves.zombieDispenser.SpawnZombieForWawe(waves._levelWaveData, TwoSubWaves, out _, _ => { });
        var (kills, start) = (player.RecordKills(), player.SecondsPlayed);
        // The condition has a side effect: each check kills whatever is on the road. The field is
        // therefore empty long before the second sub-wave, and the lower bound of 4.4 seconds
        // below proves that an empty field alone does not end the level.
        player.Until(() =>
        {
            waves.ClearAllZombieOnWave();
            return waves.IsLevelReadyToUp;
        });

        Assert.InRange(player.SecondsPlayed - start, 4.4, 6);
        player.Step(5);
        Assert.Equal(20, kills.Count);
    }

    [Fact]
    public void An_idle_wave_waits_for_a_clear_field_and_a_level_beyond_the_table_plays()
    {
        const int Level = 99_999;
        using var player = Player.StartInBattle(
            Saves.AtLevel(20, save => save.GameData.IdleProgress.CurrentLevel = Level), GameMode.IDLE_MODE);
        var waves = player.Battle.waveController;
        // A missing table makes this comparison false as well, so the test fails here and does not
        // go on without its precondition.
        Assert.True(DesignManager.instance.LevelIdleDesign?.Count < Level);

        player.Battle.SetCheatNeverEndBattle(true);
        player.Wait(40);
        // Forty seconds pass with the first wave still standing, and the counter stays at 2, its
        // value while the first wave is out.
        Assert.Equal((Level, 2), (waves._levelWaveData.level, waves._levelWaveData.currentWave));

        player.Battle.SetCheatNeverEndBattle(false);
        player.WinLevel();
        player.Step();
        var saved = player.Saved.GameData.IdleProgress;
        Assert.Equal((Level + 1, 2), (saved.CurrentLevel, saved.CurrentWave));
    }

    [Fact]
    public void A_restart_in_the_middle_of_spawning_leaves_just_its_own_first_wave()
    {
        using var player = Player.StartInBattle(Saves.AtLevel(12));
        var waves = player.Battle.waveController;
        player.Battle.SetCheatNeverEndBattle(true);
        player.Until(() => !waves.zombieDispenser.HasZombiesToSpawn);
        var firstWave = waves.zombiesOnTheWawe.Count;
        // A count above that of the first wave means that the second has begun to spawn, so the
        // restart falls in the middle of its spawning.
        player.Until(() => waves.zombiesOnTheWawe.Count > firstWave, timeout: 60);
        player.Step();

        waves.RestartLevel(1);
        Assert.Empty(player.World.Root.FindAllInChildren<Zombie>());
        // The condition that follows would hold at once if the new wave were not queued yet, so a
        // moment passes first.
        player.Wait(0.3f);
        player.Until(() => !waves.zombieDispenser.HasZombiesToSpawn);

        Assert.Equal((firstWave, 2), (player.World.Root.FindAllInChildren<Zombie>().Count, waves._levelWaveData.currentWave));
    }

    [Theory]
    [InlineData(45)]
    [InlineData(360)]
    public void A_late_level_with_all_its_kinds_plays_to_the_end_and_leaves_no_zombie_behind(int level)
    {
        using var player = Player.StartInBattle(Saves.AtLevel(level));
        var waves = player.Battle.waveController;
        player.Battle.SetCheatNeverEndBattle(true);
        player.Until(() => !waves._levelWaveData.HasWavesLeft, timeout: 400);
        player.Wait(15);

        player.Battle.SetCheatNeverEndBattle(false);
        // With the cheat off the wall can fall, so its health is raised far beyond what the
        // remaining zombies can take from it.
        player.Battle.CastleHP.UpdateHealthMultiplier(1e6f);
        player.Until(() =>
        {
            waves.ClearAllZombieOnWave();
            return waves.IsLevelReadyToUp;
        });

        player.Wait(2);
        Assert.Empty(player.World.Root.FindAllInChildren<Zombie>());
    }
}
