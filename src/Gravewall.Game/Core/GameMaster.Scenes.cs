using Gravewall.Game.Battle.Map;
using Gravewall.Game.Core.Boot;
using Gravewall.Game.UI.Screens.Home;

namespace Gravewall.Game.Core;

public sealed partial class GameMaster
{
    /// <summary>How long the loading screen has the stage before the old scene is touched.</summary>
    private const float CoverSeconds = 0.5f;
    private const float BattleSetUpSeconds = 0.7f;
    private const float FirstRunExtraSeconds = 0.3f;
    private const float BattleLoadTimeOutSeconds = 5;
    private const float PoolTrimSeconds = 0.3f;
    private const float InterstitialDelaySeconds = 0.2f;

    private readonly HashSet<AssetReference> _startedPoolLoads = [];
    private readonly List<AssetRequest<Template>> _poolLoads = [];
    private Routine? _switch;

    /// <summary>What the first battle loads before its scene, loaded during the boot for a new save.</summary>
    private Routine? _battleLoads;

    /// <summary>
    /// The idle battle whose play is being added to the save, by its start, and the time stamp it is added up to.
    /// </summary>
    private (long StartedAt, long CountedUntil) _idleTimeBooked;

    /// <summary>While true, a request for another switch is ignored.</summary>
    public bool IsSwitchingScene => _switch is { IsRunning: true };

    public void GoToSceneGame(GameMode gameMode, int level, bool FirstTimeJoinGame = false)
    {
        if (IsSwitchingScene)
            return;

        currentMode = gameMode;
        _switch = StartRoutine(GoToSceneGameCoroutine(level, FirstTimeJoinGame));
    }

    /// <summary>Makes the level the campaign's current one, also when that is a step back, and plays it.</summary>
    public void QuickPlayCampaignLevel(int level)
    {
        if (IsSwitchingScene)
            return;

        SaveGameHelper.OverwritePlayerProgress(UserData, GameMode.CAMPAIGN_MODE, level);
        GoToSceneGame(GameMode.CAMPAIGN_MODE, level);
    }

    public void PrepareGoToSceneGame()
    {
        CurrencyModels.instance.RemoveAllCallback();
        RunSettings.Current.SleepTimeOut = RunSettings.NeverSleep;
        MiniGameController.instance?.CleanUp();
        MasterCanvas.CurrentMasterCanvas?.CleanUp();
        DesignManager.instance.LoadAirdropDesign();
        ResetEffectController();
        if (currentMode == GameMode.IDLE_MODE)
            AssetCatalogManager.instance.PreloadFromCatalog<BaseHUD>(POOL_PREF.GetHUDPrefabByType(EnumHUD.HUD_POWER_SAVING_MODE));
        AssetCatalogManager.instance.PreloadFromCatalog<Component>(POOL_PREF.FLYING_AIR_DROP);
    }

    public void BackToMenuScene()
    {
        var isVictoryPending = GamePlayController.instance is { IsVictoryPending: true };
        if (IsSwitchingScene || isVictoryPending || MainGameContext.instance is not { } battle)
            return;

        battle.Enabled = false;
        _switch = StartRoutine(BackToMenuSceneCoroutine());
        RunSettings.Current.SleepTimeOut = _initSleepTimeOut;
    }

    /// <summary>
    /// Books the battle's time in the save. However often it is called, no second is counted twice. An idle absence whose
    /// reward has not been taken stays owed.
    /// </summary>
    public void ReturnFromBattle()
    {
        var isAbsenceOwed = currentMode == GameMode.IDLE_MODE && GamePlayController.instance is { IsAbsenceSettled: false };
        if (!isAbsenceOwed)
            SaveGameHelper.GetPlayProgress(UserData, currentMode)?.LastLogoutTS = Now;
        BookIdlePlayTime();
        SaveManager.Instance.SetDataDirty();
    }

