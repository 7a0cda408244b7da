/*
 * Registers each hero id of the roster under two templates, one that builds the battle character
 * and one that builds its posing preview, and adds a resource row that points to the preview. The
 * shared boost canvas, boost icon and health templates follow once, outside the loop.
 */
using Gravewall.Art.Characters.Heroes;

namespace Gravewall.Game.Battle.Units.Heroes;

/// <summary>Every hero's template, preview and resource row, and what hangs over a hero's head.</summary>
internal sealed class HeroAssets : IAssetSet
{
    private static readonly string[] Roster =
        ["HERO_1", "HERO_2", "HERO_3", "HERO_4", "HERO_5", GameConstant.MANUAL_HERO, "HERO_DEMO"];

    public void Register()
    {
        foreach (var id in Roster)
        {
            var type = id == GameConstant.MANUAL_HERO ? CHARACTER_TYPE.MANUAL : CHARACTER_TYPE.AUTOMATIC;
            var preview = new Template($"{id}_Preview", () => new HeroAnimMachine(HeroLooks.Of(id)) { IsPreview = true }.Node);
            Catalogue.Add(new Template(id, () => new Character(HeroLooks.Of(id)) { type = type }.Node), preview);
            // Taking the name from the template itself, HERO_1_Preview for HERO_1, keeps the row
            // and the catalogue entry in step.
            AssetBanks.Add(new HeroResource(id, $"{id}_NAME", preview.Name));
        }

        Catalogue.Add(
            Template.Of<HeroBoostCanvas>(POOL_PREF.HERO_BOOST_CANVAS),
            Template.Of<BoostItemView>(POOL_PREF.BOOST_VIEW_ICON),
            Template.Of<PlayerHealth>(POOL_PREF.PLAYER_HEALTH, TemplateGroup.BattlePool));
    }
}
