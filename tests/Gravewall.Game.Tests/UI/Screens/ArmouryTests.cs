using Gravewall.Engine.Input;
using Gravewall.Game.Data.Design;
using Gravewall.Game.Data.Save;
using Gravewall.Game.UI.Framework;
using Gravewall.Game.UI.Screens.Equipment;
using Gravewall.Playtest;

namespace Gravewall.Game.Tests.UI.Screens;

public sealed class ArmouryTests
{
    private const string Rifle = "RIFLE_02";

    [Fact]
    public void Equipping_swaps_the_pieces_on_disk_and_an_unarmed_hero_still_goes_to_battle()
    {
        using var player = AtEquipment(save => Saves.AddSpare(save, Rifle, rank: 3));
        var (piece, old) = (player.Spares(Rifle)[0], Hero(player.Saved, "HERO_1").EquippedWeapon);

        player.TapInInventory(piece);
        player.Tap("EQUIP_WEAR");
        player.Wait(0.5f);

        Assert.Equal(piece.UniqueID, Hero(player.SavedOnDisk!, "HERO_1").EquippedWeapon);
        var shown = player.Find<EquipmentHolder>().AvailableWeaponDatas.ConvertAll(spare => spare.UniqueID);
        Assert.Contains(old, shown);
        Assert.DoesNotContain(piece.UniqueID, shown);

        player.Tap("WornWeapon");
        player.Tap("EQUIP_REMOVE");
        Assert.Equal(ITEM_STATUS.AVAILABLE, piece.ItemStatus);
        player.EnterBattle();
        player.UntilFighting();
        player.Wait(5);
    }

    [Fact]
    public void A_double_click_on_dismantle_pays_the_refund_once_and_saves_it_with_the_loss()
    {
        using var player = AtEquipment(save => Saves.AddSpare(save, Rifle, level: 5));
        var (piece, gold) = (player.Spares(Rifle)[0], player.SavedInventory.TotalGold);
        var (price, scrolls, _) = SaveGameHelper.GetDismantleResource(piece);
        var row = DesignHelper.GetWeaponDesign(piece)!;

        player.TapInInventory(piece);
        player.Tap("Dismantle");
        player.Wait(0.5f);
        player.DoubleTap("DISMANTLE_CONFIRM");
        player.Wait(1);

        Assert.Equal((4 * row.UpWeaponScroll) + (14 * row.UpWeaponStep), scrolls);
        Assert.Equal(gold + price, player.SavedOnDisk!.Inventory.TotalGold);
        Assert.Equal(gold + price, player.SavedInventory.TotalGold);
        Assert.DoesNotContain(player.SavedOnDisk!.Inventory.ListWeaponData, saved => saved.UniqueID == piece.UniqueID);
    }

    [Fact]
    public void An_upgrade_is_paid_once_and_survives_closing_the_panel_at_once()
    {
        using var player = AtEquipment(save => Saves.AddSpare(save, Rifle));
        var (piece, gold) = (player.Spares(Rifle)[0], player.SavedInventory.TotalGold);
        var cost = SaveGameHelper.GetUpgradeCost(piece);

        player.TapInInventory(piece);
        player.Tap("Upgrade");
        player.Key(Key.Escape);
        player.Wait(3);

        Assert.Equal((2, gold - cost.gold), (piece.Level, player.SavedInventory.TotalGold));
    }

    [Fact]
    public void Fusion_keeps_the_highest_level_charges_once_and_refuses_back_while_it_plays()
    {
        using var player = AtEquipment(save => Array.ForEach([5, 12, 3], level => Saves.AddSpare(save, Rifle, rank: 2, level)));
        var (pieces, gold) = (player.Spares(Rifle), player.SavedInventory.TotalGold);
        player.OpenFusion();
        pieces.ForEach(player.TapInFusion);

        player.DoubleTap("FUSION_START");
        player.Wait(1);
        player.Key(Key.Escape);
        Assert.True(player.Sees("You can't go back"));
        player.Wait(2);
        player.Key(Key.Escape);
        player.Wait(1);

        Assert.DoesNotContain(EnumHUD.HUD_FUSION_RESULT, player.OpenScreens);
        var fused = Assert.Single(player.Spares(Rifle));
        Assert.Equal((pieces[0].UniqueID, 3, 12), (fused.UniqueID, fused.Rank, fused.Level));
        Assert.Equal(gold - DesignManager.instance.fusionDesign.FusionElements[1].GoldCost, player.SavedOnDisk!.Inventory.TotalGold);
    }