    /// <summary>
    /// Adds the idle battle's seconds since they were last booked to the time played. Every save calls it, so that a
    /// game killed in the background keeps the time up to its last save; no second is counted twice.
    /// </summary>
    public void BookIdlePlayTime()
    {
        if (currentMode != GameMode.IDLE_MODE || GamePlayController.instance is not { StartGameTS: > 0 and var startedAt })
            return;

        if (_idleTimeBooked.StartedAt != startedAt)
            _idleTimeBooked = (startedAt, startedAt);

        // Within a battle the mark never moves back: a clock set back and then forward again would count the same seconds twice.
        var now = Now;
        SaveGameHelper.GetPlayProgress(UserData, GameMode.IDLE_MODE)?.TotalTimePlayed +=
            Math.Max(0, now - _idleTimeBooked.CountedUntil);
        _idleTimeBooked.CountedUntil = Math.Max(_idleTimeBooked.CountedUntil, now);
    }

    public Routine LoadScene(string sceneName, Action<bool>? callback = null) =>
        StartRoutine(LoadSceneAsync(sceneName, callback));

    /// <summary>Loads a scene on top of the loading scene. Home and battle take each other's place.</summary>
    public static IEnumerator<Wait> LoadSceneAsync(string sceneName, Action<bool>? callback = null)
    {
        yield return Wait.NextFrame;
        string[] alternating = [GameConstant.SCENE_MAIN_MENU, GameConstant.SCENE_GAME_PLAY];
        if (alternating.Contains(sceneName))
        {
            foreach (var loaded in alternating.Where(SceneLoader.IsLoaded))
                SceneLoader.Unload(loaded);
        }

        yield return Wait.For(HeldSceneLoad.Run(sceneName, SceneMode.Additive));
        callback?.Invoke(true);
    }

    /// <summary>Whether home or a battle is loaded, which a switch must cover before it takes it away.</summary>
    private static bool IsSceneShown =>
        SceneLoader.IsLoaded(GameConstant.SCENE_MAIN_MENU) || SceneLoader.IsLoaded(GameConstant.SCENE_GAME_PLAY);

    private static void ShowLoadingScreen() =>
        TopLayerCanvas.instance.ShowHUD(EnumHUD.HUD_LOADING, hideCurrentHUD: false, showComplete: null, HUDLoading.WithZombie);

    private static void HideLoadingScreen() => TopLayerCanvas.instance.HideHUD(EnumHUD.HUD_LOADING);

    private static void InitializeHome()
    {
        MainMenuCanvas.instance?.Initialize();
        MiniGameController.instance?.InitializeCoroutine(callback: null);
    }

    /// <summary>
    /// The loading screen's pauses are of the player's time. The first frames of a battle are long, and the game's clock
    /// counts at most a tenth of a second of each, which would stretch a pause to several times its length.
    /// </summary>
    private static Wait RealSeconds(float seconds) => RealTimeOf(Clock.RealTime + seconds);

    private static Wait RealTimeOf(double time) => Wait.Until(() => Clock.RealTime >= time);

    /// <summary>Leaves the runtime some quiet frames to free what the last scene held.</summary>
    private static IEnumerator<Wait> Settle(int frames)
    {
        for (var i = 0; i < frames; i++)
            yield return Wait.NextFrame;
    }

