/*
 * Prepares the settings screen for where it was opened and handles its buttons. OnCreate registers
 * the instance, then PreInit reads the battle flag, fits the bottom block and the panel height to
 * it, and loads the switches from the save. The home and restart handlers act on the game first
 * and then hide the screen.
 */
namespace Gravewall.Game.UI.Screens.Settings;

/// <summary>
/// The switches, and in battle the ways out of it. Its argument says whether it opens over a battle, which it pauses.
/// </summary>
public sealed partial class HUDSetting : BaseHUD
{
    private const float HeightInBattle = 1620;
    private const float HeightAtHome = 1400;

    private UIToggle _soundToggle = null!;
    private UIToggle _bgmToggle = null!;
    private UIToggle _freeStuffToggle = null!;
    private UIToggle _rareChestToggle = null!;
    private UIToggle _legendaryChestToggle = null!;
    private Node _content = null!;
    private Node _bottomButton = null!;
    private Node _replayButton = null!;
    private bool _isInGameScene;

    /// <summary>Home and battle each have their own; this is the one made last.</summary>
    public static HUDSetting? Instance => Instances.Find<HUDSetting>();

    public override void PreInit(EnumHUD type, IParentHud parent, params object?[] args)
    {
        base.PreInit(type, parent, args);
        // Without a bool as first argument the flag keeps its value, which is false on a new
        // screen, and the home layout is used.
        if (args is [bool isInGameScene, ..])
            _isInGameScene = isInGameScene;

        _bottomButton.IsActive = _isInGameScene;
        // Restarting exists for the campaign only, so in a battle of another mode the home button
        // stands alone.
        _replayButton.IsActive = GameMaster.instance.currentMode == GameMode.CAMPAIGN_MODE;
        _content.Height(_isInGameScene ? HeightInBattle : HeightAtHome);
        LoadToggles(SaveManager.Instance.Data.SettingData);
    }

    public void OnHomeButtonClick()
    {
        GameMaster.instance.BackToMenuScene();
        Hide();
    }

    public void OnRestartButtonClick()
    {
        // With no battle controller the restart is skipped, and the screen still hides.
        GamePlayController.instance?.RestartCampaignMode();
        Hide();
    }

    public void OnCloseButtonClick()
    {
        this.Get<MyPopup>().Hide();
        OnButtonBack();
    }

    public void OpenMail() => TopLayerCanvas.instance.ShowHUDMail();

    public void OpenServiceWeb() => Links.Open(GameSettings.Current.PrivacyPage);

    protected override void OnCreate()
    {
        base.OnCreate();
        Instances.Set(this);
    }

    private void LoadToggles(SettingData settings)
    {
        // Set silently, since the switches' handlers would otherwise act on the audio and the
        // notifications just because the screen opened.
        _soundToggle.SetSilently(settings.IsSfxOn);
        _bgmToggle.SetSilently(settings.IsBgmOn);
        _freeStuffToggle.SetSilently(settings.IsFreeStuffNotificationOn);
        _rareChestToggle.SetSilently(settings.IsRareChestNotificationOn);
        _legendaryChestToggle.SetSilently(settings.IsLegendaryChestNotificationOn);
    }
}
