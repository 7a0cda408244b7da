/*
 * Tours the shop and its shortage offers on a level 61 save, under the same fixed clock as
 * ShopRoute. Walk first pages through the location packs from home, then enters a battle and
 * forces the shortage popups open through the top canvas. The rewards of the gold purchase are
 * closed before the diamond shortage is raised, and the last stop is reached through the shop
 * opened from that second popup.
 */
using Gravewall.Game.Data.Save;
using Gravewall.Game.Economy;
using Gravewall.Game.Economy.Shop;
using Gravewall.Game.UI.Framework;

namespace Gravewall.Playtest.Touring.Routes;

/// <summary>
/// A later campaign with a hard bargain researched: the pages of three location packs, then the shortage offers in battle,
/// where a doubled pack of 200 diamonds gives 440.
/// </summary>
public sealed class ShopLaterRoute : TourRoute
{
    public override Player Start(PlayerSetup setup) => Player.StartAtHome(setup with
    {
        Clock = ShopRoute.Winter,
        Data = Saves.AtLevel(61, save =>
        {
            save.Inventory.TotalDiamond = 120;
            // The value 0.1 adds a tenth to the diamonds bought: 200 doubled is 400, and a tenth
            // more makes 440.
            save.Inventory.ListTalentData.Add(new TalentData { TalentID = "GREEDY", TalentLevel = 5, TalentValue = 0.1f });
        }),
    });

    public override IEnumerable<string> Walk(Player player)
    {
        player.OpenShop();
        player.Find<HUDShop>().FindInChildren<ScrollView>()!.Distance = 0;
        player.Reach("TakeLocationPack");
        yield return "location-first";
        player.Tap("NextPack");
        player.Tap("NextPack");
        yield return "location-last";
        player.Tap("PreviousPack");
        player.Tap("TakeLocationPack");
        player.CloseRewards();
        yield return "location-after-take";

        player.EnterBattle();
        // The price is set 3000 above the gold held at this moment, so it falls short whatever the
        // packs above gave.
        TopLayerCanvas.instance.ShowNotEnoughHUD(CurrencyType.GOLD, player.SavedInventory.TotalGold + 3000, forceShow: true);
        player.UntilScreen(EnumHUD.HUD_NOT_ENOUGH);
        yield return "battle-gold-shortage";
        player.Tap("Buy");
        player.Wait(1);
        yield return "battle-gold-taken";
        player.CloseRewards();

        TopLayerCanvas.instance.ShowNotEnoughHUD(CurrencyType.DIAMOND, 500, forceShow: true);
        player.UntilScreen(EnumHUD.HUD_NOT_ENOUGH);
        yield return "battle-diamond-shortage";
        player.Tap("GO_TO_SHOP");
        player.Wait(1);
        yield return "battle-diamond-shop";
        player.Tap("DIAMOND_2/Buy");
        player.UntilScreen(EnumHUD.HUD_REWARD_SIMPLE);
        player.Wait(1);
        yield return "battle-diamond-bargain";
    }
}
