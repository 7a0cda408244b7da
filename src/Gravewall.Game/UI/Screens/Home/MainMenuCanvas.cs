using Gravewall.Game.UI.Tutorial;

namespace Gravewall.Game.UI.Screens.Home;

/// <summary>The home scene's master canvas: its two bars, the throttle on opening screens, and the rating cadence.</summary>
public sealed class MainMenuCanvas : CanvasContainDialog
{
    /// <summary>The home starts that pass between two offers of the rating popup.</summary>
    public const int RATING_RESHOW_DURATION = 21;

    private const string RatingRequirement = "POPUP_RATING";
    private const float RatingDelaySeconds = 1;

    public static MainMenuCanvas? instance => Instances.Find<MainMenuCanvas>();

    public MainMenuTab MainMenuTab { get; private set; } = null!;

    public CurrencyBar CurrencyBar { get; private set; } = null!;

    public override void Initialize()
    {
        base.Initialize();
        ShowHUD(EnumHUD.HUD_HOME);
        After(RatingDelaySeconds, CheckAndShowPopupDialog);
    }

    /// <summary>Drops an open that follows the last within a tenth of a second, and calls nobody back.</summary>
    public override void ShowHUD(EnumHUD id, bool hideCurrentHUD = false, Action<bool>? showComplete = null,
        params object?[]? args)
    {
        if (TryAcceptOpen())
            base.ShowHUD(id, hideCurrentHUD, showComplete, args);
    }

    public void ShowTab(bool isShow) => Show(MainMenuTab, isShow);

    public void ShowCurrency(bool isShow) => Show(CurrencyBar, isShow);

    public void HideTabAndCurrencyBar()
    {
        ShowTab(false);
        ShowCurrency(false);
    }

    public void ShowTabAndCurrencyBar()
    {
        ShowTab(true);
        ShowCurrency(true);
    }

    /// <summary>Hides every screen but one at once, and leaves the menu stack as it is.</summary>
    public void HideAllHUD(EnumHUD hud)
    {
        foreach (var screen in CachedHUDs.Where(screen => screen.HudType != hud))
            screen.HideInstantly();
    }

    public void CheckAndShowPopupDialog()
    {
        var tracking = SaveManager.Instance.Data.DayTrackingData;
        if (tracking.IsDoneRating || GameMaster.instance.IsSwitchingScene)
            return;

        if (SaveGameHelper.GetCurrentCampaignLevel() >= DesignHelper.GetUnlockRequirement(RatingRequirement)?.LevelUnlock)
        {
            var isDue = tracking.LastCountShowRating <= 0;
            tracking.LastCountShowRating = isDue ? RATING_RESHOW_DURATION : tracking.LastCountShowRating - 1;
            if (isDue)
                TopLayerCanvas.instance.ShowHUD(EnumHUD.HUD_RATING);
        }

        SaveManager.Instance.SetDataDirty();
    }

    protected override Node Build() =>
        BuildMasterCanvas(behindScreens: null,
            CurrencyBar = new CurrencyBar(IconButton("Settings", "settings", HUDHomeMenu.ShowSetting)),
            MainMenuTab = new MainMenuTab());

    protected override void OnCreate()
    {
        Instances.Set(this);
        MasterCanvas.CurrentMasterCanvas = this;
        MasterCanvas.IsInGameScene = false;

        onShowHUD += FollowWithBars;
        onShowHUD += hud => TutorialManager.instance?.OnShowHUD(hud);
        onResetLayer += FollowWithBars;
        onResetLayer += ReminderManager.OnResetLayer;
    }

    // A screen that is unloaded with the scene may still ask for the bars.
    private static void Show(Component bar, bool isShow)
    {
        if (!bar.IsGone())
            bar.SetActive(isShow);
    }

    private void FollowWithBars(EnumHUD hud)
    {
        CurrencyBar.OnShowHUD(hud);
        MainMenuTab.OnShowHUD(hud);
    }
}
