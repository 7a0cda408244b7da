/*
 * Tests opening chests in the shop: which payment is used first, what is stored and when, the
 * guaranteed legendary draw, the presentation of new heroes, the reports and the notifications.
 * The two draw tests call EquipRankStackManager directly on a player with rules only. The others
 * go through taps, mostly from InShop, which edits a level 24 save before the game starts and
 * opens the shop. They compare holdings read from the saved inventory before and after each step.
 */
using Gravewall.Engine.Storage;
using Gravewall.Game.Core.Constants;
using Gravewall.Game.Data.Save;
using Gravewall.Game.Economy;
using Gravewall.Game.Economy.Chests;
using Gravewall.Game.Progression.Missions;
using Gravewall.Game.Services.Analytics;
using Gravewall.Game.Services.Notifications;
using Gravewall.Game.UI.Framework;
using Gravewall.Playtest;

namespace Gravewall.Game.Tests.Economy;

public sealed class ChestTests
{
    /// <summary>
    /// The rank number. Counters are stored from rank 1 on, so the one for this rank is at index
    /// Legendary - 1 = 3.
    /// </summary>
    private const int Legendary = 4;
    /// <summary>
    /// Long enough for a rewarded video to play to its end.
    /// </summary>
    private const float VideoSeconds = 6;

    /// <summary>
    /// Eight misses plus a roll of 2 make nine, and the draw stays 2. With nine already counted the
    /// result is 4 whatever was rolled, even a 5, and the count returns to 0. Rolling a 4 by luck
    /// resets it as well, here from 3.
    /// </summary>
    [Theory]
    [InlineData(8, 2, 2, 9)]
    [InlineData(3, Legendary, Legendary, 0)]
    [InlineData(9, 2, Legendary, 0)]
    [InlineData(9, 5, Legendary, 0)]
    public void Nine_misses_make_the_next_draw_legendary(int misses, int rolled, int given, int missesAfter)
    {
        using var player = Player.StartRulesOnly();
        player.Saved.ShopData.StackChestEquipRank[Legendary - 1] = misses;

        Assert.Equal(given, EquipRankStackManager.CheckAndReset(Legendary, rolled, stackNeed: 9));
        Assert.Equal(missesAfter, EquipRankStackManager.GetStackEquipRank(Legendary));
    }

    /// <summary>
    /// The missing counter reads as 0, and the miss is then stored as 1, so the list has to grow
    /// when it is written.
    /// </summary>
    [Fact]
    public void A_save_without_the_counters_draws_as_if_they_were_all_zero()
    {
        using var player = Player.StartRulesOnly();
        player.Saved.ShopData.StackChestEquipRank.Clear();

        Assert.Equal(2, EquipRankStackManager.CheckAndReset(Legendary, 2, stackNeed: 9));
        Assert.Equal(1, EquipRankStackManager.GetStackEquipRank(Legendary));
    }

    /// <summary>
    /// InShop leaves no diamonds, so after the one key and the one free open the third attempt must
    /// fail. Closing the shortage screen leads back to the prize with the holdings unchanged, while
    /// GO_TO_SHOP leads on to the diamond offers.
    /// </summary>
    [Fact]
    public void A_legendary_chest_takes_the_key_then_the_free_open_and_a_shortage_leaves_the_prize_on_show()
    {
        using var player = InShop(inventory => (inventory.TotalLegendaryKey, inventory.TotalAdsLegendaryChest) = (1, 1));
        // Safe to keep for the whole test because the game is not restarted in it.
        var inventory = player.SavedInventory;
        var guns = inventory.ListWeaponData.Count;

        player.Tap("CHEST_LEGENDARY/Open");
        player.Tap("Chest");
        Assert.Equal((0, 1, guns + 1), Holdings());
        player.Tap("OpenAgainFree");
        Assert.Equal((0, 0, guns + 2), Holdings());

        player.Tap("OpenAgainDiamond");
        player.UntilScreen(EnumHUD.HUD_NOT_ENOUGH);
        player.Tap("Close");
        player.Wait(1);
        Assert.Equal((0, 0, guns + 2), Holdings());
        Assert.True(player.CanTap("CHEST_DONE"));

        player.Tap("OpenAgainDiamond");
        player.Tap("GO_TO_SHOP");
        player.Wait(1);
        Assert.True(player.CanTap("DIAMOND_2/Buy") && player.CanTap("TAB_HOME"));

        (long, long, int) Holdings() =>
            (inventory.TotalLegendaryKey, inventory.TotalAdsLegendaryChest, inventory.ListWeaponData.Count);
    }

