/*
 * Plays through the equipment, hero, fusion and in-battle upgrade screens as a player would and
 * checks what each purchase costs and leaves in the save. Most tests start from a rich save
 * adjusted by a callback, open the equipment screen through AtEquipment, tap by label and then
 * compare amounts noted beforehand. Saved is the live data and SavedOnDisk is what has been
 * written, so a check on the latter also shows that the change was stored. Many taps are doubled,
 * or followed at once by Escape, to show that a purchase is made once and is not lost. Later tests
 * cover sorting, paging and limits.
 */
using Gravewall.Engine.Input;
using Gravewall.Game.Battle;
using Gravewall.Game.Core.Constants;
using Gravewall.Game.Core.Localisation;
using Gravewall.Game.Core.Utility;
using Gravewall.Game.Data.Design;
using Gravewall.Game.Data.Save;
using Gravewall.Game.UI.Framework;
using Gravewall.Game.UI.Screens.Battle.Weapons;
using Gravewall.Game.UI.Screens.Equipment;
using Gravewall.Game.UI.Widgets.Equipment;
using Gravewall.Playtest;

namespace Gravewall.Game.Tests.UI.Screens;

public sealed class ArmouryTests
{
    private const string Rifle = "RIFLE_02";

    [Fact]
    public void Equipping_swaps_the_pieces_on_disk_and_an_unarmed_hero_still_goes_to_battle()
    {
        using var player = AtEquipment(save => Saves.AddSpare(save, Rifle, rank: 3));
        // The worn weapon's id has to be noted now, since equipping replaces it in the hero's
        // data.
        var (piece, old) = (player.Spares(Rifle)[0], Hero(player.Saved, "HERO_1").EquippedWeapon);

        player.TapInInventory(piece);
        player.Tap("EQUIP_WEAR");
        player.Wait(0.5f);

        Assert.Equal(piece.UniqueID, Hero(player.SavedOnDisk!, "HERO_1").EquippedWeapon);
        var shown = player.Find<EquipmentHolder>().AvailableWeaponDatas.ConvertAll(spare => spare.UniqueID);
        // The swap works both ways: the old weapon returns to the list of spares and the new one
        // leaves it.
        Assert.Contains(old, shown);
        Assert.DoesNotContain(piece.UniqueID, shown);

        player.Tap("WornWeapon");
        player.Tap("EQUIP_REMOVE");
        Assert.Equal(ITEM_STATUS.AVAILABLE, piece.ItemStatus);
        player.EnterBattle();
        player.UntilFighting();
        // There is no assertion after this; five seconds of fighting without a weapon only have to
        // pass without an error.
        player.Wait(5);
    }

    [Fact]
    public void A_double_click_on_dismantle_pays_the_refund_once_and_saves_it_with_the_loss()
    {
        using var player = AtEquipment(save => Saves.AddSpare(save, Rifle, level: 5));
        var (piece, gold) = (player.Spares(Rifle)[0], player.SavedInventory.TotalGold);
        // Worked out before the tap, because the piece is gone from the inventory afterwards.
        var (price, scrolls, _) = SaveGameHelper.GetDismantleResource(piece);
        var row = DesignHelper.GetWeaponDesign(piece)!;

        player.TapInInventory(piece);
        player.Tap("Dismantle");
        player.Wait(0.5f);
        player.DoubleTap("DISMANTLE_CONFIRM");
        player.Wait(1);

        // The expected scrolls are written out from the design row, so the helper's own sum is
        // checked and not just compared with itself.
        Assert.Equal((4 * row.UpWeaponScroll) + (14 * row.UpWeaponStep), scrolls);
        // The same file must hold the refund and lack the piece. Storing one without the other
        // would let a restart duplicate or lose value.
        Assert.Equal(gold + price, player.SavedOnDisk!.Inventory.TotalGold);
        Assert.Equal(gold + price, player.SavedInventory.TotalGold);
        Assert.DoesNotContain(player.SavedOnDisk!.Inventory.ListWeaponData, saved => saved.UniqueID == piece.UniqueID);
    }

