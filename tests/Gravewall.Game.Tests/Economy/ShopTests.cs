/*
 * Plays through the shop and what leads to it: diamond and gold packs, chests, daily gifts,
 * one-time offers, the shortage popups in battle and the hero promotion. Most tests start with
 * InShop, which opens the shop on a level 24 save without diamonds, then tap buttons by name and
 * compare the saved inventory with what it held before. Many taps are doubled, to show that a
 * second click neither pays nor charges again. Popups and videos take time, so waits stand between
 * a tap and the check or tap that depends on its end.
 */
using Gravewall.Game.Core.Constants;
using Gravewall.Game.Data.Design;
using Gravewall.Game.Data.Design.Tables;
using Gravewall.Game.Data.Save;
using Gravewall.Game.Economy;
using Gravewall.Game.Economy.Chests;
using Gravewall.Game.Economy.Offers;
using Gravewall.Game.Economy.Shop;
using Gravewall.Game.UI.Framework;
using Gravewall.Playtest;

namespace Gravewall.Game.Tests.Economy;

public sealed class ShopTests
{
    /// <summary>
    /// Long enough for a rewarded video to play to its end; the reward is checked only after this
    /// wait.
    /// </summary>
    private const float VideoSeconds = 6;

    [Fact]
    public void Only_the_first_diamond_pack_is_doubled_and_a_double_click_takes_one()
    {
        using var player = InShop();

        // The pack holds 450 with a bonus of 50. The first purchase doubles the 450 and leaves out
        // the bonus, giving 900; the next one gives 450 + 50. Had the second click counted, the
        // balance would already be higher here.
        player.DoubleTap("DIAMOND_3/Buy");
        player.Wait(1);
        Assert.Equal(900, player.SavedInventory.TotalDiamond);
        // Read from the disk, because a flag kept only in memory would let a restart double the
        // first purchase again.
        Assert.True(player.SavedOnDisk!.ShopData.HasPurchaseDiamond);

        player.Tap("DIAMOND_3/Buy");
        Assert.Equal(900 + 450 + 50, player.SavedInventory.TotalDiamond);
    }

    [Fact]
    public void The_daily_pack_pays_for_a_whole_video_and_then_waits_a_day()
    {
        using var player = InShop();

        player.Tap("DIAMOND_1/Buy");
        // A skipped video pays nothing, even once its full length has passed, and does not use up
        // the pack: the next tap can still earn it.
        player.Tap("AD_SKIP");
        player.Wait(VideoSeconds);
        Assert.Equal(0, player.SavedInventory.TotalDiamond);
        player.Tap("Close");

        player.Tap("DIAMOND_1/Buy");
        player.Wait(VideoSeconds);
        Assert.Equal(50, player.SavedInventory.TotalDiamond);

        // The two calls add up, so their order matters: the first looks 23 hours after the claim,
        // the second 25 hours after it.
        Assert.False(IsFreeAfter(TimeSpan.FromHours(23)));
        Assert.True(IsFreeAfter(TimeSpan.FromHours(2)));

        bool IsFreeAfter(TimeSpan away)
        {
            player.Restart(away);
            player.UntilHome();
            player.OpenShop();
            return player.Find<DiamondShop>().FindInChildren<DiamondItemUI>()!.Design!.isFreePack;
        }
    }

    /// <summary>
    /// GOLD_2 costs 50 diamonds, so the cases sit on either side of its price. With 49 nothing may
    /// change except that the shortage popup opens.
    /// </summary>
    [Theory]
    [InlineData(49, false)]
    [InlineData(50, true)]
    public void A_pack_costs_exactly_its_price_or_opens_the_shortage_popup(long diamonds, bool isAffordable)
    {
        using var player = InShop(save => save.Inventory.TotalDiamond = diamonds);
        var inventory = player.SavedInventory;
        // Row 1 is GOLD_2, counted from zero. Its reward is read from the design, so the test does
        // not depend on the amount set there.
        var (gold, amount) = (inventory.TotalGold, BaseShop.RowsOf(ShopType.GOLD)[1].GetReward()[0]._value);

        player.Tap("GOLD_2/Buy");
        player.Wait(1);

        Assert.Equal(isAffordable ? (0, gold + amount) : (diamonds, gold), (inventory.TotalDiamond, inventory.TotalGold));
        Assert.Equal(!isAffordable, player.OpenScreens.Contains(EnumHUD.HUD_NOT_ENOUGH));
    }

