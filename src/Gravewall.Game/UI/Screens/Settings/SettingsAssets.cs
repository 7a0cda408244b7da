/*
 * Registers the templates of the settings, mail and rating screens, each under its class name.
 */
namespace Gravewall.Game.UI.Screens.Settings;

internal sealed class SettingsAssets : IAssetSet
{
    public void Register() => Catalogue.Add(
        Template.Of<HUDSetting>(nameof(HUDSetting)),
        Template.Of<HUDMail>(nameof(HUDMail)),
        Template.Of<HUDRating>(nameof(HUDRating)));
}