    [Fact]
    public void An_upgrade_is_paid_once_and_survives_closing_the_panel_at_once()
    {
        using var player = AtEquipment(save => Saves.AddSpare(save, Rifle));
        var (piece, gold) = (player.Spares(Rifle)[0], player.SavedInventory.TotalGold);
        // Taken while the piece is still at level 1, since the cost is asked for the piece as it
        // stands.
        var cost = SaveGameHelper.GetUpgradeCost(piece);

        player.TapInInventory(piece);
        player.Tap("Upgrade");
        // Escape follows the tap with no wait, so the panel closes while the upgrade is still
        // being shown.
        player.Key(Key.Escape);
        player.Wait(3);

        // Level 2 and one cost gone mean exactly one upgrade; closing the panel neither cancels
        // nor repeats it.
        Assert.Equal((2, gold - cost.gold), (piece.Level, player.SavedInventory.TotalGold));
    }

    [Fact]
    public void Fusion_keeps_the_highest_level_charges_once_and_refuses_back_while_it_plays()
    {
        // The levels are deliberately out of order. The first piece tapped, at level 5, becomes
        // the base, so the expected level 12 can only come from a material.
        using var player = AtEquipment(save => Array.ForEach([5, 12, 3], level => Saves.AddSpare(save, Rifle, rank: 2, level)));
        var (pieces, gold) = (player.Spares(Rifle), player.SavedInventory.TotalGold);
        player.OpenFusion();
        pieces.ForEach(player.TapInFusion);

        player.DoubleTap("FUSION_START");
        player.Wait(1);
        // One second in, the result is still playing and refuses the key. Two seconds later the
        // same key closes it.
        player.Key(Key.Escape);
        Assert.True(player.Sees("You can't go back"));
        player.Wait(2);
        player.Key(Key.Escape);
        player.Wait(1);

        Assert.DoesNotContain(EnumHUD.HUD_FUSION_RESULT, player.OpenScreens);
        var fused = Assert.Single(player.Spares(Rifle));
        // The base keeps its identity and gains a rank, from 2 to 3, while the level is the
        // highest of 5, 12 and 3.
        Assert.Equal((pieces[0].UniqueID, 3, 12), (fused.UniqueID, fused.Rank, fused.Level));
        // The price list is indexed by rank minus one, so rank 2 pieces use element 1.
        Assert.Equal(gold - DesignManager.instance.fusionDesign.FusionElements[1].GoldCost,
            player.SavedOnDisk!.Inventory.TotalGold);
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

        // The path names the popup as well as the button, so the tap can only mean the confirm
        // button inside that popup.
        player.DoubleTap("PopupAskPurchaseHero/RECRUIT_CONFIRM");
        player.UntilScreen(EnumHUD.HUD_HERO_UNLOCK);

        Assert.Equal(ITEM_STATUS.AVAILABLE, Hero(player.SavedOnDisk!, "HERO_4").ItemStatus);
        Assert.Equal(diamonds - (long)DesignHelper.GetUnlockHeroDesignElement("HERO_4")!.CostValue,
            player.SavedInventory.TotalDiamond);
    }

    [Fact]
    public void A_hero_at_its_highest_level_is_sold_no_further_level()
    {
        // One level below the top, so the first tap of the pair buys the last level and the second
        // finds nothing left to buy.
        using var player =
            AtEquipment(save => Hero(save, "HERO_1").Level = (int)DesignHelper.GetHeroDesign("HERO_1", 1, 1)!.MaxLevel - 1);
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
        var unit = player.Battle.GetCharacter("HERO_1")!;
        // Kept from before the rank up, to show that the unit already on the field gets stronger
        // without a new battle.
        var damage = unit.WeaponDamage;

        player.Tap("Promote");
        player.Wait(0.5f);
        player.DoubleTap("RankUp");
        player.Wait(4);
        player.Key(Key.Escape);
        Assert.True(unit.WeaponDamage > damage);
        // Winning the level shows that the battle resumed after the rank-up screen was closed.
        player.WinLevel();

        var hero = Hero(player.Saved, "HERO_1");
        // The hero began with 12 shards and 2 are left, so a single price of 10 was taken for the
        // one new rank.
        Assert.Equal((2, 2), (hero.Rank, hero.CurrentShard));
    }