    /// <summary>
    /// With neither keys nor diamonds both offers end in the shortage screen, so the report has to
    /// be made on the press and not on the purchase.
    /// </summary>
    [Fact]
    public void Every_press_on_a_chest_offer_is_reported_also_when_the_diamonds_fall_short()
    {
        using var player = InShop(inventory => inventory.TotalLegendaryKey = 0);

        foreach (var offer in new[] { "CHEST_LEGENDARY/Open", "OpenTen" })
        {
            player.Tap(offer);
            player.UntilScreen(EnumHUD.HUD_NOT_ENOUGH);
            player.Tap("Close");
            player.Wait(1);
        }

        // A missing file becomes an empty text, so the assertions below fail with a readable
        // message. The line break in the expected text makes the chest id the last thing on its
        // line.
        var log = player.Data.ReadText(LocalAnalyticsService.FileName) ?? "";
        Assert.Contains("purchase_chest chest-id:string=\"Chest_Legendary\"\n", log);
        Assert.Contains("purchase_chest chest-id:string=\"TenLegendaryChest\"\n", log);
    }

    /// <summary>
    /// The save holds one free open. Skipping must leave it there even after the video's full
    /// length has passed. After the watched video the game restarts with the chest still untapped,
    /// so the gun must already have been saved. Holdings asks the player for the inventory each
    /// time, because the restart loads it anew.
    /// </summary>
    [Fact]
    public void A_skipped_video_takes_nothing_and_a_watched_one_pays_before_the_chest_is_tapped()
    {
        using var player = InShop(inventory => inventory.TotalRareKey = 0);
        var guns = player.SavedInventory.ListWeaponData.Count;

        player.Tap("CHEST_RARE/Open");
        player.Tap("AD_SKIP");
        player.Wait(VideoSeconds);
        Assert.Equal((1, guns), Holdings());
        player.Tap("Close");

        player.Tap("CHEST_RARE/Open");
        player.Wait(VideoSeconds);
        player.Restart();
        player.UntilHome();
        Assert.Equal((0, guns + 1), Holdings());

        (long, int) Holdings() => (player.SavedInventory.TotalAdsRareChest, player.SavedInventory.ListWeaponData.Count);
    }

    [Fact]
    public void Five_hero_chests_leave_the_keys_alone_and_every_chest_counts_for_the_missions()
    {
        using var player = InShop(inventory => inventory.TotalHeroChestKey = 1);
        // Starts the weekly missions afresh, so the five steps can only come from this opening.
        MissionManager.Instance.ResetWeeklyMission();

        player.Tap("HeroChestX5/Open");
        Assert.Equal(1, player.SavedInventory.TotalHeroChestKey);
        var missions = player.Saved.MissionManagerData.Weekly.MissionDatas;
        Assert.Equal(5, missions.Single(mission => mission.Id == "WEEKLY_CHEST").CurrentStep);
    }

    /// <summary>
    /// A real opening is used just to reach the result screen; the result is then handed over
    /// directly, so chance has no part in it. Both heroes are locked first, because a level 24 save
    /// may already own them. The welcomes come one after the other, and each must be dismissed
    /// before the next.
    /// </summary>
    [Fact]
    public void Every_hero_that_one_opening_unlocks_is_presented()
    {
        using var player = InShop(_ => { });
        string[] recruits = ["HERO_4", "HERO_5"];
        foreach (var hero in player.SavedInventory.ListHeroData.Where(hero => recruits.Contains(hero.UniqueID)))
            hero.ItemStatus = ITEM_STATUS.LOCKED;
        player.Tap("HeroChestX1/Open");

        player.Find<ChestHeroOpenResult>()
            .OpenChestX5([.. recruits.Select(id => new RewardData(REWARD_TYPE.SCROLL_HERO, 100, id))]);
        player.Tap("Chest");

        foreach (var name in new[] { "Pixie", "Nana" })
        {
            player.UntilText(name, timeout: 3);
            player.Tap("HERO_WELCOME");
        }

        player.Tap("CHEST_DONE");
    }