    [Fact]
    public void A_chest_takes_the_key_then_the_video_then_diamonds_and_gives_a_gun_each_time()
    {
        // Sets up one of each means of payment: a key, the one free video open that the save
        // starts with, and exactly the 40 diamonds that one chest costs.
        using var player = InShop(save => (save.Inventory.TotalRareKey, save.Inventory.TotalDiamond) = (1, 40));
        var inventory = player.SavedInventory;
        var guns = inventory.ListWeaponData.Count;

        player.DoubleTap("CHEST_RARE/Open");
        // One gun and one key for two clicks; the video and the diamonds stay untouched while a
        // key is there.
        Assert.Equal((0, 1, 40, guns + 1), Holdings());
        player.Tap("Chest");
        player.Tap("OpenAgainAds");
        player.Wait(VideoSeconds);
        Assert.Equal((0, 0, 40, guns + 2), Holdings());
        player.DoubleTap("OpenAgainDiamond");
        Assert.Equal((0, 0, 0, guns + 3), Holdings());

        // Leaving the chest must give the tabs back, or the player would be stuck in the shop.
        player.Key(Engine.Input.Key.Escape);
        player.Wait(1);
        Assert.True(player.CanTap("TAB_HOME"));

        (long, long, long, int) Holdings() =>
            (inventory.TotalRareKey, inventory.TotalAdsRareChest, inventory.TotalDiamond, inventory.ListWeaponData.Count);
    }

    [Fact]
    public void Free_opens_grow_with_time_up_to_their_cap_and_a_clock_set_back_leaves_no_debt()
    {
        using var player = InShop(save => save.Inventory.TotalRareKey = 0);

        // The jumps run in order and add up. After 7 hours there is still one open, at 8 hours
        // there are two, and 100 hours more stop at the cap of three. Setting the clock back 500
        // hours leaves none, and 8 hours counted from that new time bring one again.
        int[] stacks = [.. new[] { 7, 1, 100, -500, 8 }.Select(hours =>
        {
            player.WallClock.Jump(TimeSpan.FromHours(hours));
            return RareChestHelper.GetStack();
        })];

        Assert.Equal([1, 2, 3, 0, 1], stacks);
    }

    [Fact]
    public void Ten_chests_hold_a_legendary_gun_and_a_hero_key_opens_one_chest()
    {
        // 1700 diamonds is exactly the price of ten chests, so the balance must end at zero.
        using var player = InShop(save => (save.Inventory.TotalDiamond, save.Inventory.TotalHeroChestKey) = (1700, 1));
        var inventory = player.SavedInventory;
        var guns = inventory.ListWeaponData.Count;

        player.DoubleTap("OpenTen");
        Assert.Equal((0, guns + 10), (inventory.TotalDiamond, inventory.ListWeaponData.Count));
        // Looks only at the guns added by this purchase; rank 4 is the legendary rank.
        Assert.Contains(inventory.ListWeaponData.Skip(guns), gun => gun.Rank == 4);

        player.Key(Engine.Input.Key.Escape);
        // Opening a chest changes heroes in place, so copies are needed to see the difference.
        // Except then finds the changed ones by value: exactly one hero differs if one chest was
        // opened.
        var heroes = inventory.ListHeroData.Select(hero => hero.Clone()).ToList();
        player.DoubleTap("HeroChestX1/Open");
        Assert.Equal(0, inventory.TotalHeroChestKey);
        Assert.Single(inventory.ListHeroData.Except(heroes));
    }

    [Fact]
    public void Daily_gifts_are_kept_for_the_day_and_come_anew_the_next()
    {
        using var player = Player.StartAtHome(new PlayerSetup { Data = Saves.AtLevel(24) });
        player.Tap("HOME_FREE_STUFF");
        player.DoubleTap("Buy");
        // The picks are copied, so that later changes to the saved list cannot alter what is
        // compared. Of two clicks only one claims a gift, hence one fewer available.
        var (all, picks) = (HUDDailyFreeStuff.GetFreeStuffCount(), player.Saved.ShopData.LastFreeStuffItems.ToList());
        Assert.Equal(all - 1, HUDDailyFreeStuff.GetAvailableFreeStuffCount());

        // A restart on the same day must neither draw new gifts nor give back the claimed one.
        player.Restart();
        player.UntilHome();
        player.Tap("HOME_FREE_STUFF");
        player.UntilScreen(EnumHUD.HUD_DAILY_FREE_STUFF);
        Assert.Equal(picks, player.Saved.ShopData.LastFreeStuffItems);
        Assert.Equal(all - 1, HUDDailyFreeStuff.GetAvailableFreeStuffCount());

        // The day turns while the screen is open. The wait lets the game notice it, start again at
        // the first gift and fill the list anew.
        player.WallClock.Jump(TimeSpan.FromDays(1));
        player.Wait(2);
        Assert.Equal((0, all), (player.Saved.ShopData.CurrentIndexFreeStuff, player.Saved.ShopData.LastFreeStuffItems.Count));
    }