    [Fact]
    public void The_offer_in_battle_unlocks_without_asking_and_the_battle_goes_on()
    {
        using var player = Player.StartInBattle(Saves.Rich(8));
        player.Tap("HeroSlot4/AddHero");
        player.Tap("HERO_4");
        player.UntilScreen(EnumHUD.HUD_PURCHASE_HERO_INGAME);

        // No confirm button is tapped between this and the welcome screen, unlike on the hero
        // screen at home.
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
            // The ranks run 1 to 6 and start again, so the long list is a mixed one.
            for (var i = 0; i < 2000; i++)
                Saves.AddSpare(save, Rifle, rank: 1 + (i % 6));
        });
        var holder = player.Find<EquipmentHolder>();

        Assert.Equal(2000, holder.AvailableWeaponDatas.Count(piece => piece.WeaponID == Rifle));
        // A piece has a cell only while it is in view. The range allows for partly visible rows
        // but not for a cell for each of the 2000 pieces.
        Assert.InRange(holder.AvailableWeaponDatas.Count(piece => holder.GetEquipUI(piece) is not null), 12, 20);
        player.OpenFusion();
    }

    [Fact]
    public void The_sort_button_cycles_its_three_orders_and_a_new_piece_leads_for_one_build()
    {
        // At its highest rank and level a machine gun's damage score lies past the range of 32 bits.
        using var player = AtEquipment(save =>
        {
            // Clears the spares that the rich save brings, so that the grid holds just the three
            // added here and whole orders can be compared.
            DismantleSpares(save);
            Saves.AddSpare(save, "BAZOOKA_01", rank: 6);
            Saves.AddSpare(save, "MACHINE_GUN_01", rank: 6, level: 90);
            Saves.AddSpare(save, "MACHINE_GUN_02", rank: 2, level: 20);
        });
        var (bazooka, machineGun, smallGun) = (player.Spares("BAZOOKA_01")[0], player.Spares("MACHINE_GUN_01")[0],
            player.Spares("MACHINE_GUN_02")[0]);

        // The three pieces are new to the grid, so each has a badge on this first build. By damage
        // the rank 2 gun at level 20 comes before the rank 6 bazooka.
        Assert.Equal((Ids(machineGun, smallGun, bazooka), 3), Shown(player));
        player.Tap("Sort");
        player.Wait(0.5f);
        Assert.True(player.Sees("By rarity"));
        // By rarity the two rank 6 pieces come before the rank 2 one. The badges went with the
        // first build.
        Assert.Equal((Ids(machineGun, bazooka, smallGun), 0), Shown(player));

        // Added straight to the live save, so the grid first meets the piece when the next tap on
        // the sort button rebuilds it.
        Saves.AddSpare(player.Saved, "PISTOL_01");
        var fresh = player.Spares("PISTOL_01")[0];
        player.Tap("Sort");
        player.Wait(0.5f);
        Assert.Equal((Ids(fresh, machineGun, bazooka, smallGun), 1), Shown(player));

        player.Tap("Sort");
        player.Wait(0.5f);
        Assert.True(player.Sees("By DPS"));
        // The third tap returns to the first order. The pistol has lost its badge and falls to its
        // own place, which is last.
        Assert.Equal((Ids(machineGun, smallGun, bazooka, fresh), 0), Shown(player));
    }

    [Fact]
    public void At_the_highest_rank_the_rank_up_says_max_and_spends_nothing()
    {
        var maxRank = 0;
        // The highest rank is stored while the save is being edited, so the save and the final
        // check use the same value.
        using var player = AtEquipment(save =>
            (Hero(save, "HERO_1").Rank, Hero(save, "HERO_1").CurrentShard) =
                (maxRank = DesignHelper.GetHeroMaxRank("HERO_1"), 500));
        player.OpenHeroes();
        Assert.False(player.CanTap("HERO_PROMOTE"));

        player.Tap("HERO_RANK_UP");
        // With 500 shards in hand a shortage cannot be the reason for refusing, so the notice has
        // to be about the rank.
        player.DoubleTap("RankUp");
        player.Wait(1);

        Assert.True(player.Sees(LocalizeController.GetText(LOCALIZE_ID_PREF.MAX)));
        Assert.False(player.Sees(LocalizeController.GetText(LOCALIZE_ID_PREF.NOT_ENOUGH_SHARD)));
        var hero = Hero(player.Saved, "HERO_1");
        // Neither tap of the pair changed the rank or took a shard.
        Assert.Equal((maxRank, 500), (hero.Rank, hero.CurrentShard));
        Assert.Contains(EnumHUD.HUD_SHARD_CHAR, player.OpenScreens);
    }

    [Fact]
    public void A_hero_given_away_is_confirmed_on_the_hero_screen_and_costs_nothing()
    {
        using var player = AtEquipment(save => Hero(save, "HERO_5").ItemStatus = ITEM_STATUS.LOCKED, level: 36);
        var before = (player.SavedInventory.TotalGold, player.SavedInventory.TotalDiamond);
        player.OpenHeroes();
        player.Tap("HERO_5");

        player.Tap("Unlock");
        // The first tap only opens the question; the hero stays locked until it is confirmed.
        Assert.Equal(ITEM_STATUS.LOCKED, Hero(player.Saved, "HERO_5").ItemStatus);
        player.Tap("PopupAskPurchaseHero/RECRUIT_CONFIRM");
        player.UntilScreen(EnumHUD.HUD_HERO_UNLOCK);

        Assert.True(SaveGameHelper.IsUnlocked(Hero(player.SavedOnDisk!, "HERO_5")));
        // Gold and diamonds are compared as a pair, so a charge in either currency would fail.
        Assert.Equal(before, (player.SavedInventory.TotalGold, player.SavedInventory.TotalDiamond));
    }

    [Fact]
    public void The_next_battle_fields_the_level_rank_and_upgraded_piece_bought_at_home()
    {
        using var player = Player.StartAtHome(new PlayerSetup
        {
            Data = Saves.Rich(8, save =>
            {
                Saves.AddSpare(save, Rifle, rank: 3);
                Hero(save, "HERO_1").CurrentShard = 12;
            }),
        });
        var hero = Hero(player.Saved, "HERO_1");
        // Both are noted before the purchases: the level will have risen by then, and the rank 2
        // skill will no longer be among the locked ones.
        var (level, rankTwoSkill) =
            (hero.Level, DesignHelper.GetHeroDesign(hero)!.GetNextLockedSkills().First(skill => skill.Rank == 2).Id);
        player.EnterBattle();
        player.UntilFighting();
        // The first battle serves only to measure the damage before anything is bought.
        var damage = player.Battle.GetCharacter("HERO_1")!.WeaponDamage;
        player.LeaveBattle();

        player.OpenEquipment();
        var piece = player.Spares(Rifle)[0];
        player.TapInInventory(piece);
        player.Tap("Upgrade");
        player.Tap("EQUIP_WEAR");
        player.OpenHeroes();
        player.Tap("HERO_PROMOTE");
        player.Tap("RankUp");
        player.Wait(4);
        player.Tap("CONTINUE");
        player.Tap("Upgrade");
        player.EnterBattle();
        player.UntilFighting();

        // Looked up again, because the unit measured earlier belonged to the battle that was left.
        var unit = player.Battle.GetCharacter("HERO_1")!;
        Assert.Equal((piece.UniqueID, 2), (unit.WeaponData?.UniqueID, unit.WeaponData?.Level));
        Assert.Equal((level + 1, 2), (unit.Data.Level, unit.Data.Rank));
        // The skill ids go through the same formatter on both sides, so that they are compared in
        // one form.
        Assert.Contains(GameUtils.FormatStringSkill(rankTwoSkill), unit.Ultimates.Keys.Select(GameUtils.FormatStringSkill));
        Assert.True(unit.WeaponDamage > damage);
    }

    [Fact]
    public void The_fusion_result_holds_the_battle_until_it_has_played_and_is_closed()
    {
        using var player = Player.StartInBattle(Saves.Rich(6, save =>
        {
            // Without this entry in the save there would be no fusion mission whose progress could
            // be checked at the end.
            save.MissionManagerData.Weekly.MissionDatas.Add(new MissionData { Id = "WEEKLY_FUSION" });
            DismantleSpares(save);
            // After the clearing above, two equal pistols are left as the spares to fuse.
            Saves.AddSpare(save, "PISTOL_01");
            Saves.AddSpare(save, "PISTOL_01");
        }));
        player.UntilFighting();
        player.Tap("TAB_WEAPONS");
        player.Tap("WeaponSlot1");
        player.Tap(player.Find<WeaponGridAdapter>().HolderOf(0)!.Root);
        player.UntilText("USING WEAPON", timeout: 1);

        player.Tap("Fuse");
        player.UntilScreen(EnumHUD.HUD_FUSION_RESULT);
        // The result is still playing at this point, so the key is refused and the battle must
        // still be paused. Two seconds later the key closes the screen and the pause ends.
        player.Wait(1);
        player.Key(Key.Escape);
        Assert.True(player.Sees("You can't go back"));
        Assert.True(GamePlayController.instance!.IsPausedGame);
        player.Wait(2);
        player.Key(Key.Escape);
        player.Wait(0.5f);

        Assert.DoesNotContain(EnumHUD.HUD_FUSION_RESULT, player.OpenScreens);
        Assert.False(GamePlayController.instance!.IsPausedGame);
        // One fusion moves the mission by one step, so counting it both at the start and at the
        // close would give 2.
        Assert.Equal(1,
            player.Saved.MissionManagerData.Weekly.MissionDatas.First(mission => mission.Id == "WEEKLY_FUSION").CurrentStep);
    }

    [Fact]
    public void The_fusion_screen_refuses_a_top_rank_base_what_cannot_join_the_base_and_a_short_purse()
    {
        using var player = AtEquipment(save =>
        {
            DismantleSpares(save);
            Saves.AddSpare(save, "PISTOL_01", rank: GameConstant.MAXIMUM_RANK);
            Array.ForEach([1, 2, 3], _ => Saves.AddSpare(save, Rifle, rank: 2));
            Saves.AddSpare(save, "SHOTGUN_01", rank: 2);
            // The worn weapon is given the id and rank of the spare rifles, so that being worn is
            // the only thing that keeps it from joining them.
            var worn = SaveGameHelper.GetEquippedWeapon(Hero(save, "HERO_1"))!;
            (worn.WeaponID, worn.Rank) = (Rifle, 2);
            save.Inventory.TotalGold = 0;
        });
        var worn = SaveGameHelper.GetEquippedWeapon(Hero(player.Saved, "HERO_1"))!;
        var (rifles, shotgun) = (player.Spares(Rifle), player.Spares("SHOTGUN_01")[0]);
        player.OpenFusion();

        player.TapInFusion(player.Spares("PISTOL_01")[0]);
        player.UntilText(LocalizeController.GetText(LOCALIZE_ID_PREF.EQUIP_MAX_RANK), timeout: 1);
        player.TapInFusion(rifles[0]);
        // Once a base is chosen, what cannot join it is locked, so neither notice is ever needed.
        player.TapInFusion(worn);
        player.TapInFusion(shotgun);
        player.Wait(0.5f);
        Assert.DoesNotContain(EnumHUD.HUD_NOTIFY, player.OpenScreens);
        // A base without its materials cannot be fused, so the button stays closed until the other
        // two rifles are in.
        Assert.False(player.CanTap("FUSION_START"));

        player.TapInFusion(rifles[1]);
        player.TapInFusion(rifles[2]);
        player.Wait(0.5f);
        player.Tap("FUSION_START");
        player.UntilScreen(EnumHUD.HUD_NOT_ENOUGH, timeout: 1);
        // The refused fusion used up nothing: the three rifles are still there, the base is still
        // rank 2 and the gold is still zero.
        Assert.Equal(3, player.Spares(Rifle).Count);
        Assert.Equal((2, 0L), (rifles[0].Rank, player.SavedInventory.TotalGold));
    }

    [Fact]
    public void The_last_level_of_a_piece_trades_the_upgrade_for_the_fusion_hint()
    {
        var maxLevel = 0;
        // The assignment inside the argument keeps the top level for the check below, while the
        // piece itself starts one level short of it.
        using var player = AtEquipment(save =>
            Saves.AddSpare(save, Rifle, level: (maxLevel = (int)DesignHelper.GetWeaponDesign(Rifle, 1, 1)!.MaxLevel) - 1));
        var piece = player.Spares(Rifle)[0];
        player.TapInInventory(piece);

        player.Tap("Upgrade");
        player.Wait(2);

        Assert.Equal(maxLevel, piece.Level);
        Assert.False(player.CanTap("Upgrade"));
        // At the top level no attribute row may promise a gain from a further upgrade.
        Assert.DoesNotContain(player.See().All<UpgradableAttributeUI>(), row => row.Bonus != 0);
        player.Tap(LOCALIZE_ID_PREF.MAX_LV);
        player.UntilText(LocalizeController.GetText(LOCALIZE_ID_PREF.FUSION_TO_UP_LV), timeout: 1);
    }

    [Fact]
    public void A_worn_base_is_fused_where_it_is_worn()
    {
        using var player = AtEquipment(save =>
        {
            var worn = SaveGameHelper.GetEquippedWeapon(Hero(save, "HERO_1"))!;
            // Copies the worn weapon's id and rank, since materials have to match the base.
            Array.ForEach([1, 2], _ => Saves.AddSpare(save, worn.WeaponID, worn.Rank));
        });
        var worn = SaveGameHelper.GetEquippedWeapon(Hero(player.Saved, "HERO_1"))!;
        // The rank is copied as a number because the fusion will raise it on the weapon. The
        // filter leaves out spares of the same weapon at other ranks.
        var (rank, materials) = (worn.Rank, player.Spares(worn.WeaponID).FindAll(piece => piece.Rank == worn.Rank));
        player.OpenFusion();

        player.TapInFusion(worn);
        // The number of materials comes from the design table, indexed by rank minus one, and only
        // that many are tapped.
        materials.Take(DesignManager.instance.fusionDesign.FusionElements[rank - 1].Quantity).ToList()
            .ForEach(player.TapInFusion);
        player.Tap("FUSION_START");
        player.UntilScreen(EnumHUD.HUD_FUSION_RESULT);

        var saved = Hero(player.SavedOnDisk!, "HERO_1");
        // The hero still points at the same id, and that same piece has gained a rank, so the
        // weapon was not taken off or replaced.
        Assert.Equal(worn.UniqueID, saved.EquippedWeapon);
        Assert.Equal(rank + 1, player.SavedOnDisk!.Inventory.ListWeaponData.First(piece => piece.UniqueID == worn.UniqueID).Rank);
    }

    [Fact]
    public void Paging_wraps_both_ways_and_an_equip_goes_to_the_hero_whose_dot_was_tapped()
    {
        using var player = AtEquipment(save => Saves.AddSpare(save, Rifle, rank: 3));
        var panel = player.Find<HeroEquipInfoUI>();
        var first = panel.CurrentHero;

        // Going back from the first hero wraps to the last, and the step forward after it has to
        // wrap round to the first again.
        player.Tap("PrevHero");
        var last = panel.CurrentHero;
        Assert.NotEqual(first.UniqueID, last.UniqueID);
        player.Tap("NextHero");
        Assert.Equal(first.UniqueID, panel.CurrentHero.UniqueID);

        player.Tap("Dot1");
        var second = panel.CurrentHero;
        var piece = player.Spares(Rifle)[0];
        player.TapInInventory(piece);
        player.Tap("EQUIP_WEAR");
        player.Wait(0.5f);

        // Makes sure that the dot led to another hero; otherwise the next check could pass with
        // the equip going to the one shown at the start.
        Assert.NotEqual(first.UniqueID, second.UniqueID);
        Assert.Equal(piece.UniqueID, Hero(player.SavedOnDisk!, second.UniqueID).EquippedWeapon);
    }

    /// <summary>The grid's pieces in order, the badged ones first, and how many carry the badge of a new piece.</summary>
    private static (string Pieces, int Badges) Shown(Player player)
    {
        var models = player.Find<WeaponHUDEquipmentGridAdapter>().Data;
        return (string.Join(' ', models.Select(model => model.weaponData.UniqueID)), models.Count(model => model.showReminder));
    }

    /// <summary>
    /// Joins the ids in the same way as Shown, so an expected order can be compared as one text.
    /// </summary>
    private static string Ids(params WeaponData[] pieces) => string.Join(' ', pieces.Select(piece => piece.UniqueID));

    /// <summary>
    /// Pieces with the status CHOOSING, the worn ones, are kept. ToList copies the selection first,
    /// because dismantling removes pieces from the list being read.
    /// </summary>
    private static void DismantleSpares(UserData save) =>
        save.Inventory.ListWeaponData.Where(piece => piece.ItemStatus != ITEM_STATUS.CHOOSING).ToList()
            .ForEach(SaveGameHelper.Dismantle);

    private static HeroData Hero(UserData save, string id) => save.Inventory.ListHeroData.First(hero => hero.UniqueID == id);

    /// <summary>
    /// The edit is applied to the save before the game starts, so the screens load the finished
    /// data. The caller owns the returned player and has to dispose it.
    /// </summary>
    private static Player AtEquipment(Action<UserData> edit, int level = 8)
    {
        var player = Player.StartAtHome(new PlayerSetup { Data = Saves.Rich(level, edit) });
        player.OpenEquipment();
        return player;
    }
}
