/*
 * Plays through the shop's limited offers: promotions in the showcase and on the shelf, the talent
 * that enlarges diamond packs, and the location packs. InShop starts a player at home with a
 * chosen clock, level and save, and opens the shop; the tests then tap buttons by name and compare
 * the saved inventory and the offers still shown. Rewards open a popup over the shop, so a
 * purchase is followed by DismissRewards before the next tap. The clock matters because a dated
 * promotion is sold only inside its window.
 */
using Gravewall.Game.Data.Design;
using Gravewall.Game.Data.Save;
using Gravewall.Game.Economy.Offers;
using Gravewall.Game.Economy.Shop;
using Gravewall.Game.UI.Framework;
using Gravewall.Playtest;

namespace Gravewall.Game.Tests.Economy;

public sealed class OfferTests
{
    /// <summary>
    /// Lies inside the window of PROMO_WINTER, which ends on 1 March 2027 at midnight.
    /// </summary>
    private static readonly DateTimeOffset Winter = new(2026, 12, 20, 10, 0, 0, TimeSpan.Zero);

    [Fact]
    public void The_promotion_pages_wrap_around_and_a_dated_one_shows_when_it_ends()
    {
        using var player = InShop(Winter);

        // The shop opens on the first page, PROMO_RECRUIT, so one step back wraps to the last page
        // and one step forward wraps home again. Only the dated promotion shows an end.
        player.Tap("PreviousPromotion");
        Assert.Equal("PROMO_WINTER", player.Find<PromotionShop>().CurrentPromo.Id);
        Assert.True(player.Sees("Ends 03/01/2027 00:00"));

        player.Tap("NextPromotion");
        Assert.Equal("PROMO_RECRUIT", player.Find<PromotionShop>().CurrentPromo.Id);
        Assert.False(player.Sees("Ends"));
    }

    [Fact]
    public void A_dated_promotion_is_offered_only_inside_its_window()
    {
        // Three months on it is 20 March 2027, after the winter promotion has ended. Two pages
        // remain, so two steps forward lead back to the first.
        using var player = InShop(Winter.AddMonths(3));

        Assert.DoesNotContain("PROMO_WINTER", PromotionShop.GetAvailablePromotions().Select(row => row.Id));
        player.Tap("NextPromotion");
        player.Tap("NextPromotion");
        Assert.Equal("PROMO_RECRUIT", player.Find<PromotionShop>().CurrentPromo.Id);
    }

    [Fact]
    public void A_diamond_promotion_costs_its_price_each_time_and_a_double_click_pays_once()
    {
        using var player = InShop(Winter, save => save.Inventory.TotalDiamond = 700);
        var inventory = player.SavedInventory;
        var keys = inventory.TotalLegendaryKey;
        // The second page costs 300 diamonds and gives two legendary keys. The balance goes from
        // 700 to 400 to 100, and the third attempt finds too little and changes nothing.
        TurnPage(player, "NextPromotion");

        player.DoubleTap("TakePromotion");
        DismissRewards(player);
        Assert.Equal((400, keys + 2), (inventory.TotalDiamond, inventory.TotalLegendaryKey));

        player.Tap("TakePromotion");
        DismissRewards(player);
        player.Tap("TakePromotion");
        player.UntilScreen(EnumHUD.HUD_NOT_ENOUGH);
        Assert.Equal((100, keys + 4), (inventory.TotalDiamond, inventory.TotalLegendaryKey));
    }

