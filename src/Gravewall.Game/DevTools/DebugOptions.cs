using Gravewall.Game.Core.Effects;
using Gravewall.Game.Progression.Stars;

namespace Gravewall.Game.DevTools;

/// <summary>
/// What a developer can change in the running game; none of it is saved. The console lists every public property as a value
/// and every public method as a button. An option whose battle or screen is not there does nothing.
/// </summary>
public sealed partial class DebugOptions
{
    private const string Capture = "CAPTURE VIDEO MARKETING";
    private const string GamePlay = "[GamePlay]";
    private const string Inventory = "[Inventory]";
    private const string Shards = "[SHARD HERO]";
    private const string CampaignReward = "[CAMPAIGN REWARD]";
    private const string Optimization = "Optimization";
    private const string TestHud = "TEST HUD";

    /// <summary>
    /// A frame then takes at most a few hundred physics steps. Far beyond it the steps no longer fit in a frame, and the
    /// window stops answering.
    /// </summary>
    private const float FastestGameSpeed = 20;

    public static DebugOptions Current => World.State<DebugOptions>();

    [DebugOption("NETWORK")]
    public DEBUG_NET_STATE NetState { get; set; }

    [DebugOption(Capture)]
    public bool DisableUI
    {
        get;
        set
        {
            field = value;
            EventSystemServiceStatic.DispatchAll(EVENT_NAME.CHEAT_DISABLE_OBJECT, value);
        }
    }

    /// <summary>Despite its name, true shows the obstacles.</summary>
    [DebugOption(Capture)]
    public bool DisableObstacle
    {
        get;
        set
        {
            field = value;
            Battle?.gameLevel.obstacleParent.IsActive = value;
        }
    }

    [DebugOption(GamePlay)]
    public bool EveryLeveLShowInterstitial { get; set; }

    [DebugOption(GamePlay)]
    public bool AutoNextLevel { get; set; }

    [DebugOption(GamePlay)]
    public bool PauseGamePlay
    {
        get;
        set
        {
            field = value;
            Battle?.SetPauseGameplay(value, this);
        }
    }

    /// <summary>From 0, which stops the game, to <see cref="FastestGameSpeed"/>.</summary>
    [DebugOption(GamePlay)]
    public float SetGameSpeed { get => Clock.Scale; set => Clock.Scale = Math.Clamp(value, 0, FastestGameSpeed); }

    [DebugOption(GamePlay, sort: 5)]
    public int CampaignLevel { get; set; } = 1;

    [DebugOption(GamePlay, sort: 7)]
    public int IdleLevel { get; set; } = 1;

    [DebugOption(Inventory, sort: 1)]
    public string WeaponID { get; set; } = "";

    [DebugOption(Inventory, sort: 2)]
    public int Rank { get; set; }

    [DebugOption(GamePlay)]
    public bool EnableDebugHero
    {
        get;
        set
        {
            field = value;
            EventSystemServiceStatic.DispatchAll(EVENT_NAME.ENABLE_DEBUG_HERO_PANEL, value);
        }
    }

    /// <summary>Writing it redraws the star bar; the number itself is not used.</summary>
    [DebugOption(GamePlay)]
    public int SetStars
    {
        get;
        set
        {
            field = value;
            InScene<HUDStarReward>()?.UpdateStarBar();
        }
    }

    [DebugOption(GamePlay)]
    public bool NeverEndBattle { get => Battle?.CheatNeverEndBattle ?? false; set => Battle?.SetCheatNeverEndBattle(value); }

    [DebugOption(Shards)]
    public string ShardHero { get; set; } = "";

    /// <summary>Forces the map of idle battles; a campaign level keeps its own.</summary>
    [DebugOption("Map Debug")]
    public MAP_NAME Map { get; set; }

    [DebugOption(CampaignReward)]
    public int LevelCampaignReward { get; set; }

    [DebugOption(Optimization)]
    public bool EnableTextDmg { get => Effects.Data.EnableTextDmg; set => Effects.SetEnableText(value); }

    [DebugOption(Optimization)]
    public bool EnableImpactHit { get => Effects.Data.EnableImpactHit; set => Effects.SetEnableImpactHit(value); }

    [DebugOption(Optimization)]
    public bool EnableBlood { get => Effects.Data.EnableBlood; set => Effects.SetEnableBlood(value); }

    [DebugOption(Optimization)]
    public bool EnableFlashWhenHit { get => Effects.Data.EnableFlashWhenHit; set => Effects.SetEnableFlashWhenHit(value); }

    [DebugOption(TestHud)]
    public int LevelSelect { get; set; } = 1;

    [DebugOption("Game Debug Data")]
    public bool IsAllZombieDie => Battle?.waveController.CheckToSurvialsZombie() == false;

    public bool IsLevelReadyToUp => Battle?.waveController.IsLevelReadyToUp ?? false;

    /// <summary>Null also while a battle is being set up or taken down.</summary>
    private static GamePlayController? Battle => GameMaster.instance.IsSwitchingScene ? null : GamePlayController.instance;

    private static OptimizationController Effects => GameMaster.instance.OptmizationController;

    private static UserData Save => SaveManager.Instance.Data;

    private static T? InScene<T>() where T : class => World.Current.Root.FindInChildren<T>();

    private static void RefreshScreen() => MasterCanvas.CurrentMasterCanvas?.CurrentHUD?.ResetLayers();

    private static bool IsCampaignLevel(int level) => level >= 1 && level <= DesignManager.instance.LevelCampaignDesign.Count;
}
