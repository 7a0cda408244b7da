/*
 * Takes the controller from one level to the next. RestartLevel holds the waves, empties the
 * field, rebuilds the level's data and, after a short delay, makes the first wave; OnLevelUp
 * rebuilds and goes on at once, leaving the field as it is. A win is reported through DoLevelUp
 * or, in idle mode, DoLevelUpIdle. Both ways of starting share _levelWaveData and
 * _dictZomWaveData, which ResetLevelWaveData must fill before CreateFirstWave runs.
 */
namespace Gravewall.Game.Battle.Waves;

public sealed partial class WaweController
{
    private const float RestartDelay = 0.2f;
    private const float VictoryDelay = 0.6f;

    /// <summary>
    /// Stands in when a wave's dispenser text yields no sub-waves.
    /// </summary>
    private static readonly SubwaveDispenser AllAtOnce = new(totalPercent: 100, delaySpawn: 0);

    /// <summary>Owns a restart or an idle level's end that is under way.</summary>
    private readonly Lifetime _levelChange;

    /// <summary>Nothing spawns and no level ends until the next restart or level has made its first wave.</summary>
    public void HoldWaves()
    {
        _isHeld = true;
        // Cancels a pending restart, so of two RestartLevel calls within 0.2 seconds only the
        // second makes a wave.
        _levelChange.End();
        zombieDispenser.CleanUp();

        // One that was placed a moment ago will now never be set up.
        foreach (var zombie in World.Current.Root.FindAllInChildren<Zombie>().Where(zombie => !zombie.IsSetUp))
            zombie.DestroyZombie();
    }

    /// <summary>Clears the field and plays the saved level from a wave.</summary>
    public void RestartLevel(int startWave)
    {
        // Has to come before the restart is scheduled, because it ends whatever _levelChange owns.
        HoldWaves();
        (_readyUpdate, _timerIdle) = (false, IdleSpacingSeconds);
        DestroyEveryZombie();
        ResetLevelWaveData(startWave);
        Routine.After(RestartDelay, RestartThisWave, _levelChange.Owner);
    }

    /// <summary>Moves on to the next level, once the player has claimed a campaign win.</summary>
    public void LevelUp() => LevelModel.instance?.LevelUp();

    /// <summary>Wins the campaign level.</summary>
    public void DoLevelUp()
    {
        LevelModel.instance?.LevelReadyToUp();
        After(VictoryDelay, _actionLevelReadyUp ?? (() => Log.Error("_actionLevelReadyUp is null!!!")));
    }

    /// <summary>A level beyond the table plays its last row.</summary>
    private static LevelElementDesign? RowOf(int level)
    {
        // With 50 rows, level 53 plays row 50. A missing idle table asks for level 0.
        var design = DesignManager.instance;
        return Mode == GameMode.CAMPAIGN_MODE
            ? DesignHelper.GetCampaignLevelDesign(Math.Min(level, design.LevelCampaignDesign.Count))
            : DesignHelper.GetIdleLevelDesign(Math.Min(level, design.LevelIdleDesign?.Count ?? 0));
    }

    /// <summary>
    /// The cast drops any fraction, so 12.9 zombies become 12.
    /// </summary>
    private static ZombieWaweData DescribeWave(LevelElementDesign row, WaveControl control) => new(
        (int)control.NumZombie, row.ZombieHpMultiplier, row.ZombieDmgMultiplier,
        DesignHelper.ParseSubwaveDispenser(control.WaveDispenser) is { Count: > 0 } subWaves ? subWaves : [AllAtOnce],
        DesignHelper.getZombieRatioDesign(control.ZombieRatio)?.Ratio ?? []);

    private IEnumerator<Wait> DoLevelUpIdle()
    {
        MissionManager.Instance.TriggerMission(MissionType.FINISH_LEVEL, GameMode.IDLE_MODE);
        // Set before the power-saving wait, so it already holds while memory is being freed.
        IsLevelReadyToUp = true;
        if (GameMaster.instance.IsPowerSaving)
            yield return Wait.For(FreeMemory());

        LevelModel.instance?.LevelReadyToUp();
        _actionLevelReadyUp?.Invoke();
    }