    /// <summary>
    /// Two keys allow one repeat. The double tap must open a single chest: the guns rise by 2 in
    /// all, not 3, and the second tap must not hit the button that replaces the key. Once the keys
    /// are gone, the rare chest offers a video and the hero chest its ordinary purchase.
    /// </summary>
    [Fact]
    public void Keys_open_again_while_they_last_and_then_the_next_way_takes_their_place()
    {
        using var player = InShop(inventory =>
            (inventory.TotalRareKey, inventory.TotalHeroChestKey) = (2, 2));
        var inventory = player.SavedInventory;
        var guns = inventory.ListWeaponData.Count;

        player.Tap("CHEST_RARE/Open");
        OpenTheChest();
        Assert.Equal(["OpenAgainKey"], AgainButtons());
        player.DoubleTap("OpenAgainKey");
        Assert.Equal((0, guns + 2), (inventory.TotalRareKey, inventory.ListWeaponData.Count));
        player.Wait(1);
        Assert.Equal(["OpenAgainAds"], AgainButtons());
        player.Tap("CHEST_DONE");
        player.Wait(1);

        player.Tap("HeroChestX1/Open");
        OpenTheChest();
        player.DoubleTap("ContinuePurchaseByKey");
        Assert.Equal(0, inventory.TotalHeroChestKey);
        OpenTheChest();
        Assert.False(player.CanTap("ContinuePurchaseByKey"));
        Assert.True(player.CanTap("ContinuePurchase"));

        // The buttons for opening again appear only after the chest has been opened, hence the
        // second of waiting.
        void OpenTheChest()
        {
            player.Tap("Chest");
            player.Wait(1);
        }

        // Lists whichever of the four can be tapped, so comparing with one name also shows that
        // the other three are absent.
        List<string> AgainButtons() =>
            [.. new[] { "OpenAgainFree", "OpenAgainAds", "OpenAgainKey", "OpenAgainDiamond" }.Where(player.CanTap)];
    }

    /// <summary>
    /// A room of 0 means a full stack, which has nothing to wait for and must not announce
    /// anything. With one place free, both chests must have a notification pending.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void A_chest_announces_its_next_free_open_only_while_its_stack_has_room(int room, bool announces)
    {
        var setup = new PlayerSetup();
        // Based on the setup's own clock, which the "with" copy below keeps, so the last check
        // lies one minute before the game starts.
        var lastCheck = setup.Clock.AddMinutes(-1).ToUnixTimeSeconds();
        using var player = Player.StartAtHome(setup with
        {
            Data = Saves.AtLevel(24, save =>
            {
                save.Inventory.TotalAdsRareChest = ChestStock.RowOf(GameConstant.CHEST_RARE_ID).MaxStack - room;
                save.Inventory.TotalAdsLegendaryChest = ChestStock.RowOf(GameConstant.CHEST_LEGENDARY_ID).MaxStack - room;
                save.ShopData.LastReceiveFreeAdsRareChestTime = save.ShopData.LastReceiveFreeAdsLegendaryChestTime = lastCheck;
            }),
        });
        player.OpenShop();

        var pending = NotificationManager.Instance.Service.Pending.Select(notice => notice.Id).ToList();
        Assert.Equal(announces, pending.Contains(NotificationID.chestRare));
        Assert.Equal(announces, pending.Contains(NotificationID.chestLegendary));
    }

    private static Player InShop(Action<UserInventory> edit)
    {
        var player = Player.StartAtHome(new PlayerSetup
        {
            Data = Saves.AtLevel(24, save =>
            {
                // Diamonds are cleared before the caller's edit, so a test that wants some can
                // still set them.
                save.Inventory.TotalDiamond = 0;
                edit(save.Inventory);
            }),
        });
        player.OpenShop();
        return player;
    }
}
