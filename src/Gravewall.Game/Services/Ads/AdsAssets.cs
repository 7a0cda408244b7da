/*
 * Adds the HUDSimulateAds template to the catalogue under that same name.
 */
namespace Gravewall.Game.Services.Ads;

internal sealed class AdsAssets : IAssetSet
{
    public void Register() => Catalogue.Add(Template.Of<HUDSimulateAds>("HUDSimulateAds"));
}
