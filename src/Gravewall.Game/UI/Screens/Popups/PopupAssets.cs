namespace Gravewall.Game.UI.Screens.Popups;

internal sealed class PopupAssets : IAssetSet
{
    public void Register() => Catalogue.Add(
        Template.Of<HUDAskExit>("HUDAskExit"),
        Template.Of<HUDNoInternet>("HUDNoInternet"),
        Template.Of<HUDNotify>("HUDNotify"),
        Template.Of<HUDPowerSaving>("HUDPowerSaving"));
}
