/*
 * Runs the boot as one coroutine that starts the systems in a fixed order, reports progress and
 * then hands over to the home screen or the first battle. Systems started through StartUp are
 * waited for until they report success; the others are only told to initialise. The save's
 * FirstTimeJoinGame flag steers the run: it starts the battle's loads early, picks the
 * destination, and is cleared only after the handover has read it. The boot screen is taken down
 * by the route that follows, not by the boot coroutine.
 */
using Gravewall.Game.Economy.Offers;
using Gravewall.Game.Services.Social;

namespace Gravewall.Game.Core;

public sealed partial class GameMaster
{
    public const string ResourcesManagerAddress = "ResourceManager";
    public const string PoolAddress = "PoolSetup";

    private const float BootScreenLingerSeconds = 0.5f;
    private const int FirstLevel = 1;

    /// <summary>Raised with each percentage that the boot reports.</summary>
    public event Action<float>? LoadingPercentChanged;

    public void StartLoadGame() => StartRoutine(StartLoadGameCoroutine(OnLoadingPercentChanged));

    /// <summary>Starts every system. Each may rely on those before it.</summary>
    public IEnumerator<Wait> StartLoadGameCoroutine(Action<float>? loadingPercent)
    {
        AnalyticsManager.instance.Initialize();
        SocialSdk.instance.Init(() => Log.Info("The social SDK has started"),
            isShown => Log.Info($"The game is shown: {isShown}"));
        RemoteConfigSystem.instance.Initialize();
        // Kept before any battle replaces it with NeverSleep, so that the way back to the menu can
        // restore it.
        _initSleepTimeOut = RunSettings.Current.SleepTimeOut;
        OptmizationController.Initialize();

        yield return Wait.For(InstantiateTimed(ResourcesManagerAddress));
        yield return Wait.For(InstantiateTimed(PoolAddress));
        loadingPercent?.Invoke(10);

        yield return StartUp(DesignManager.instance);
        if (InterstitialController is null)
        {
            InterstitialController = new GamePlayInterstitial();
            InterstitialController.Initialize();
        }

        loadingPercent?.Invoke(15);

        NetworkDetector.instance.Initialize();
        TimeService.instance.Initialize();
        // Needs the time service started just above. While this is still 0, OnQuit logs no play
        // time.
        _startGameTs = Now;
        AudioSystem.instance.Initialize();
        loadingPercent?.Invoke(17);
        yield return Wait.NextFrame;
        loadingPercent?.Invoke(20);

        if (SocialLogin.IsEnable())
            yield return Wait.For(SignIn());
        loadingPercent?.Invoke(30);

        // UserData reads from this manager, so the branch on the first run and StartProgression
        // must come after it.
        yield return StartUp(SaveManager.Instance);

        // A new save goes straight into the first level, which loads, and has its map's meshes built, while the boot goes on.
        if (UserData.MetaData.FirstTimeJoinGame)
            _battleLoads = StartRoutine(LoadBattle(GameMode.CAMPAIGN_MODE, FirstLevel));
        yield return StartUp(LocalizeController.Instance);
        yield return Wait.NextFrame;
        AdsManager.instance.Initialize();
        yield return Wait.NextFrame;
        loadingPercent?.Invoke(25);

        StartProgression();
        loadingPercent?.Invoke(100);
        yield return Wait.NextFrame;

        RunSettings.Current.LoadingPriority = LoadingPriority.Low;
        FinishLoadingProcess();
        UserData.MetaData.FirstTimeJoinGame = false;
    }

    public void OnLoadingPercentChanged(float curPercent)
    {
        // The canvas may not exist yet; the event is raised either way.
        Instances.Find<TopLayerCanvas>()?.HudGameLoading.SetLoadingPercent(curPercent);
        LoadingPercentChanged?.Invoke(curPercent);
    }

    /// <summary>Hands over to the home screen, or on the very first run to the first level.</summary>
    public void FinishLoadingProcess()
    {
        Log.Info(FormattableString.Invariant($"Booted {Clock.RealTime:0.00} s after the world started"));
        // Taken while the menu camera still has the loading scene's light, which ReturnToHome puts
        // back after a battle.
        BackupLightSetting();
        // Listeners run inside this call, so they have finished before either scene switch below
        // begins.
        EventSystemServiceStatic.DispatchAll(EVENT_NAME.GAME_LOADED);
        MissionManager.Instance.TriggerMission(MissionType.LOGIN);

        // Both routes end up in _switch, so other requests for a switch are ignored while the
        // scene loads.
        if (UserData.MetaData.FirstTimeJoinGame)
            GoToSceneGame(GameMode.CAMPAIGN_MODE, FirstLevel, FirstTimeJoinGame: true);
        else
            _switch = StartRoutine(EnterHomeFromBoot());
    }

    private static Wait StartUp<T>(T system) where T : BaseSystem<T>
    {
        var isReady = false;
        // Success is latched: a later false cannot undo it, while a false on its own leaves the
        // caller waiting for a true.
        system.InitializeCoroutine(success => isReady |= success);
        return Wait.Until(() => isReady);
    }

    private static IEnumerator<Wait> SignIn()
    {
        var login = SocialLogin.instance;
        login.Initialize();
        CloudStoreSystem.instance.Initialize();
        yield return Wait.NextFrame;

        var hasAnswered = false;
        login.SignInCloud((success, accountId) =>
        {
            Log.Info($"Cloud sign-in: {success} {accountId}");
            hasAnswered = true;
        });
        // Waits for an answer of either kind, so a refused sign-in lets the boot go on, only
        // without the user info event.
        yield return Wait.Until(() => hasAnswered);

        if (login.IsSignedInCloud)
            EventSystemServiceStatic.DispatchAll(EVENT_NAME.UPDATE_USER_INFO_ID, login.CloudAuthID);
    }

    private static void StartProgression()
    {
        TalentManager.Init();
        TalentManager.UpdateFromSave();
        MissionManager.Instance.Init();
        ReminderManager.Init();
        BattlePassManager.Init();
        if (UserData.MetaData.FirstTimeJoinGame)
            SaveManager.Instance.PostFirstTimeJoinGame();
    }

    private static void HideBootScreen() => TopLayerCanvas.instance.HudGameLoading.Hide();

    private IEnumerator<Wait> InstantiateTimed(string key)
    {
        // Unscaled, so that a changed game speed does not distort the logged duration.
        var startedAt = Clock.UnscaledTime;
        yield return Catalogue.Instantiate(key, Node).Done;
        Log.Info(FormattableString.Invariant($"Time Load {key}: {Clock.UnscaledTime - startedAt:0.###}"));
    }

    private IEnumerator<Wait> EnterHomeFromBoot()
    {
        yield return Wait.For(LoadSceneAsync(GameConstant.SCENE_MAIN_MENU));
        // Runs on its own, so the home is initialised at once beneath the boot screen, and the
        // switch ends without waiting out the linger.
        StartRoutine(UncoverHome());
        InitializeHome();
    }

    /// <summary>
    /// Counted on the player's clock, like the switches' pauses: the home's first frames are long, and the game's clock
    /// would keep the boot screen up for three times its linger.
    /// </summary>
    private IEnumerator<Wait> UncoverHome()
    {
        yield return RealSeconds(BootScreenLingerSeconds);
        TopLayerCanvas.instance.ShowHUDLoading(false);
        HideBootScreen();
    }
}
