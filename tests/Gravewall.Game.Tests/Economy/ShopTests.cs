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
    private const float VideoSeconds = 6;

    [Fact]
    public void Only_the_first_diamond_pack_is_doubled_and_a_double_click_takes_one()
    {
        using var player = InShop();

        player.DoubleTap("DIAMOND_3/Buy");
        player.Wait(1);
        Assert.Equal(900, player.SavedInventory.TotalDiamond);
        Assert.True(player.SavedOnDisk!.ShopData.HasPurchaseDiamond);

        player.Tap("DIAMOND_3/Buy");
        Assert.Equal(900 + 450 + 50, player.SavedInventory.TotalDiamond);
    }

    [Fact]
    public void The_daily_pack_pays_for_a_whole_video_and_then_waits_a_day()
    {
        using var player = InShop();

        player.Tap("DIAMOND_1/Buy");
        player.Tap("AD_SKIP");
        player.Wait(VideoSeconds);
        Assert.Equal(0, player.SavedInventory.TotalDiamond);
        player.Tap("Close");

        player.Tap("DIAMOND_1/Buy");
        player.Wait(VideoSeconds);
        Assert.Equal(50, player.SavedInventory.TotalDiamond);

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

    [Theory]
    [InlineData(49, false)]
    [InlineData(50, true)]
    public void A_pack_costs_exactly_its_price_or_opens_the_shortage_popup(long diamonds, bool isAffordable)
    {
        using var player = InShop(save => save.Inventory.TotalDiamond = diamonds);
        var (gold, amount) = (player.SavedInventory.TotalGold, BaseShop.RowsOf(Game.Data.Design.Tables.ShopType.GOLD)[1].GetReward()[0]._value);

        player.Tap("GOLD_2/Buy");
        player.Wait(1);

        Assert.Equal(isAffordable ? (0, gold + amount) : (diamonds, gold), (player.SavedInventory.TotalDiamond, player.SavedInventory.TotalGold));
        Assert.Equal(!isAffordable, player.OpenScreens.Contains(EnumHUD.HUD_NOT_ENOUGH));
    }

    [Fact]
    public void A_chest_takes_the_key_then_the_video_then_diamonds_and_gives_a_gun_each_time()
    {
        using var player = InShop(save => (save.Inventory.TotalRareKey, save.Inventory.TotalDiamond) = (1, 40));
        var inventory = player.SavedInventory;
        var guns = inventory.ListWeaponData.Count;

        player.DoubleTap("CHEST_RARE/Open");
        Assert.Equal((0, 1, 40, guns + 1), Holdings());
        player.Tap("Chest");
        player.Tap("OpenAgain");
        player.Wait(VideoSeconds);
        Assert.Equal((0, 0, 40, guns + 2), Holdings());
        player.DoubleTap("OpenAgain");
        Assert.Equal((0, 0, 0, guns + 3), Holdings());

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
        using var player = InShop(save => (save.Inventory.TotalDiamond, save.Inventory.TotalHeroChestKey) = (1700, 1));
        var inventory = player.SavedInventory;
        var guns = inventory.ListWeaponData.Count;

        player.DoubleTap("OpenTen");
        Assert.Equal((0, guns + 10), (inventory.TotalDiamond, inventory.ListWeaponData.Count));
        Assert.Contains(inventory.ListWeaponData.Skip(guns), gun => gun.Rank == 4);

        player.Key(Engine.Input.Key.Escape);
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
        var (all, picks) = (HUDDailyFreeStuff.GetFreeStuffCount(), player.Saved.ShopData.LastFreeStuffItems.ToList());
        Assert.Equal(all - 1, HUDDailyFreeStuff.GetAvailableFreeStuffCount());

        player.Restart();
        player.UntilHome();
        player.Tap("HOME_FREE_STUFF");
        player.UntilScreen(EnumHUD.HUD_DAILY_FREE_STUFF);
        Assert.Equal(picks, player.Saved.ShopData.LastFreeStuffItems);
        Assert.Equal(all - 1, HUDDailyFreeStuff.GetAvailableFreeStuffCount());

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
        Assert.Equal((400, true), (player.SavedInventory.TotalDiamond, battle.IsPausedGame));

        player.Tap("Close");
        player.Wait(1);
        Assert.False(battle.IsPausedGame);
    }

    private static Player InShop(Action<UserData>? edit = null)
    {
        var player = Player.StartAtHome(new PlayerSetup
        {
            Data = Saves.AtLevel(24, save =>
            {
                save.Inventory.TotalDiamond = 0;
                edit?.Invoke(save);
            }),
        });
        player.OpenShop();
        return player;
    }
}
