using Gravewall.Game.Core.Boot;

namespace Gravewall.Game.Core;

/// <summary>Boots the game and switches between home and battle. It lives in the loading scene, for the whole run.</summary>
public sealed partial class GameMaster : BaseSystem<GameMaster>
{
    private const int FramesPerSecond = 60;

    private SimpleLightSetting _loadingSceneLight;
    private int _initSleepTimeOut;
    private long _startGameTs;

    public static GameMaster instance => Instances.Get<GameMaster>();

    public static bool ENABLE_ARMOUR_FEATURE => false;

    public static bool ENABLE_IDLE_MODE => true;

    public static bool EnableIdleChestReward => true;

    public static bool IsSpeedUp => Clock.Scale != 1;

    public ZombieWalking zombieWalking { get; private set; } = null!;

    /// <summary>Looks at the home backdrop, and is off during battles.</summary>
    public Camera menuCamera { get; private set; } = null!;

    /// <summary>The mode of the battle being entered or played, or of the last one.</summary>
    public GameMode currentMode { get; set; }

    /// <summary>Null until the design tables are loaded.</summary>
    public GamePlayInterstitial? InterstitialController { get; private set; }

    private static UserData UserData => SaveManager.Instance.Data;

    private static long Now => TimeService.instance.GetCurrentTimeStamp(forceLocal: false);

    public static bool IsZombieTag(string tag) => tag is TagConstant.TAG_ZOMBIE or TagConstant.TAG_BOSS;

    public void BackupLightSetting() => _loadingSceneLight = SimpleLightSetting.Of(menuCamera.Lighting);

    public void ReverseLoadingLightSetting() => menuCamera.Lighting = _loadingSceneLight.AppliedTo(menuCamera.Lighting);

    protected override Node Build() =>
        new Node().Containing(
            menuCamera = new Camera { IsMain = true }.Named("MenuCamera"),
            zombieWalking = new ZombieWalking());

    protected override void OnCreate() => Instances.Set(this);

    protected override void OnStart()
    {
        RunSettings.Current.FrameRate = FramesPerSecond;
        StartLoadGame();
    }

    protected override void OnUpdate()
    {
        Instances.Find<NetworkDetector>()?.UpdateSystem(Clock.DeltaTime);
        Instances.Find<TimeService>()?.UpdateSystem(Clock.DeltaTime);
        Instances.Find<SaveManager>()?.UpdateSystem(Clock.UnscaledDeltaTime);
    }

    protected override void OnQuit()
    {
        if (_startGameTs > 0 && Now - _startGameTs is > 0 and var secondsPlayed)
            AnalyticsManager.instance.LogEvent(ANALYTICS_ENUM.AVG_PLAY_TIME, new LogEventParam("time-sec", secondsPlayed));
    }
}
