/*
 * Holds the names in the design tables against the assets and texts they refer to. Check loads the
 * tables, steps the player until that routine ends, and then passes the audit and the tables to
 * one method per subject. Each method walks its rows and reports under the name of the table or
 * offer, so a failure points to the data that needs the asset. The methods share no state of their
 * own, but all of them need the load to be over.
 */
using Gravewall.Art.Theme;
using Gravewall.Game.Core.Assets;
using Gravewall.Game.Core.Obstacles;
using Gravewall.Game.Data.Design;
using Gravewall.Game.Data.Design.Tables;

namespace Gravewall.Playtest.Checks;

/// <summary>The templates, sprites, texts and bank rows that the design tables name.</summary>
internal sealed class TableCheck : IContentCheck
{
    /// <summary>So that the field changes often enough over 360 levels.</summary>
    private const int LeastLayouts = 12;

    public void Check(ContentAudit audit, Player player)
    {
        var tables = DesignManager.instance;
        var load = tables.StartRoutine(tables.LoadDesignsGotoGame());
        player.Until(() => !load.IsRunning);

        CheckHeroesAndWeapons(audit, tables);
        CheckSkillsAndTalents(audit, tables);
        CheckOffers(audit, tables);
        CheckBattles(audit, tables);
    }

    private static void CheckHeroesAndWeapons(ContentAudit audit, DesignManager tables)
    {
        // The rows of one hero share an id, and the name is taken from the first, so each list
        // needs at least one row. HERO_DEMO must have a template and a text but is excused from
        // the resource bank.
        foreach (var (id, rows) in tables.DictHeroDesign)
        {
            const string Table = "the hero table";
            audit.Template(id, Table);
            audit.Text(rows[0].Name, Table);
            if (id != "HERO_DEMO")
                audit.Require(AssetBanks.Heroes.listHeroResources.Exists(hero => hero.HeroID == id), "hero resource", id, Table);
        }

        foreach (var (id, rows) in tables.DictWeaponDesign)
        {
            const string Table = "the weapon table";
            audit.Text(rows[0].Name, Table);
            audit.Require(AssetBanks.Guns._listGun.Exists(gun => gun.gunID == id), "gun", id, Table);
        }
    }

    private static void CheckSkillsAndTalents(ContentAudit audit, DesignManager tables)
    {
        foreach (var skill in tables.skillDesign.Skills)
        {
            const string Table = "the skill table";
            var id = DesignHelper.ConvertSkillID(skill.SkillId);
            audit.Text(skill.ConvertToBaseName(), Table);
            audit.Text(skill.ConvertToBaseDescription(), Table);
            // The sprite is asked of the resource manager, and SpriteNames only supplies the name
            // for the report.
            audit.Require(ResourceManager.instance.GetFullUltimateSprite(id) is not null, "sprite", SpriteNames.Skill(id), Table);
            // Only add-ons, special add-ons and ids that begin with ULTI_ must have a template.
            // Other skills are held to their texts and sprite.
            if (skill.SkillType is SkillType.ADD_ON or SkillType.SPECIAL_ADD_ON
                || id.StartsWith("ULTI_", StringComparison.Ordinal))
                audit.Template(id, Table);
        }

        foreach (var talent in tables.talentDesign.TalentDesignElements)
        {
            const string Table = "the talent table";
            audit.Text(talent.Name, Table);
            audit.Text(talent.Description, Table);
            audit.Sprite(SpriteNames.Talent(talent.ID), Table);
            audit.Sprite(talent.Icon, Table);
        }
    }

    private static void CheckOffers(ContentAudit audit, DesignManager tables)
    {
        foreach (var offer in tables.shopDesign.ShopDesignElement.Concat(tables.promotionDesign.PromotionDesignElement))
        {
            // An empty icon or the DEFAULT_NULL mark names no sprite, so there is nothing to look
            // up.
            if (offer.Icon is not ("" or DesignHelper.DEFAULT_NULL))
                audit.Sprite(offer.Icon, $"the offer {offer.Id}");
        }

        foreach (var mission in tables.missionDesign.MissionDesignElements)
            audit.Text(mission.Description, "the mission table");
    }

    private static void CheckBattles(ContentAudit audit, DesignManager tables)
    {
        foreach (var zombie in tables.ListZombieDesign?.ZombieElement ?? [])
            audit.Template(zombie.ZombieId, "the zombie table");

        // A missing layout asset becomes an empty list, so it fails the count below instead of
        // throwing.
        var layouts = Catalogue.Find<MapObstacleDataSO>(nameof(MapObstacleDataSO))?.Datas ?? [];
        audit.Require(layouts.Count >= LeastLayouts, "obstacle layouts", $"{LeastLayouts} of them", "the campaign");
        foreach (var id in tables.MapObstacleRatio?.MapObstacleRatioDesignElements.Select(row => row.MapObstacleId) ?? [])
            audit.Require(layouts.Any(layout => layout.id == id), "obstacle layout", id, "the obstacle-ratio table");

        var rows = tables.MapObstacleDesign?.MapObstaclesDesignElements ?? [];
        // Type and size must match in the same row: one with the right type but another size does
        // not count. Without the obstacle table there are no rows, and every element of every
        // layout is reported.
        foreach (var (size, _, type) in layouts.SelectMany(layout => layout.datasWrapper.DataElements))
        {
            var hasRow = rows.Any(row => row.ObstacleType == type && row.GetSize() == size);
            audit.Require(hasRow, "obstacle row", $"{type} {size}", "the obstacle layouts");
        }
    }
}