    [Theory]
    [InlineData("TakeLocationPack", 52)]
    [InlineData("TakePromotion", 60)]
    public void A_one_time_offer_pays_once_and_never_returns(string button, long diamonds)
    {
        using var player = InShop();

        // The save begins with no diamonds, so the balance is one payout exactly. It is read after
        // a restart, which also shows that both the payout and the end of the offer were saved.
        player.DoubleTap(button);
        player.Restart();
        player.UntilHome();
        player.OpenShop();

        Assert.Equal(diamonds, player.SavedInventory.TotalDiamond);
        Assert.False(player.CanTap(button));
    }

    [Fact]
    public void A_diamond_shortage_in_battle_leads_to_the_shop_and_holds_the_battle_until_that_closes()
    {
        using var player = Player.StartInBattle(Saves.AtLevel(24, save => save.Inventory.TotalDiamond = 0));
        var battle = Game.Battle.GamePlayController.instance!;

        TopLayerCanvas.instance.ShowNotEnoughHUD(CurrencyType.DIAMOND, 100, forceShow: true);
        player.Tap("GO_TO_SHOP");
        player.Tap("DIAMOND_2/Buy");
        player.Tap("REWARDS_OK");
        player.Wait(1);
        // The first diamond pack is doubled, 200 to 400. Confirming the reward does not release
        // the battle, since the shop is still open over it; only closing the shop does.
        Assert.Equal((400, true), (player.SavedInventory.TotalDiamond, battle.IsPausedGame));

        player.Tap("Close");
        player.Wait(1);
        Assert.False(battle.IsPausedGame);
    }

    [Fact]
    public void A_double_click_on_a_chests_back_button_buys_nothing_that_lies_beneath()
    {
        using var player = InShop(save => save.Inventory.TotalRareKey = 1);
        player.Tap("CHEST_RARE/Open");
        player.Tap("Chest");
        // The position is taken while the button is there, because it is needed again after the
        // chest has closed.
        var back = player.Reach("CHEST_DONE");
        var pack = player.Find<HUDShop>().FindNamed("DIAMOND_2")!.FindNamed("Buy")!;
        // Scrolls the shop beneath by the difference in height, so that the pack's buy button
        // comes level with the back button.
        player.Find<HUDShop>().FindInChildren<Engine.UI.ScrollView>()!.Distance += back.Y - pack.Position.Y;

        player.Tap(back);
        // The second click lands on the buy button just after the first has closed the chest, and
        // must not buy.
        player.Tap(new Vec2(pack.Position.X, back.Y));
        Assert.Equal(0, player.SavedInventory.TotalDiamond);

        // The same point buys once a second has passed. Without this the test could pass merely
        // because the click had missed the button.
        player.Wait(1);
        player.Tap(new Vec2(pack.Position.X, back.Y));
        Assert.Equal(400, player.SavedInventory.TotalDiamond);
    }

    [Fact]
    public void A_gold_shortage_in_battle_sells_the_pack_that_covers_it_once()
    {
        using var player = Player.StartInBattle(Saves.AtLevel(24, save => save.Inventory.TotalDiamond = 500));
        var packs = BaseShop.RowsOf(ShopType.GOLD);
        // One coin more than the held gold and the second pack cover together, so the popup has to
        // offer the third.
        var price = player.SavedInventory.TotalGold + packs[1].GetReward()[0]._value + 1;
        TopLayerCanvas.instance.ShowNotEnoughHUD(CurrencyType.GOLD, price, forceShow: true);
        var gold = player.SavedInventory.TotalGold;

        player.DoubleTap("GOLD_3/Buy");

        // The third pack costs 100 diamonds; a second purchase would have left 300.
        Assert.Equal(400, player.SavedInventory.TotalDiamond);
        Assert.Equal(gold + packs[2].GetReward()[0]._value, player.SavedInventory.TotalGold);
        player.Tap("REWARDS_OK");
        player.Wait(1);
        Assert.False(player.Battle.IsPausedGame);
    }

    [Fact]
    public void Shards_that_unlock_a_hero_present_them_and_the_bars_return_afterwards()
    {
        using var player = InShop();
        player.Tap("HeroChestX5/Open");
        // What a chest holds is not fixed, so chests are opened until the hero's shards suffice.
        // The loop stops with the unlocking chest still on screen, and the taps below go through
        // its remaining steps.
        while (player.SavedInventory.ListHeroData.First(hero => hero.UniqueID == "HERO_5").ItemStatus == ITEM_STATUS.LOCKED)
        {
            player.Tap("Chest");
            player.Tap("ContinuePurchase");
        }

        player.Tap("Chest");
        player.Tap("HERO_WELCOME");
        player.Tap("CHEST_DONE");
        player.Wait(1);

        // Checks the tab bar and the currency bar separately, as both have to come back after the
        // hero's presentation.
        Assert.True(player.CanTap("TAB_HOME") && player.CanTap("GOLD/Add"));
    }