    private IEnumerator<Wait> FreeMemory()
    {
        yield return Wait.Seconds(0.1f);
        yield return Wait.NextFrame;
        // The list lets go of its zombies before the prefabs are limited and the collection runs.
        zombiesOnTheWawe.Clear();
        ResourceManager.instance.LimitAllPrefabs();
        yield return Wait.Seconds(0.3f);
        yield return Wait.NextFrame;
        // Covers generations 0 and 1, and leaves the runtime free to skip it.
        GC.Collect(1, GCCollectionMode.Optimized);
    }

    private void RestartThisWave()
    {
        CreateFirstWave();
        // Set only once the first wave has been asked for.
        _readyUpdate = true;
        OnLevelLoaded?.Invoke();
        GamePlayController.instance?.gameLevel?.ResetCastleHealth();
    }

    private void OnLevelUp()
    {
        ResetLevelWaveData(startWave: 1);
        // Sent before the wave is made, while currentWave still names the one about to come.
        SendSpawnWaveNotification();
        _waveDifficultController.UpDifficult(LevelModel.instance?.currentLevel ?? _levelWaveData.level);
        CreateFirstWave();
        OnLevelLoaded?.Invoke();
        if (GamePlayController.instance is not { } battle)
            return;

        battle.KillingZombieAward.CollectAllCoins();
        battle.SetFinishLevel(false);
    }

    private void CreateFirstWave()
    {
        (_isHeld, _preventCallOverlapUntil) = (false, 0);
        CreateWave();
    }

    private void SendSpawnWaveNotification()
    {
        // Of 10 waves, 9 is announced as normal and 10 as big; at 11 only the second event goes
        // out.
        if (_levelWaveData.HasWavesLeft)
        {
            var isLast = _levelWaveData.currentWave == _levelWaveData.totalWave;
            EventSystemServiceStatic.DispatchAll(EVENT_NAME.WAVE_STARTED, isLast ? WaveType.BIG_WAVE : WaveType.NORMAL_WAVE);
        }

        EventSystemServiceStatic.DispatchAll(EVENT_NAME.ZOMBIE_WAVE_STARTED);
    }

    private void ResetLevelWaveData(int startWave)
    {
        var level = Progress?.CurrentLevel ?? 1;
        var row = RowOf(level);
        var record = _levelWaveData = new LevelWaveData(level, (int)(row?.TotalWave ?? 0), row?.NextWaveDuration ?? 0);
        // A start of 0 becomes 1, and 15 of 10 becomes 10. The inner Max matters for a level
        // without waves, as Clamp throws when its upper bound is below its lower.
        record.currentWave = Math.Clamp(startWave, 1, Math.Max(record.totalWave, 1));
        record.LevelTotalHP = CalcTotalZombieHPForLevel(row, record.currentWave);
        Log.Debug(FormattableString.Invariant($"[TotalZomHP] {record.LevelTotalHP}"));
        // Reads the wave data that the hit point sum has just stored, so it can't move above it.
        WarmPoses();

        Hud?.ResetZomHPBar(record.LevelTotalHP);
        Hud?.InitLevelWaveInfo(level, record.totalWave);
        EventSystemServiceStatic.DispatchAll(EVENT_NAME.UPDATE_IDLE_HUD, record.currentWave, record.totalWave);
    }

    /// <summary>Also keeps the data of each of those waves.</summary>
    private float CalcTotalZombieHPForLevel(LevelElementDesign? row, int startWave)
    {
        _dictZomWaveData.Clear();
        // A null row makes the comparison false, so nothing is stored and the sum is 0. A wave
        // without a control is left out of both.
        for (var wave = startWave; wave <= row?.TotalWave; wave++)
        {
            if (DesignHelper.GetWaveControlByType(row, wave) is { } control)
                _dictZomWaveData[wave] = DescribeWave(row, control);
        }

        return _dictZomWaveData.Values.Sum(ZombieDispenser.CalcTotalWaveHP);
    }

    private void WarmPoses()
    {
        // Distinct warms a kind once, however many waves it appears in.
        foreach (var id in _dictZomWaveData.Values.SelectMany(wave => wave.zombiesAndRatio)
            .Select(entry => entry.ZombieId).Distinct())
            ResourceManager.instance.GetZombiePrefab(id)?.Prototype.Find<Zombie>()?.WarmPoses();
    }
}
