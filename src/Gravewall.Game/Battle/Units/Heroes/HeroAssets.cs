using Gravewall.Art.Characters.Heroes;

namespace Gravewall.Game.Battle.Units.Heroes;

/// <summary>Every hero's template, preview and resource row, and what hangs over a hero's head.</summary>
internal sealed class HeroAssets : IAssetSet
{
    private static readonly (string Id, string Name)[] Roster =
    [
        ("HERO_1", "Rook"),
        ("HERO_2", "Brick"),
        ("HERO_3", "Cinder"),
        ("HERO_4", "Pixie"),
        ("HERO_5", "Nana"),
        (GameConstant.MANUAL_HERO, "Halo"),
        ("HERO_DEMO", "Rookie"),
    ];

    public void Register()
    {
        foreach (var (id, name) in Roster)
        {
            var type = id == GameConstant.MANUAL_HERO ? CHARACTER_TYPE.MANUAL : CHARACTER_TYPE.AUTOMATIC;
            var preview = new Template($"{id}_Preview", () => new HeroAnimMachine(HeroLooks.Of(id)) { IsPreview = true }.Node);
            Catalogue.Add(new Template(id, () => new Character(HeroLooks.Of(id)) { type = type }.Node), preview);
            AssetBanks.Add(new HeroResource(id, name, preview.Name));
        }

        Catalogue.Add(
            Template.Of<HeroBoostCanvas>(POOL_PREF.HERO_BOOST_CANVAS),
            Template.Of<BoostItemView>(POOL_PREF.BOOST_VIEW_ICON),
            Template.Of<PlayerHealth>(POOL_PREF.PLAYER_HEALTH, TemplateGroup.BattlePool));
    }
}
