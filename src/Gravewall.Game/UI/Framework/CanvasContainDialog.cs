using Gravewall.Game.DevTools;
using Gravewall.Game.UI.Tutorial;

namespace Gravewall.Game.UI.Framework;

/// <summary>The master canvas of a scene: its screens, its tutorial overlay and its reward fly-ins.</summary>
public partial class CanvasContainDialog : BaseParentHUD
{
    public TutorialCanvas tutorialCanvas { get; private set; } = null!;

    public Node collectAnimHolder { get; private set; } = null!;

    public SpawnCollectAnim spawnCollectAnim { get; private set; } = null!;

    public void ShowNotEnoughHUD(CurrencyType type, long cost, bool forceShow = false) =>
        TopLayerCanvas.instance.ShowNotEnoughHUD(type, cost, forceShow);

    /// <summary>Opens the notice popup with a ready text.</summary>
    public void ShowNotifyHUD(string text) => ShowHUD(EnumHUD.HUD_NOTIFY, hideCurrentHUD: false, showComplete: null, text);

    protected override Node Build() => BuildMasterCanvas(behindScreens: null);

    /// <summary>
    /// For a scene's own layout. What lies <paramref name="overScreens"/>, such as a tab bar, covers pages but no popup.
    /// </summary>
    protected Node BuildMasterCanvas(Node? behindScreens, params ReadOnlySpan<Node?> overScreens) =>
        BuildCanvas(SortingOrders.MasterCanvas, behindScreens,
        [
            .. overScreens,
            collectAnimHolder = new UICanvas { SortingOrder = SortingOrders.FlyIns }.Named("FlyIns").Fill()
                .With(spawnCollectAnim = new SpawnCollectAnim()),
            tutorialCanvas = new TutorialCanvas().Fill(),
        ]).With(new CheatDisableGO());
}