    [Fact]
    public void A_double_click_on_recruit_pays_once()
    {
        using var player = AtEquipment(_ => { });
        var diamonds = player.SavedInventory.TotalDiamond;
        player.OpenHeroes();
        player.Tap("HERO_4");
        player.Tap("Unlock");
        player.Wait(0.5f);

        player.DoubleTap("PopupAskPurchaseHero/RECRUIT_CONFIRM");
        player.UntilScreen(EnumHUD.HUD_HERO_UNLOCK);

        Assert.Equal(ITEM_STATUS.AVAILABLE, Hero(player.SavedOnDisk!, "HERO_4").ItemStatus);
        Assert.Equal(diamonds - (long)DesignHelper.GetUnlockHeroDesignElement("HERO_4")!.CostValue, player.SavedInventory.TotalDiamond);
    }

    [Fact]
    public void A_hero_at_its_highest_level_is_sold_no_further_level()
    {
        using var player = AtEquipment(save => Hero(save, "HERO_1").Level = (int)DesignHelper.GetHeroDesign("HERO_1", 1, 1)!.MaxLevel - 1);
        var (hero, gold) = (Hero(player.Saved, "HERO_1"), player.SavedInventory.TotalGold);
        var cost = SaveGameHelper.GetHeroCampaignCost(hero, hero.Level + 1);
        player.OpenHeroes();

        player.DoubleTap("Upgrade");

        Assert.Equal(gold - cost, player.SavedInventory.TotalGold);
        Assert.False(player.CanTap("Upgrade"));
    }

    [Fact]
    public void A_rank_up_in_battle_takes_its_shards_once_and_the_battle_goes_on()
    {
        using var player = Player.StartInBattle(Saves.Rich(8, save => Hero(save, "HERO_1").CurrentShard = 12));
        player.UntilFighting();
        var damage = Hero(player.Saved, "HERO_1").FinalPowerData.Dmg;

        player.Tap("Promote");
        player.Wait(0.5f);
        player.DoubleTap("RankUp");
        player.Wait(4);
        player.Key(Key.Escape);
        player.WinLevel();

        var hero = Hero(player.Saved, "HERO_1");
        Assert.Equal((2, 2), (hero.Rank, hero.CurrentShard));
        Assert.True(hero.FinalPowerData.Dmg > damage);
    }

    [Fact]
    public void The_offer_in_battle_unlocks_without_asking_and_the_battle_goes_on()
    {
        using var player = Player.StartInBattle(Saves.Rich(8));
        player.Tap("HeroSlot4/AddHero");
        player.Tap("HERO_4");
        player.UntilScreen(EnumHUD.HUD_PURCHASE_HERO_INGAME);

        player.Tap("Unlock");
        player.Tap("HERO_WELCOME");
        player.UntilFighting();

        Assert.True(SaveGameHelper.IsUnlocked(Hero(player.SavedOnDisk!, "HERO_4")));
        Assert.DoesNotContain(EnumHUD.HUD_PURCHASE_HERO_INGAME, player.OpenScreens);
    }

    [Fact]
    public void Two_thousand_pieces_take_only_the_cells_in_view()
    {
        using var player = AtEquipment(save =>
        {
            for (var i = 0; i < 2000; i++)
                Saves.AddSpare(save, Rifle, rank: 1 + (i % 6));
        });
        var holder = player.Find<EquipmentHolder>();

        Assert.Equal(2000, holder.AvailableWeaponDatas.Count(piece => piece.WeaponID == Rifle));
        Assert.InRange(holder.AvailableWeaponDatas.Count(piece => holder.GetEquipUI(piece) is not null), 12, 20);
        player.OpenFusion();
    }

    private static HeroData Hero(UserData save, string id) => save.Inventory.ListHeroData.First(hero => hero.UniqueID == id);

    private static Player AtEquipment(Action<UserData> edit)
    {
        var player = Player.StartAtHome(new PlayerSetup { Data = Saves.Rich(8, edit) });
        player.OpenEquipment();
        return player;
    }
}
