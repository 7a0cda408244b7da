/*
 * Drives a level from one tick, UpdateWaveController, which advances the dispenser's clock, steps
 * the zombies and then lets the current mode choose between another wave and the end of the level.
 * Both modes make waves through CreateWave, which hands the entry for the current wave to the
 * dispenser, moves the wave number on and saves it. ApplyBehaviour has to run first, and
 * _readyUpdate has to be true, before zombies are stepped or a wave is chosen. StopBehaviour only
 * halts this, whereas CleanUp also takes the zombies away.
 */
using Gravewall.Game.UI.Screens.Battle;

namespace Gravewall.Game.Battle.Waves;

/// <summary>
/// Runs a level's waves, steps the zombies on the field and sees when the level is over.
/// In the campaign the next wave comes by the clock; in idle mode it comes when the field is clear.
/// </summary>
public sealed partial class WaweController : Component
{
    private const float OverlapGuardSeconds = 0.5f;
    private const float IdleSpacingSeconds = 1;

    private readonly Dictionary<int, ZombieWaweData> _dictZomWaveData = [];
    private WaveDifficultController _waveDifficultController = null!;
    private bool _isApplied;
    private bool _readyUpdate;
    private bool _isHeld;
    private double _preventCallOverlapUntil;
    private float _repeatWaveTimer = 5;
    private float _timerIdle;

    public WaweController() => _levelChange = new Lifetime(this);

    /// <summary>Called when the level has been won.</summary>
    public Action? _actionLevelReadyUp { get; set; }

    /// <summary>Called when a new or restarted level has made its first wave.</summary>
    public Action? OnLevelLoaded { get; set; }

    public ZombieDispenser zombieDispenser { get; private set; } = null!;

    /// <summary>Empty until the first restart.</summary>
    public LevelWaveData _levelWaveData { get; private set; } = new(level: 0, totalWave: 0, WaveDuration: 0);

    /// <summary>From a wave's creation until its last pause is over; it sticks after a wave without zombies.</summary>
    public bool IsCreatingWave { get; private set; }

    /// <summary>From the end of a level until the next wave is created.</summary>
    public bool IsLevelReadyToUp { get; private set; }

    internal static GamePanelView? Hud => InGameCanvas.instance?._gamePannelView;

    private static GameMode Mode => GameMaster.instance.currentMode;

    private static PlayProgress? Progress => SaveGameHelper.GetPlayProgress(SaveManager.Instance.Data, Mode);

    public void ApplyBehaviour()
    {
        // Dropping the old LEVEL_UP listener first keeps a second call from leaving two of them.
        StopBehaviour();
        (_isApplied, _readyUpdate, _preventCallOverlapUntil) = (true, false, 0);
        zombiesOnTheWawe.Clear();
        _dictZombieSpawned.Clear();
        EventSystemServiceStatic.AddListener(this, EVENT_NAME.LEVEL_UP, OnLevelUp);
    }

    public void StopBehaviour()
    {
        _isApplied = false;
        EventSystemServiceStatic.RemoveListener(this, EVENT_NAME.LEVEL_UP, OnLevelUp);
    }

    public void CleanUp()
    {
        StopBehaviour();
        HoldWaves();
        DestroyEveryZombie();
    }

    public void UpdateWaveController(float deltaTime)
    {
        // Ticked ahead of the checks below, since the dispenser times its pauses between sub-waves
        // by these seconds alone.
        zombieDispenser.Tick(deltaTime);
        if (!_isApplied || !_readyUpdate)
            return;

        _timerIdle = Math.Max(_timerIdle - deltaTime, 0);
        UpdateZombies(deltaTime);
        // Zombies have already been stepped here, so a finished level or a hold stops only the
        // choice of what comes next.
        if (IsLevelReadyToUp || _isHeld)
            return;

        if (Mode == GameMode.CAMPAIGN_MODE)
            UpdateCampaign(deltaTime);
        else if (Mode == GameMode.IDLE_MODE)
            UpdateIdle();
    }

    protected override Node Build() =>
        new Node().With(zombieDispenser = new(), _waveDifficultController = new(), new WaveEventsVisualisator());

    protected override void OnStart() =>
        EventSystemServiceStatic.AddListener(this, EVENT_NAME.LEVEL_READY_UP, () => IsLevelReadyToUp = true);

    private bool IsLevelCleared() =>
        !_levelWaveData.HasWavesLeft && !zombieDispenser.HasZombiesToSpawn && !CheckToSurvialsZombie();

    private void UpdateCampaign(float deltaTime)
    {
        // The timer runs down only while waves are left. If CreateWave turns the call away, the
        // timer stays at or below zero and the next tick tries again.
        if (_levelWaveData.HasWavesLeft && (_repeatWaveTimer -= deltaTime) <= 0)
            CreateWave();
        else if (IsLevelCleared())
            DoLevelUp();
    }

    private void UpdateIdle()
    {
        if (_timerIdle > 0 || CheckToSurvialsZombie())
            return;

        if (IsLevelCleared())
            Routine.Start(DoLevelUpIdle(), _levelChange.Owner);
        else if (_levelWaveData.HasWavesLeft)
            CreateWave();
        else
            return;

        // Set after a level-up as well as after a wave, so that the next tick cannot start the
        // level-up routine a second time.
        _timerIdle = IdleSpacingSeconds;
    }

    private void CreateWave()
    {
        // A second call within half a second of the last wave is dropped without touching the wave
        // number.
        if (Clock.Time < _preventCallOverlapUntil)
            return;

        var record = _levelWaveData;
        (IsCreatingWave, _preventCallOverlapUntil) = (true, Clock.Time + OverlapGuardSeconds);
        var wave = _dictZomWaveData.GetValueOrDefault(record.currentWave, ZombieWaweData.Empty);
        // Sets the campaign timer to the wave's summed pauses plus WaveDuration: pauses of 2 and 3
        // seconds with a duration of 10 give 15.
        zombieDispenser.SpawnZombieForWawe(record, wave, out _repeatWaveTimer, OnWaveSpawned);

        EventSystemServiceStatic.DispatchAll(EVENT_NAME.ZOMBIE_WAVE_STARTED);
        EventSystemServiceStatic.DispatchAll(EVENT_NAME.UPDATE_IDLE_HUD, record.currentWave, record.totalWave);
        // Moved on only after the dispenser and the HUD event have used the old number, and before
        // saving, so the save names the wave to come. With 10 waves it stops at 11.
        record.currentWave = Math.Min(record.currentWave + 1, record.totalWave + 1);
        SaveProgress();
        IsLevelReadyToUp = false;
    }

    private void SaveProgress()
    {
        if (Progress is not { } progress)
            return;

        (progress.CurrentLevel, progress.CurrentWave) = (_levelWaveData.level, _levelWaveData.currentWave);
        SaveManager.Instance.SetDataDirty();
    }

    private void OnWaveSpawned(List<Zombie> zombies)
    {
        // Counts the zombies that were spawned, not those still alive, so a wave killed off early
        // still ends normally.
        if (zombies.Count == 0)
            Log.Error("Sth when wrong!!!!");
        else
            IsCreatingWave = false;
    }
}
