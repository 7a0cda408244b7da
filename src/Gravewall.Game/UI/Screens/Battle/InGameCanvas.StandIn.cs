/*
 * Provides a battle canvas with a home button as its layout, plus a panel and a hint whose methods
 * have empty bodies, so calls to them change nothing. Register adds the canvas to the catalogue as
 * a battle scene template, and OnCreate publishes the created canvas for callers that look it up.
 */
using Gravewall.Game.Progression.Idle;

namespace Gravewall.Game.UI.Screens.Battle;

public sealed partial class InGameCanvas : CanvasContainDialog
{
    /// <summary>
    /// Looked up on each access and null when none is found, so callers have to allow for that.
    /// </summary>
    public static InGameCanvas? instance => Instances.Find<InGameCanvas>();
    public GamePanelView _gamePannelView { get; } = new();
    public HintTapOnScreen _hintTapOnScreen { get; } = new();
    public Component shop { get; } = new GamePanelView();
    /// <summary>
    /// Each call adds another bar to holder and returns it to the caller.
    /// </summary>
    public HealthBar SpawnCastleHPBar(Vec3 screenPos) => holder.Add(new HealthBarScreenUI());
    public void ShowHUDIdleOfflineReward(IdleOfflineRewardData data, Action<bool>? callback) =>
        ShowHUD(EnumHUD.HUD_IDLE_OFFLINE_REWARD, hideCurrentHUD: false, showComplete: null, data, callback);

    protected override Node Build() =>
        BuildMasterCanvas(IconButton("Home", "home", () => GameMaster.instance.BackToMenuScene()).At(Anchor.TopLeft, 30, -30));

    protected override void OnCreate()
    {
        // This makes the canvas available through instance; the next line makes it the one that
        // popups opened through MasterCanvas use.
        Instances.Set(this);
        MasterCanvas.CurrentMasterCanvas = this;
    }
}

public sealed partial class GamePanelView : Component
{
    public UIImage iconCurrency { get; } = new();

    public void InitByGameMode(GameMode mode) { }
    public void CleanZomHpBar() { }
    public void ResetZomHPBar(float total) { }
    public void DecreaseZomHpBar(float dmg, int wave) { }
    public void InitLevelWaveInfo(int level, int maxWave) { }
    public void ResetLevelWaveInfo(int level, int currentWave, int maxWave, float duration) { }
    public void LockRemoveHero(bool isLock) { }
    public void OnUpdateFormation() { }
}

public sealed partial class HintTapOnScreen
{
    public void PlayAnimLoop() { }
    public void SetEnable(bool isEnabled) { }
}

internal sealed class InGameCanvasStandIn : IAssetSet
{
    /// <summary>
    /// The template is named after the class, so renaming the class also changes its catalogue
    /// name.
    /// </summary>
    public void Register() => Catalogue.Add(Template.Of<InGameCanvas>(nameof(InGameCanvas), TemplateGroup.BattleScene));
}
