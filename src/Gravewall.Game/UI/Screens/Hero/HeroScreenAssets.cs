/*
 * Register adds the hero button and the hero HUDs to the catalogue, each under a name taken from a
 * pool constant, from its own type or from its EnumHUD value.
 */
namespace Gravewall.Game.UI.Screens.Hero;

internal sealed class HeroScreenAssets : IAssetSet
{
    /// <summary>
    /// Held in a static field, so that other code can refer to the very template that Register
    /// adds.
    /// </summary>
    public static readonly Template HeroButton = new(POOL_PREF.HERO_BUTTON_UI, () => new HeroButtonUI())
    {
        Group = TemplateGroup.BootPool,
    };

    public void Register() => Catalogue.Add(
        HeroButton,
        Template.Of<HUDHero>(nameof(HUDHero)),
        Template.Of<HUDShardChar>(nameof(HUDShardChar)),
        Template.Of<HUDPurhcaseHeroInGame>(POOL_PREF.GetHUDPrefabByType(EnumHUD.HUD_PURCHASE_HERO_INGAME)),
        Template.Of<HudHeroUnlock>(POOL_PREF.GetHUDPrefabByType(EnumHUD.HUD_HERO_UNLOCK)));
}
