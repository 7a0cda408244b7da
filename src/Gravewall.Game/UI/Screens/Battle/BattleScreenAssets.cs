/*
 * Adds the battle's screens, the shop's hero preview and the pooled skill view to the catalogue,
 * each under a name.
 */
using Gravewall.Game.UI.Screens.Battle.Results;
using Gravewall.Game.UI.Screens.Battle.Shop;

namespace Gravewall.Game.UI.Screens.Battle;

internal sealed class BattleScreenAssets : IAssetSet
{
    /// <summary>
    /// Kept in a field so that other code can refer to the same template that Register adds.
    /// </summary>
    public static readonly Template HeroPreview = Template.Of<ShopHeroPreview>(nameof(ShopHeroPreview));

    public void Register() => Catalogue.Add(
        Template.Of<InGameCanvas>(nameof(InGameCanvas), TemplateGroup.BattleScene),
        Template.Of<HUDCompleteLevelReward>(nameof(HUDCompleteLevelReward)),
        Template.Of<HUDLevelPreview>(nameof(HUDLevelPreview)),
        Template.Of<HUDAirDrop>(nameof(HUDAirDrop)),
        HeroPreview,
        Template.Of<SkillUI>(POOL_PREF.SKILL_UI, TemplateGroup.BootPool));
}