    [Fact]
    public void Once_the_showcase_has_had_its_turn_the_promotions_wait_on_their_shelf()
    {
        using var player = InShop(Winter, save => save.Inventory.TotalDiamond = 300);
        var inventory = player.SavedInventory;

        // One step back from the first page is PROMO_WINTER. Taking it pays 100 diamonds, 300 to
        // 400, and ends the showcase, so the other promotions move to the shelf.
        TurnPage(player, "PreviousPromotion");
        player.Tap("TakePromotion");
        DismissRewards(player);
        player.Wait(1);
        Assert.False(player.CanTap("TakePromotion"));
        Assert.Equal(["PROMO_RECRUIT", "PROMO_FROST"], Shelf());

        // Read only now, so that gold from the showcase purchase cannot count towards the 600
        // expected from PROMO_RECRUIT.
        var gold = inventory.TotalGold;
        player.DoubleTap("PROMO_RECRUIT/Buy");
        DismissRewards(player);
        Assert.Equal((400 + 60, gold + 600), (inventory.TotalDiamond, inventory.TotalGold));
        player.Tap("PROMO_FROST/Buy");
        DismissRewards(player);
        Assert.Equal(160, inventory.TotalDiamond);
        // A promotion paid for in diamonds stays on the shelf and is not recorded as bought, since
        // it can be taken again; the other two are recorded in the order they were taken.
        Assert.Equal(["PROMO_FROST"], Shelf());
        Assert.Equal(["PROMO_WINTER", "PROMO_RECRUIT"], player.Saved.ShopData.BoughtPromotionPack);

        List<string> Shelf() =>
            [.. player.Find<PromotionShelf>().FindAllInChildren<PromotionItemUI>().Select(cell => cell.Design!.Id)];
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_promotion_whose_window_closes_while_it_is_shown_is_sold_no_more(bool onShelf)
    {
        // One minute before the window closes; the jump of two minutes below lands at 00:01 on 1
        // March, while the offer is still on the screen.
        using var player = InShop(new DateTimeOffset(2027, 2, 28, 23, 59, 0, TimeSpan.Zero));
        var inventory = player.SavedInventory;
        // Taking the first promotion ends the showcase and brings PROMO_WINTER to the shelf;
        // otherwise the showcase is turned to it. Both ways leave it ready to tap.
        if (onShelf)
        {
            player.Tap("TakePromotion");
            DismissRewards(player);
        }
        else
        {
            TurnPage(player, "PreviousPromotion");
        }

        // Taken after the setup, because the shelf case has already been paid for one promotion.
        var before = (inventory.TotalGold, inventory.TotalDiamond, inventory.TotalLegendaryKey);
        player.WallClock.Jump(TimeSpan.FromMinutes(2));
        player.Tap(onShelf ? "PROMO_WINTER/Buy" : "TakePromotion");
        player.Wait(0.1f);

        Assert.True(player.Sees("This offer has ended"));
        player.Wait(1);
        Assert.DoesNotContain(EnumHUD.HUD_REWARD_SIMPLE, player.OpenScreens);
        Assert.Equal(before, (inventory.TotalGold, inventory.TotalDiamond, inventory.TotalLegendaryKey));
        Assert.DoesNotContain("PROMO_WINTER", player.Saved.ShopData.BoughtPromotionPack);
        Assert.False(player.CanTap("TakePromotion"));
        // In the shelf case PROMO_RECRUIT was bought during the setup, so only PROMO_FROST is
        // left.
        Assert.Equal(onShelf ? ["PROMO_FROST"] : ["PROMO_RECRUIT", "PROMO_FROST"],
            player.Find<PromotionShelf>().FindAllInChildren<PromotionItemUI>().Select(cell => cell.Design!.Id));
    }

    /// <summary>
    /// The talent's tenth is taken of the whole payout, after doubling or bonus: 400 + 40 = 440,
    /// and 210 + 21 = 231. Applied to the 200 alone, the second case would give 230.
    /// </summary>
    [Theory]
    [InlineData(false, 440)] // 200 doubled, and the doubled pack drops its bonus
    [InlineData(true, 231)] // 200 and its bonus of 10
    public void A_hard_bargain_adds_its_fraction_to_every_diamond_pack(bool hasPurchasedDiamond, long diamonds)
    {
        using var player = InShop(Winter, save =>
        {
            save.Inventory.ListTalentData.Add(new TalentData { TalentID = "GREEDY", TalentLevel = 5, TalentValue = 0.1f });
            save.ShopData.HasPurchaseDiamond = hasPurchasedDiamond;
        });

        player.Tap("DIAMOND_2/Buy");

        Assert.Equal(diamonds, player.SavedInventory.TotalDiamond);
    }

    [Fact]
    public void The_location_pack_pages_stop_at_their_ends_and_a_take_starts_again_at_the_first()
    {
        using var player = InShop(Winter, level: 61);
        var packs = DesignManager.instance.locationPackDesign.LocationPackDesignElements.Take(3).ToList();

        Assert.False(player.CanTap("PreviousPack"));
        player.Tap("NextPack");
        player.Tap("NextPack");
        Assert.Equal(packs[2], player.Find<LocationPackShop>().CurrentPack);
        Assert.False(player.CanTap("NextPack"));

        // Goes back to the middle pack and takes it. The view returns to the first pack, and the
        // next step skips straight to the third because the second is gone.
        player.Tap("PreviousPack");
        player.DoubleTap("TakeLocationPack");
        DismissRewards(player);
        Assert.Equal(packs[0], player.Find<LocationPackShop>().CurrentPack);
        Assert.Equal([packs[1].Id], player.Saved.LocationPackSave.BoughPack);
        player.Tap("NextPack");
        Assert.Equal(packs[2], player.Find<LocationPackShop>().CurrentPack);
    }

    /// <summary>A page pops in before it can be pressed.</summary>
    private static void TurnPage(Player player, string button)
    {
        player.Tap(button);
        player.Wait(0.5f);
    }

    /// <summary>The second half of a double click may already have closed the popup.</summary>
    private static void DismissRewards(Player player)
    {
        // Waits before looking, so that a popup that is opening or closing has settled; closing
        // one that is already gone would have nothing to tap.
        player.Wait(1);
        if (player.OpenScreens.Contains(EnumHUD.HUD_REWARD_SIMPLE))
            player.CloseRewards();
    }

    private static Player InShop(DateTimeOffset clock, Action<UserData>? edit = null, int level = 24)
    {
        var player = Player.StartAtHome(new PlayerSetup
        {
            Clock = clock,
            Data = Saves.AtLevel(level, save =>
            {
                // Cleared before the edit runs, so that a test's own amount wins and any other
                // balance comes from purchases alone.
                save.Inventory.TotalDiamond = 0;
                edit?.Invoke(save);
            }),
        });
        player.OpenShop();
        player.Find<HUDShop>().FindInChildren<Engine.UI.ScrollView>()!.Distance = 0;
        return player;
    }
}
