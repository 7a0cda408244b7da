/*
 * Builds a battle in ordered steps and takes it down again. Initialize starts SetUp as a routine
 * on Flow; it loads the save and the map, prepares the castle for the mode, and only then starts
 * the waves and lets the player touch the field. The wave controller reports back through
 * OnLevelReadyUp and OnNewLevelLoaded for as long as the battle lasts. CleanUp ends Flow first,
 * then releases what the steps made.
 */
using Gravewall.Game.Battle.Map;
using Gravewall.Game.Battle.Rewards;
using Gravewall.Game.DevTools;
using Gravewall.Game.UI.Screens.Battle;

namespace Gravewall.Game.Battle;

// Building the battle and taking it down again.
public sealed partial class GamePlayController
{
    private const MAP_NAME IdleMap = MAP_NAME.MAP_CITY_NIGHT;

    /// <summary>
    /// Keeps the very delegates that were registered, so that CleanUp can remove each one by name
    /// and listener.
    /// </summary>
    private readonly List<(string Name, Action Listener)> _listeners = [];

    /// <summary>The set-up, level changes and loads under way, which all end when the battle is left.</summary>
    private Lifetime Flow => field ??= new Lifetime(within: this);

    /// <summary>The save holds the number of the wave after the one being fought.</summary>
    private static int IdleStartWave => Math.Max(1, UserData.GameData.IdleProgress.CurrentWave - 1);

    /// <summary>Takes the <see cref="GameMode"/> and the level, which is 0 for idle mode.</summary>
    public override void Initialize(params object[] pars)
    {
        CheatNeverEndBattle = false;
        base.Initialize(pars);
        Run(SetUp((GameMode)pars[0], (int)pars[1]));
    }

    /// <summary>Takes the battle down, for the way home.</summary>
    public void CleanUp()
    {
        IsInited = false;
        // Ended before anything is released, or a set-up or level change could resume on a map
        // that is being destroyed.
        Flow.End();
        foreach (var (name, listener) in _listeners)
            EventSystemServiceStatic.RemoveListener(this, name, listener);
        _listeners.Clear();
        touchDetector.SetEnableTouch(false);

        // The battle can be left while the map is still loading, when there is no level to clean.
        if (!gameLevel.IsGone())
            gameLevel.CleanUp();
        waveController.CleanUp();
        KillingZombieAward.RemoveAllCoins();
        // This also runs OnSaveGame, so a won level still waiting for its dialog is paid before
        // the battle is gone.
        CleanUpAddOns();
        FloatingTextQueue.StopLoop();
        if (!gameLevel.IsGone())
            gameLevel.Node.Destroy();
        InGameCanvas.instance?.CleanUp();
        DestroyAllAirDrops();
        RemoveAllObstacles();
        GameMaster.instance.SetPowerSavingMode(false);
    }

    /// <summary>
    /// A map forced in the debug options counts outside campaign mode only, because the campaign
    /// arm is matched first.
    /// </summary>
    internal static MAP_NAME MapOf(GameMode mode, int level) => mode switch
    {
        GameMode.CAMPAIGN_MODE => DesignHelper.GetMapByLevel(level),
        _ when DebugOptions.Current.Map is not MAP_NAME.NONE and var forced => forced,
        _ => IdleMap,
    };

    private Routine Run(IEnumerator<Wait> steps) => Routine.Start(steps, Flow.Owner);

    private void Listen(string name, Action listener)
    {
        EventSystemServiceStatic.AddListener(this, name, listener);
        _listeners.Add((name, listener));
    }

