/*
 * Adds the battle controller, both air drops and the revive popup to the catalogue as templates,
 * with only the controller in the battle scene's group.
 */
using Gravewall.Game.Battle.AirDrops;
using Gravewall.Game.UI.Screens.Battle;

namespace Gravewall.Game.Battle;

internal sealed class BattleAssets : IAssetSet
{
    public void Register() => Catalogue.Add(
        Template.Of<GamePlayController>(nameof(GamePlayController), TemplateGroup.BattleScene),
        Template.Of<AirDrop>(POOL_PREF.AIR_DROP),
        Template.Of<FlyingAirDrop>(POOL_PREF.FLYING_AIR_DROP),
        Template.Of<HUDReviveDefeat>(nameof(HUDReviveDefeat)));
}
