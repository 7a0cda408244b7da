/*
 * Walks the asset bank in both directions: names held in its rows must lead to a sprite, text or
 * template, and values of certain enumerations must have a row. Check runs the four area checks
 * and then the clone limits, all feeding one audit that collects the findings. The audit takes
 * each pair of kind and name once, so the order of calls decides which source a missing asset is
 * reported under.
 */
using Gravewall.Game.Core.Assets;
using Gravewall.Game.Core.Obstacles;
using Gravewall.Game.Data.Save;
using Gravewall.Game.UI.Widgets;

namespace Gravewall.Playtest.Checks;

/// <summary>What the rows of the asset bank name, and the rows that its enumerations ask for.</summary>
internal sealed class BankCheck : IContentCheck
{
    public void Check(ContentAudit audit, Player player)
    {
        CheckDefinitions(audit, AssetBanks.Definitions);
        CheckHeroesAndGuns(audit);
        CheckEffects(audit);
        CheckMaps(audit);
        foreach (var limit in AssetBanks.CloneLimits)
            audit.Template(limit.PrefabID, "the clone limits");
    }

    private static void CheckDefinitions(ContentAudit audit, ResourceDefineManager bank)
    {
        const string Bank = "the definition bank";
        ContainSpriteBaseClass[] defines =
        [
            .. bank.rankDefines, .. bank.currencySpriteDefines, .. bank.equipTypeSpriteDefines, .. bank.ultimateSpriteDefines,
            .. bank.rewardSpriteDefines, .. bank.shopSpriteDefines, .. bank.talentSpriteDefines, .. bank.costTypeSpriteDefines,
        ];
        // Most definitions wrap their sprite in a spriteAddress, while the last four lists hold
        // the references themselves, so both are flattened into one list of keys.
        AssetReference[] sprites =
        [
            .. defines.Select(define => define.spriteAddress),
            .. bank.talentRankSpriteDefines, .. bank.randomEquipSprites, .. bank.starSprites, .. bank.makerSprites,
        ];
        foreach (var sprite in sprites)
            audit.Sprite(sprite.Key, Bank);
        foreach (var rank in bank.rankDefines)
            audit.Text(rank.name, Bank);
    }

    private static void CheckHeroesAndGuns(ContentAudit audit)
    {
        foreach (var hero in AssetBanks.Heroes.listHeroResources)
        {
            var namedBy = $"the hero resource {hero.HeroID}";
            audit.Sprite(hero.spActiveAddress.Key, namedBy);
            audit.Sprite(hero.spInActiveAddress.Key, namedBy);
            audit.Template(hero.heroAnimAddress.Key, namedBy);
            audit.Text(hero.Name, namedBy);
        }

        foreach (var gun in AssetBanks.Guns._listGun)
        {
            audit.Sprite(gun.gunIconAddress.Key, $"the gun {gun.gunID}");
            // A gun without an address is looked up under a made-up name, so that the finding says
            // which gun lacks its model. A template that is found must also carry Gun on its root.
            audit.Template<Gun>(gun.gunAddress?.Key ?? $"the model of {gun.gunID}", $"the gun {gun.gunID}");
        }

        foreach (var type in Enum.GetValues<WEAPON_TYPE>().Except([WEAPON_TYPE.NONE_WEAPON]))
            audit.Require(AssetBanks.Guns._listLauncher.Exists(row => row.type == type), "launcher", $"{type}",
                nameof(WEAPON_TYPE));
    }

    private static void CheckEffects(ContentAudit audit)
    {
        var effects = AssetBanks.Effects.listEffects;
        foreach (var id in Enum.GetValues<COMMON_FX>().Except([COMMON_FX.NONE]))
            audit.Require(effects.Exists(row => row.type == id), "effect", $"{id}", nameof(COMMON_FX));
        foreach (var effect in effects)
            audit.Component<AutoDespawnParticles>(effect.particles, "the effect bank");
    }

    private static void CheckMaps(ContentAudit audit)
    {
        audit.Template("CampaignMap", "the battle");
        audit.Template("IdleMap", "the battle");
        foreach (var map in Enum.GetValues<MAP_NAME>().Except([MAP_NAME.NONE]))
        {
            var decor = ResourceManager.instance.GetDecorSetting(map)?.DecorPrefab;
            // The finding carries the map's name and not the decor's key, since there may be no
            // decor setting to take a key from.
            audit.Require(decor is not null && Catalogue.Contains(decor.Key), "decor", $"{map}", nameof(MAP_NAME));
        }

        foreach (var layout in Catalogue.Find<MapObstacleDataSO>(nameof(MapObstacleDataSO))?.Datas ?? [])
        {
            foreach (var placement in layout.datasWrapper.DataElements)
            {
                var footprint = AssetBanks.Definitions.mapObstacleDefines.Find(define => define.size == placement.scale);
                // A size without a footprint, or a footprint without the list for this type,
                // becomes an empty list: the next line reports it and the loop over the models
                // does nothing. The same type and scale in a later layout is not reported again.
                var models = (placement.type == OBSTACLE_TYPE.EXPLODE ? footprint?.explodePrefabs : footprint?.prefabs) ?? [];
                audit.Require(models.Count > 0, "obstacle model", $"{placement.type} {placement.scale}", layout.id);
                foreach (var model in models)
                    audit.Template(model.Key, "the obstacle footprints");
            }
        }
    }
}