    private IEnumerator<Wait> GoToSceneGameCoroutine(int level, bool isFirstRun)
    {
        ShowLoadingScreen();

        // The battle's loads touch nothing of the scene being left, so they go on while the loading screen covers it. With no
        // scene to leave, as from the boot, its scene loads meanwhile too. The battle begins when the cover is over either
        // way, so that it has run as long as ever when the loading screen lifts.
        var startedAt = Clock.RealTime;
        var loads = _battleLoads ?? StartRoutine(LoadBattle(currentMode, level));
        _battleLoads = null;
        var coveredAt = startedAt + CoverSeconds;
        var isLeaving = IsSceneShown;
        if (isLeaving)
            yield return RealTimeOf(coveredAt);

        yield return Wait.For(loads);
        PrepareGoToSceneGame();
        RegisterBattlePool();
        if (isLeaving)
            yield return Wait.For(Settle(frames: 3));

        var timeOut = After(BattleLoadTimeOutSeconds, () => Log.Error("Load Scene Game TIMEOUT!!!!"));
        yield return Wait.For(LoadScene(GameConstant.SCENE_GAME_PLAY));
        timeOut.Stop();

        if (MainGameContext.instance is { } battle)
        {
            var loadedIn = Clock.RealTime - startedAt;
            if (Clock.RealTime < coveredAt)
                yield return RealTimeOf(coveredAt);
            battle.Initialize(level);
            menuCamera.SetActive(false);
            yield return RealSeconds(BattleSetUpSeconds);

            // The loading screen keeps to its own pauses: what it has not rendered ahead, the battle's frames render within
            // their pose budget.
            if (PoseWarming.Left > 0)
                Log.Info($"[Loading] {PoseWarming.Left} poses asked for ahead are left to the battle's frames");
            HideLoadingScreen();
            Log.Info(FormattableString.Invariant(
                $"Battle scene loaded in {loadedIn:0.00} s and shown in {Clock.RealTime - startedAt:0.00} s"));
        }
        else
        {
            Log.Error("MainGameContext is null!!!!");
            RunSettings.Current.SleepTimeOut = _initSleepTimeOut;
            yield return Wait.For(ReturnToHome());
        }

        if (isFirstRun)
        {
            yield return RealSeconds(FirstRunExtraSeconds);
            HideBootScreen();
            Log.Info(FormattableString.Invariant($"First battle shown {Clock.RealTime:0.00} s after the world started"));
        }
    }

    /// <summary>
    /// Loads all that a battle needs before its scene, at once: its design tables, obstacle models and pooled templates. As
    /// soon as the tables name its map, the map's meshes, which its first picture needs, start to be built.
    /// </summary>
    private IEnumerator<Wait> LoadBattle(GameMode mode, int level)
    {
        var obstacles = StartRoutine(ResourceManager.instance.LoadMapObstacleModel());
        var pool = StartRoutine(LoadBattlePool());
        yield return Wait.For(DesignManager.instance.LoadDesignsGotoGame());
        MapAssets.LookOf(GamePlayController.MapOf(mode, level))?.Warm();
        yield return Wait.For(obstacles);
        yield return Wait.For(pool);
    }

    /// <summary>Loads the battle templates not yet loaded in this run, all at once: one by one, each adds a frame.</summary>
    private IEnumerator<Wait> LoadBattlePool()
    {
        var gamePlayPool = AssetReferencePoolSO.Of(TemplateGroup.BattlePool);
        foreach (var item in gamePlayPool.assetReferences.Where(_startedPoolLoads.Add))
            _poolLoads.Add(Catalogue.Load<Template>(item.Key));
        foreach (var load in _poolLoads)
            yield return load.Done;
    }

    /// <summary>Registers what <see cref="LoadBattlePool"/> loaded, in the list's order.</summary>
    private void RegisterBattlePool()
    {
        foreach (var load in _poolLoads)
        {
            if (load.Result is { } template)
                Pool.Register(template);
        }

        _poolLoads.Clear();
    }

    private IEnumerator<Wait> BackToMenuSceneCoroutine()
    {
        ShowLoadingScreen();
        yield return RealSeconds(CoverSeconds);

        ReturnFromBattle();
        GamePlayController.instance?.CleanUp();
        yield return Wait.NextFrame;

        GamePlayController.instance?.waveController.zombiesOnTheWawe.Clear();
        ResourceManager.instance.LimitAllPrefabs();
        yield return RealSeconds(PoolTrimSeconds);
        yield return Wait.For(Settle(frames: 3));

        yield return Wait.For(ReturnToHome());
        yield return RealSeconds(InterstitialDelaySeconds);
        InterstitialController?.SetTriggerCheck(true);
        InterstitialController?.CheckAndShowInterstitialAds(SaveGameHelper.GetCurrentCampaignLevel());
    }

    private IEnumerator<Wait> ReturnToHome()
    {
        ReverseLoadingLightSetting();
        yield return Wait.For(LoadSceneAsync(GameConstant.SCENE_MAIN_MENU));
        menuCamera.SetActive(true);
        AdsManager.instance.HideAdsBanner();
        HideLoadingScreen();
        InitializeHome();
    }
}