    private IEnumerator<Wait> SetUp(GameMode mode, int level)
    {
        FloatingTextQueue.Initialize();
        FloatingTextQueue.StartLoop();
        CurrencyModels.instance.Load();
        _levelModel.Init(SaveGameHelper.GetPlayProgress(UserData, mode), level);
        _levelModel.Load();
        KillingZombieAward.PreInit(mode);
        GameMaster.instance.SetPowerSavingMode(false);
        // The later steps need the map: StartGame takes its camera, and OnNewLevelLoaded generates
        // obstacles on it.
        yield return Wait.For(LoadMap(mode, level));

        if (mode == GameMode.IDLE_MODE)
            InitIdleMode();
        else if (mode == GameMode.CAMPAIGN_MODE)
            InitCampaignMode(level);
        (gameMode, CurrentLevel) = (mode, level);

        Hud?.InitByGameMode(mode);
        _manualShootBehaviour.Initialize(UserData.Inventory.ManualHero);
        _manualShootBehaviour.ApplyBehavior();
        // A saved idle wave of 6 starts wave 5, and a saved 0 or 1 starts wave 1. The mode must be
        // set by now, since OnNewLevelLoaded chooses the currency by it.
        StartWaves(mode == GameMode.IDLE_MODE ? IdleStartWave : 1);
        touchDetector.SetEnableTouch(true);
        StartGame();

        IsRevivedOneTime = false;
        InitSpawnFlyingAirDrop();
        Listen(EVENT_NAME.ON_TOUCH_GROUND, HideTapHint);
        AdsManager.instance.LoadAdsInterstitial();
        InitAngryZombies();
        IsInited = true;
    }

    private IEnumerator<Wait> LoadMap(GameMode mode, int level)
    {
        var key = mode == GameMode.CAMPAIGN_MODE ? MapAssets.CampaignMap : MapAssets.IdleMap;
        var load = Catalogue.Load<Template>(key);
        yield return load.Done;

        // Nothing later can work without a map, so a failed load throws instead of going on.
        var template = load.Result ?? throw new InvalidOperationException($"The map \"{key}\" cannot be loaded.");
        gameLevel = template.Instantiate().Get<GameLevel>();
        yield return Wait.For(gameLevel.InitializeCoroutine(mode, MapOf(mode, level)));

        gameLevel.ResetCastleHealth();
        TopLayerCanvas.instance.ShowHUDLoading(false);
    }

    private void InitCampaignMode(int level)
    {
        InitCastle(onDefeat: OnCampaignModeDefeat);
        // Marks the level as won, which makes a save pay it; the celebration comes separately,
        // through OnLevelReadyUp.
        Listen(EVENT_NAME.LEVEL_READY_UP, OnCampaignLevelWon);
        GameMaster.instance.InterstitialController?.IncreaseCountGamePlay();
        UserData.GameData.CampaignProgress.CurrentLevel = level;
    }

    /// <summary>
    /// Shared by both modes, which differ in the defeat handler: idle restarts its level, campaign
    /// offers a revive.
    /// </summary>
    private void InitCastle(Action onDefeat)
    {
        campaignData = new CampaignModel(CastleHP);
        campaignData.ResetData(1);
        Listen(EVENT_NAME.CASTLE_DEFEATED, onDefeat);
        Listen(EVENT_NAME.REVIVE_CAMPAIGN_BATTLE, ReviveCampaignMode);
        Listen(EVENT_NAME.RESET_CAMPAIGN_DATA, ResetCampaignMode);
    }

    private void StartWaves(int startWave)
    {
        // Both callbacks are set before RestartLevel, so that a level it loads does not go
        // unheard.
        waveController._actionLevelReadyUp = OnLevelReadyUp;
        waveController.OnLevelLoaded = OnNewLevelLoaded;
        waveController.ApplyBehaviour();
        waveController.RestartLevel(startWave);
    }

    private void StartGame()
    {
        campaignData?.DispatchUI();
        IsFinishedLevel = false;
        MainCamera = gameLevel.Camera;
        _cameraShake = MainCamera.Find<MyCameraShake>();
        StartGameTS = TimeService.instance.GetCurrentTimeStamp(forceLocal: false);
        IsPlayingGame = true;
    }

    /// <summary>
    /// Replay and GoToNextLevel leave the stage at Changing and rely on this to return it to
    /// Fighting; until then defeats and restarts are ignored.
    /// </summary>
    private void OnNewLevelLoaded()
    {
        _stage = LevelStage.Fighting;
        currentLevelEarn = new BattleEarnTracker(gameMode == GameMode.CAMPAIGN_MODE ? CurrencyType.GOLD : CurrencyType.TOKEN);
        if (gameMode == GameMode.CAMPAIGN_MODE)
            campaignData?.ResetData(1);
        // Only the elapsed time starts over; the wait already drawn stays in force.
        _timerFlyingAirDrop = 0;
        gameLevel.GenerateObstacle();
    }
}
