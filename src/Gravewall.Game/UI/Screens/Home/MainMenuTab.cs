/*
 * Opens the home scene's sections and keeps the highlighted tab in step with the screen on show. A
 * press on a tab that can be locked goes through OpenIfUnlocked to Open, which hides the other
 * screens and asks the canvas for the new one. The canvas reports shown screens back to OnShowHUD,
 * which moves the highlight and shows or hides the bar. Hence currentTab follows what is shown,
 * while CurrentEnumHUD records what the bar opened.
 */
using Gravewall.Game.Economy.Shop;

namespace Gravewall.Game.UI.Screens.Home;

/// <summary>The bar that switches between the home scene's sections. It follows whichever screen the canvas shows.</summary>
public sealed partial class MainMenuTab : UIComponent
{
    /// <summary>
    /// Handed to the shop as an argument. It looks the shop up only when invoked, so it can exist
    /// before the shop does.
    /// </summary>
    private static readonly Action FocusShop = () => HUDShop.Instance?.FocusOnHighlight();

    private readonly List<HUDReminder> _HUDreminders = [];

    /// <summary>The padlocks by the screen that they keep shut, whose name is also the id of its unlock requirement.</summary>
    private readonly Dictionary<EnumHUD, Node> _locks = [];

    public static MainMenuTab? Instance => Instances.Find<MainMenuTab>();

    public ButtonTab btnHome { get; private set; } = null!;

    public ButtonTab btnShop { get; private set; } = null!;

    public ButtonTab btnHero { get; private set; } = null!;

    public ButtonTab btnResearch { get; private set; } = null!;

    public ButtonTab btnEvent { get; private set; } = null!;

    public ButtonTab? currentTab { get; private set; }

    /// <summary>The screen that the bar itself opened last.</summary>
    public EnumHUD CurrentEnumHUD { get; private set; }

    public void OnHomeButton() => Open(EnumHUD.HUD_HOME);

    public void OnButtonShop() => OpenIfUnlocked(EnumHUD.HUD_SHOP, FocusShop);

    public void OnButtonHero() => OpenIfUnlocked(EnumHUD.HUD_EQUIPMENT);

    public void OnButtonResearch() => OpenIfUnlocked(EnumHUD.HUD_TALENT);

    public void OnButtonEvent() => MainMenuCanvas.instance?.ShowToast(LOCALIZE_ID_PREF.COMING_SOON);

    public void SwitchHomeTab(EnumHUD tab)
    {
        // Must come before the switch, which overwrites currentTab; otherwise the old tab would
        // stay selected.
        UnSelectCurrentTab();
        MiniGameController.instance?.SetPauseMiniGame(tab != EnumHUD.HUD_HOME);
        // A screen without a tab of its own keeps the current tab, which is then selected again.
        currentTab = tab switch
        {
            EnumHUD.NONE => btnEvent,
            EnumHUD.HUD_HOME => btnHome,
            EnumHUD.HUD_SHOP => btnShop,
            EnumHUD.HUD_EQUIPMENT or EnumHUD.HUD_HERO => btnHero,
            EnumHUD.HUD_TALENT => btnResearch,
            _ => currentTab,
        };
        currentTab?.Select();
    }

    public void OnShowHUD(EnumHUD hud)
    {
        // A screen that no case names leaves both the bar and the highlight as they are.
        switch (hud)
        {
            // The bar comes back, but the highlight stays on the tab where it was.
            case EnumHUD.NONE or EnumHUD.HUD_LOADING_GAME or EnumHUD.HUD_LOADING or EnumHUD.HUD_IDLE_OFFLINE_REWARD:
                Show();
                break;
            case EnumHUD.HUD_HOME or EnumHUD.HUD_SHOP or EnumHUD.HUD_EQUIPMENT or EnumHUD.HUD_TALENT:
                SwitchHomeTab(hud);
                Show();
                break;
            case EnumHUD.HUD_HERO or EnumHUD.HUD_FUSION or EnumHUD.HUD_STAR_REWARD or EnumHUD.HUD_FUSION_RESULT:
                Hide();
                break;
        }
    }

    /// <summary>Refreshes the padlocks.</summary>
    public void ResetLayer()
    {
        foreach (var (hud, padlock) in _locks)
            padlock.IsActive = !DesignHelper.IsRequirementAvailable(hud.ToString());
    }

    /// <summary>A locked tab shows no badge.</summary>
    public void ShowReminder(EnumHUD hud, bool isShow, int quantity)
    {
        // The padlock's visibility serves as the lock state, so the answer is as fresh as the last
        // ResetLayer. A screen without a padlock counts as unlocked.
        var isLocked = _locks.GetValueOrDefault(hud) is { IsActive: true };
        foreach (var entry in _HUDreminders.Where(entry => entry.hud == hud))
        {
            entry.Reminder.Load(quantity);
            entry.Reminder.Show(isShow && !isLocked);
        }
    }

    /// <summary>Whether the bar opened this screen last, and no other has become current since.</summary>
    public bool IsDuplicateHUD(EnumHUD type) =>
        type == CurrentEnumHUD && (MasterCanvas.CurrentMasterCanvas?.CurrentHUD?.HudType ?? type) == type;

    public void Show() => Node.IsActive = true;

    public void Hide() => Node.IsActive = false;

    public void UnSelectCurrentTab() => currentTab?.UnSelect();

    protected override void OnCreate() => Instances.Set(this);

    /// <summary>
    /// Only selects the tab and unpauses the demo fight; opening the home screen is left to the
    /// canvas.
    /// </summary>
    protected override void OnStart() => SwitchHomeTab(EnumHUD.HUD_HOME);

    private void OpenIfUnlocked(EnumHUD hud, params object?[] args)
    {
        // The requirement is looked up anew, so a padlock that has not been refreshed yet does not
        // decide. The level goes into the toast.
        var (isAvailable, level) = DesignHelper.GetUnlockRequirementLevel(hud.ToString());
        if (isAvailable)
            Open(hud, args);
        else
            MainMenuCanvas.instance?.ShowToast(LOCALIZE_ID_PREF.UNLOCK_IN_LV, level);
    }

    private void Open(EnumHUD hud, params object?[] args)
    {
        // A press on the tab whose screen is already open does nothing, and neither does one
        // without a canvas.
        if (IsDuplicateHUD(hud) || MainMenuCanvas.instance is not { } canvas)
            return;

        canvas.HideAllHUD(hud);
        // HideAllHUD has just hidden the other cached screens, so this call need not hide the
        // current one.
        canvas.ShowHUDForce(hud, hideCurrentHUD: false, showComplete: null, args);
        // Set only here: a screen opened by other means leaves it unchanged, which is why
        // IsDuplicateHUD also asks the canvas for its current screen.
        CurrentEnumHUD = hud;
    }
}