    [Fact]
    public void A_location_pack_holds_its_guns_and_its_popup_pays_nothing_once_it_is_taken()
    {
        using var player = InShop();
        // The copy has three legendary guns whatever the design says, and leaves the shared design
        // row unchanged.
        var pack = DesignManager.instance.locationPackDesign.LocationPackDesignElements[0] with { LegendaryEquipment = 3 };
        var guns = player.SavedInventory.ListWeaponData.Count;

        // The popup is placed on the canvas directly, so it can be shown a second time for a pack
        // that is already taken. That second take closes the popup but opens no rewards, so there
        // is nothing to confirm.
        for (var popups = 0; popups < 2; popups++)
        {
            var popup = MasterCanvas.CurrentMasterCanvas!.holder.Add(new LocationPackItem());
            popup.Load(pack);
            player.Tap("LocationPackItem/TAKE");
            player.Wait(1);
            if (popups == 0)
                player.Tap("REWARDS_OK");
            Assert.True(popup.IsGone());
        }

        var won = player.SavedInventory.ListWeaponData.Skip(guns).ToList();
        // Three different guns of rank 4; had the second popup paid as well, there would be six.
        Assert.Equal([4, 4, 4], won.DistinctBy(gun => gun.UniqueID).Select(gun => gun.Rank));
        Assert.Equal([pack.Id], player.Saved.LocationPackSave.BoughPack);
        Assert.Equal(pack.Diamond, player.SavedInventory.TotalDiamond);

        // The guns of the tapping hero and of the home screen's demo are no one's prize.
        var drawn = (pack with { LegendaryEquipment = 60 }).GetRewards().Select(reward => reward._extends).OfType<WeaponData>();
        // A pack of 60 guns gives the weapons on the legendary chest's ignore list many chances to
        // turn up if they could be drawn.
        Assert.Equal(60, drawn.Count());
        Assert.Empty(drawn.Select(gun => gun.WeaponID)
            .Intersect(ChestStock.RowOf(GameConstant.CHEST_LEGENDARY_ID).GetIgnoreWeapon()!));
    }

    [Fact]
    public void Every_daily_gift_can_be_claimed_in_its_turn()
    {
        using var player = Player.StartAtHome(new PlayerSetup { Data = Saves.AtLevel(24) });
        player.Tap("HOME_FREE_STUFF");
        player.UntilScreen(EnumHUD.HUD_DAILY_FREE_STUFF);

        foreach (var cell in player.Find<HUDDailyFreeStuff>().FindAllInChildren<FreeStuffItemUI>())
        {
            // Gifts are claimed in the order of their cells. The wait covers those that play a
            // video, and the check below allows for gifts that open no simple reward popup.
            player.Tap(cell.FindNamed("Buy")!);
            player.Wait(VideoSeconds);
            if (player.OpenScreens.Contains(EnumHUD.HUD_REWARD_SIMPLE))
                player.Tap("REWARDS_OK");
        }

        Assert.Equal(0, HUDDailyFreeStuff.GetAvailableFreeStuffCount());
    }

    [Fact]
    public void The_hero_promotion_opens_by_itself_once_and_then_by_its_button()
    {
        // The hero is locked whatever the save at level 36 holds, so there is still someone to
        // promote.
        using var player = Player.Start(Saves.AtLevel(36, save =>
            save.Inventory.ListHeroData.First(hero => hero.UniqueID == "HERO_5").ItemStatus = ITEM_STATUS.LOCKED));
        player.UntilHome();
        player.UntilScreen(EnumHUD.HUD_PURCHASE_HERO_INGAME);
        player.EnterBattle();
        player.LeaveBattle();
        // Gives the promotion time to open by itself after the return home, so that its absence
        // means something.
        player.Wait(2);
        Assert.DoesNotContain(EnumHUD.HUD_PURCHASE_HERO_INGAME, player.OpenScreens);

        player.Tap("HERO_PROMO");
        player.UntilScreen(EnumHUD.HUD_PURCHASE_HERO_INGAME);
    }

    private static Player InShop(Action<UserData>? edit = null)
    {
        var player = Player.StartAtHome(new PlayerSetup
        {
            Data = Saves.AtLevel(24, save =>
            {
                // Cleared before the edit, so that a test can still set its own amount.
                save.Inventory.TotalDiamond = 0;
                edit?.Invoke(save);
            }),
        });
        player.OpenShop();
        return player;
    }
}
