using Gravewall.Game.Data.Design;
using Gravewall.Game.Data.Save;
using Gravewall.Game.UI.Framework;

namespace Gravewall.Playtest.Touring.Routes;

/// <summary>The hero tab with a full inventory: a piece is worn, one dismantled, and three are fused.</summary>
public sealed class ArmouryRoute : TourRoute
{
    public override Player Start(PlayerSetup setup) => Player.StartAtHome(setup with { Data = Saves.Rich(24, Stock) });

    public override IEnumerable<string> Walk(Player player)
    {
        player.OpenEquipment();
        yield return "equipment";
        player.Tap("WornWeapon");
        yield return "worn-piece";
        player.Tap("Close");
        player.Tap("Sort");
        player.TapInInventory(player.Spares("BAZOOKA_03")[0]);
        yield return "spare-piece";
        player.Tap("EQUIP_WEAR");
        yield return "stat-changes";

        player.Wait(4);
        player.TapInInventory(player.Spares("SHOTGUN_02")[0]);
        player.Tap("Dismantle");
        yield return "dismantle";
        player.Tap("DISMANTLE_CONFIRM");
        player.Tap("REWARDS_OK");

        player.OpenFusion();
        yield return "fusion";
        player.Spares("RIFLE_02").ForEach(player.TapInFusion);
        yield return "fusion-ready";
        player.Tap("FUSION_START");
        player.Wait(0.2f);
        yield return "fusing";
        player.Wait(4);
        yield return "fused";
    }

    private static void Stock(UserData save)
    {
        (string Id, int Rank)[] spares =
        [
            ("RIFLE_02", 2), ("RIFLE_02", 2), ("RIFLE_02", 2), ("BAZOOKA_03", 5), ("SHOTGUN_02", 3), ("PISTOL_03", 6),
            ("RIFLE_03", 4), ("MACHINE_GUN_02", 3), ("BAZOOKA_02", 1), ("BAZOOKA_02", 1), ("SHOTGUN_01", 1), ("RIFLE_01", 2),
            ("MACHINE_GUN_01", 1), ("PISTOL_01", 1), ("PISTOL_01", 1),
        ];
        foreach (var (id, rank) in spares)
            Saves.AddSpare(save, id, rank, level: (2 * rank) + 1);
    }
}

/// <summary>The hero screen: a skill, a rank-up, and a hero bought at home.</summary>
public sealed class RosterRoute : TourRoute
{
    public override Player Start(PlayerSetup setup) => Player.StartAtHome(setup with
    {
        Data = Saves.Rich(8, save => SaveGameHelper.GetHeroData(save, "HERO_2")?.CurrentShard = 45),
    });

    public override IEnumerable<string> Walk(Player player)
    {
        player.OpenEquipment();
        yield return "few-spares";
        player.OpenHeroes();
        yield return "hero";
        player.Tap("ULTI_GRENADE");
        yield return "skill";
        player.Tap("HERO_RANK_UP");
        yield return "short-of-shards";
        player.Tap("Close");
        player.Tap("HERO_2");
        yield return "promotable";
        player.Tap("HERO_PROMOTE");
        player.Tap("RankUp");
        player.Wait(3);
        yield return "promoted";
        player.Tap("CONTINUE");
        player.Tap("HERO_4");
        yield return "locked-hero";
        player.Tap("Unlock");
        yield return "confirm";
        player.Tap("PopupAskPurchaseHero/RECRUIT_CONFIRM");
        player.UntilScreen(EnumHUD.HUD_HERO_UNLOCK);
        yield return "unlocked";
    }
}

/// <summary>A hero offered in the middle of a battle.</summary>
public sealed class HeroOfferRoute : TourRoute
{
    public override Player Start(PlayerSetup setup) => Player.StartInBattle(setup with { Data = Saves.Rich(8) });

    public override IEnumerable<string> Walk(Player player)
    {
        player.Tap("HeroSlot4/AddHero");
        player.Tap("HERO_4");
        player.UntilScreen(EnumHUD.HUD_PURCHASE_HERO_INGAME);
        yield return "offer";
    }
}

/// <summary>A hero at its highest rank and level, and a piece at its highest level.</summary>
public sealed class PeakRoute : TourRoute
{
    public override Player Start(PlayerSetup setup) => Player.StartAtHome(setup with
    {
        Data = Saves.Rich(8, save =>
        {
            var hero = SaveGameHelper.GetHeroData(save, "HERO_1")!;
            (hero.Rank, hero.CurrentShard) = (DesignHelper.GetHeroMaxRank(hero.UniqueID), 300);
            hero.Level = (int)DesignHelper.GetHeroDesign(hero)!.MaxLevel;
            SaveGameHelper.ResetPowerData(hero);
            Saves.AddSpare(save, "RIFLE_02", level: (int)DesignHelper.GetWeaponDesign("RIFLE_02", 1, 1)!.MaxLevel);
        }),
    });

    public override IEnumerable<string> Walk(Player player)
    {
        player.OpenEquipment();
        player.TapInInventory(player.Spares("RIFLE_02")[0]);
        yield return "piece";
        player.Tap("Close");
        player.OpenHeroes();
        yield return "hero";
        player.Tap("HERO_RANK_UP");
        yield return "rank";
    }
}
