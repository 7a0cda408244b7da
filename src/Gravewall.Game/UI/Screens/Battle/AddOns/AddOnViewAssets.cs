/*
 * Registers the templates for the add-on buttons and their information popup; the air drop has its
 * own key because its view class differs.
 */
namespace Gravewall.Game.UI.Screens.Battle.AddOns;

internal sealed class AddOnViewAssets : IAssetSet
{
    public void Register() => Catalogue.Add(
        Template.Of<AddOnButtonView>(POOL_PREF.ADD_ON_BTN_VIEW, TemplateGroup.BattlePool),
        Template.Of<AddOnAirDropButtonView>(POOL_PREF.ADD_ON_AIR_DROP_BTN_VIEW, TemplateGroup.BattlePool),
        Template.Of<HUDSpecialAddOnInfo>(POOL_PREF.GetHUDPrefabByType(EnumHUD.HUD_ADD_ON_INFO)));
}
