/*
 * Registers the campaign map screen in the catalogue under its type name.
 */
namespace Gravewall.Game.UI.Screens.Map;

internal sealed class CampaignMapAssets : IAssetSet
{
    public void Register() => Catalogue.Add(Template.Of<HUDSelectCampaignLevel>(nameof(HUDSelectCampaignLevel)));
}
