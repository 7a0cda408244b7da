using Gravewall.Game.UI.Framework;

namespace Gravewall.Playtest.Touring.Routes;

/// <summary>The chests that cost nothing, and the offer that follows each: a video, a free open and a key.</summary>
public sealed class ChestsRoute : TourRoute
{
    private const int Legendary = 4;

    public override Player Start(PlayerSetup setup) => Player.StartAtHome(setup with
    {
        Data = Saves.AtLevel(24, save =>
        {
            var inventory = save.Inventory;
            (inventory.TotalRareKey, inventory.TotalLegendaryKey, inventory.TotalHeroChestKey) = (1, 1, 3);
            inventory.TotalAdsLegendaryChest = 1;
            save.ShopData.StackChestEquipRank[Legendary - 1] = int.MaxValue;
        }),
    });

    public override IEnumerable<string> Walk(Player player)
    {
        player.OpenShop();
        player.Tap("CHEST_RARE/Open");
        yield return "rare-closed";
        player.Tap("Chest");
        yield return "rare";
        player.Tap("CHEST_DONE");
        player.Wait(1);

        player.Tap("CHEST_LEGENDARY/Open");
        player.Tap("Chest");
        yield return "legendary";
        player.Tap("CHEST_DONE");
        player.Wait(1);
        yield return "free-opens";

        player.Tap("HeroChestX1/Open");
        player.Tap("Chest");
        player.Wait(1);
        if (player.OpenScreens.Contains(EnumHUD.HUD_HERO_UNLOCK))
            player.Tap("HERO_WELCOME");
        yield return "hero";
    }
}
