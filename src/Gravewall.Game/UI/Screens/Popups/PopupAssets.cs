/*
 * Registers a template for each popup under a name. OfflineIncomePanelView goes by
 * "HUDOfflineIncomePanel", which differs from its class name.
 */
namespace Gravewall.Game.UI.Screens.Popups;

internal sealed class PopupAssets : IAssetSet
{
    public void Register() => Catalogue.Add(
        Template.Of<HUDAskExit>("HUDAskExit"),
        Template.Of<HUDMergeConflictData>("HUDMergeConflictData"),
        Template.Of<HUDRewardSimple>("HUDRewardSimple"),
        Template.Of<OfflineIncomePanelView>("HUDOfflineIncomePanel"),
        Template.Of<HUDNoInternet>("HUDNoInternet"),
        Template.Of<HUDNotify>("HUDNotify"),
        Template.Of<HUDPowerSaving>("HUDPowerSaving"));
}
