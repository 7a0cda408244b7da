/*
 * Goes through the shop in one long session, so the stops depend on their order: gifts, chests and
 * purchases change the balances that later stops start from. Start fixes the clock and the
 * currencies, and Walk taps its way along, yielding a name at each point to be pictured.
 * ShopLaterRoute borrows the Winter clock from here.
 */
using Gravewall.Game.Economy;
using Gravewall.Game.Economy.Shop;
using Gravewall.Game.UI.Framework;

namespace Gravewall.Playtest.Touring.Routes;

/// <summary>Every offer: the location pack, the daily gifts, the shop from top to bottom, its chests, and a shortage.</summary>
public sealed class ShopRoute : TourRoute
{
    /// <summary>Inside the winter promotion's window, so that all three kinds of promotion are on offer.</summary>
    public static readonly DateTimeOffset Winter = new(2026, 12, 20, 10, 0, 0, TimeSpan.Zero);

    public override Player Start(PlayerSetup setup) => Player.StartAtHome(setup with
    {
        Clock = Winter,
        Data = Saves.AtLevel(24, save =>
        {
            // Forgets which location packs were shown, so that the pack's popup comes up by itself
            // at home; the first wait in Walk relies on it.
            save.LocationPackSave.ShowedLocation.Clear();
            (save.Inventory.TotalDiamond, save.Inventory.TotalLegendaryKey, save.Inventory.TotalHeroChestKey) = (1710, 1, 1);
        }),
    });

    public override IEnumerable<string> Walk(Player player)
    {
        player.Until(() => player.CanTap("TAKE"), goal: "the location pack");
        yield return "location-pack";
        player.Tap("Close");
        player.Tap("HOME_FREE_STUFF");
        player.Tap("Buy");
        yield return "daily-gifts";
        player.Tap("Close");

        player.OpenShop();
        yield return "chests";
        // The shop has opened at its chests, so the page is scrolled back to its start, where the
        // offers are.
        player.Find<HUDShop>().FindInChildren<ScrollView>()!.Distance = 0;
        yield return "offers";
        player.Tap("NextPromotion");
        yield return "promotion-diamonds";
        player.Tap("NextPromotion");
        yield return "promotion-dated";
        player.Tap("TakePromotion");
        player.Tap("REWARDS_OK");
        player.Wait(1);
        yield return "promotion-shelf";
        // This stop is left out when there is no further pack to turn to, so the number of stops
        // can vary.
        if (player.CanTap("NextPack"))
        {
            player.Tap("NextPack");
            yield return "location-pack-next";
        }

        player.Reach("CHEST_RARE/Open");
        player.Tap("CHEST_LEGENDARY/Open");
        yield return "chest-closed";
        player.Tap("Chest");
        yield return "chest-open";
        player.Tap("CHEST_DONE");
        player.Tap("OpenTen");
        player.Tap("Chest");
        yield return "ten-chests";
        player.Tap("CHEST_DONE");
        player.Tap("HeroChestX5/Open");
        player.Tap("Chest");
        yield return "hero-chests";
        player.Wait(1);
        // The chests may unlock several heroes or none, so the welcome screens are closed one by
        // one until no more come. The wait inside the loop gives the next screen time to open
        // before the check; without it the loop could end early and leave a screen in the way of
        // CHEST_DONE.
        while (player.OpenScreens.Contains(EnumHUD.HUD_HERO_UNLOCK))
        {
            player.Tap("HERO_WELCOME");
            player.Wait(1);
        }

        player.Tap("CHEST_DONE");
        // This purchase has to fall short, because GO_TO_SHOP is tapped next. Changing the
        // starting balances or what is opened earlier can upset that.
        player.Tap("POTION_LARGE/Buy");
        yield return "shortage";
        player.Tap("GO_TO_SHOP");
        yield return "diamonds";
        player.Tap("GOLD_1/Buy");
        player.Wait(6);
        yield return "gold";

        player.Reach("POTION_LARGE/Buy");
        yield return "scrolls-and-pills";

        // The price is 2000 above the gold held now, so it is short however much was bought
        // before.
        TopLayerCanvas.instance.ShowNotEnoughHUD(CurrencyType.GOLD, player.SavedInventory.TotalGold + 2000, forceShow: true);
        player.UntilScreen(EnumHUD.HUD_NOT_ENOUGH);
        yield return "gold-shortage";

        player.Tap("Close");
        player.Tap("LocationPackShop/CurrencyUI");
        yield return "pack-tooltip";

        player.Tap("HeroChestX1/Open");
        player.Tap("Chest");
        yield return "hero-chest";
    }
}
