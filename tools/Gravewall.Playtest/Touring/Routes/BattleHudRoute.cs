using Gravewall.Engine.Input;
using Gravewall.Game.Core;
using Gravewall.Game.Data.Save;
using Gravewall.Game.Services.Ads;
using Gravewall.Game.UI.Framework;
using Gravewall.Game.UI.Screens.Battle;
using Gravewall.Game.UI.Screens.Battle.Shop;

namespace Gravewall.Playtest.Touring.Routes;

/// <summary>A seasoned player's battle: every tab and picker, an air drop, the shop, a win, and then idle mode.</summary>
public sealed class BattleHudRoute : TourRoute
{
    private const float AdSeconds = 5;

    public override IReadOnlyList<string> Intended => ["UpgradeWeapon is covered"];

    public override Player Start(PlayerSetup setup) => Player.StartInBattle(setup with { Data = Saves.Rich(40, StockArmoury) });

    public override IEnumerable<string> Walk(Player player)
    {
        player.Wait(6);
        yield return "heroes";
        player.Tap("HeroSlot2/RemoveHero");
        player.Tap("HeroSlot2/AddHero");
        yield return "hero-picker";
        player.Tap("HERO_2");
        player.Tap("TAB_ADD_ON");
        yield return "add-ons";
        player.Tap("TAB_WEAPONS");
        yield return "weapons";
        player.Tap("WeaponSlot1");
        yield return "weapon-picker";
        player.Key(Key.Escape);
        player.Tap("WeaponSlot4");
        yield return "weapon-picker-at-the-edge";
        player.Key(Key.Escape);

        player.OpenAirDrop();
        yield return "air-drop";
        player.Tap("Claim");
        player.UntilScreen(EnumHUD.HUD_REWARD_SIMPLE);
        player.Wait(1);
        player.Key(Key.Escape);

        player.Find<InGameCanvas>().ShowShop(INGAME_SHOP.COIN);
        yield return "shop";
        player.Tap("Close");

        player.WinLevel();
        player.Wait(1);
        yield return "level-complete";
        player.Tap("Home");
        player.UntilHome();
        player.Wait(AdSeconds);

        var (rewards, bonus) = SaveGameHelper.GetCampaignRewards(player.Saved, 41, totalStars: 3);
        player.Find<CanvasContainDialog>().ShowHUDForce(EnumHUD.HUD_PREVIEW_CAMPAIGN_LEVEL, false, null, rewards, bonus, 41, 2);
        yield return "level-preview";
        player.Tap("Close");

        player.EnterBattle(GameMode.IDLE_MODE);
        player.Wait(6);
        yield return "idle";

        // The HUD shows only a banner that has been loaded before.
        AdsManager.instance.RequestAdsBanner();
        player.UntilScreen("BannerSpace", timeout: 70);
        yield return "idle-banner";
    }

    private static void StockArmoury(UserData save)
    {
        string[] spares = ["RIFLE_02", "RIFLE_02", "RIFLE_02", "SHOTGUN_02", "BAZOOKA_03", "PISTOL_03"];
        foreach (var (index, weaponId) in spares.Index())
            SaveGameHelper.AddWeapon(save, SaveGameHelper.defaultWeaponData(weaponId, rank: Math.Max(2, index)));
    }
}

/// <summary>The first levels, while most of the HUD is still locked.</summary>
public sealed class FirstBattleRoute : TourRoute
{
    public override Player Start(PlayerSetup setup) => Player.StartInBattle(setup with { Data = Saves.AtLevel(2) });

    public override IEnumerable<string> Walk(Player player)
    {
        player.Until(() => player.Find<InGameCanvas>()._hintTapOnScreen.IsRunning);
        yield return "tap-hint";
        player.LeaveBattle();

        SaveGameHelper.OverwritePlayerProgress(player.Saved, GameMode.CAMPAIGN_MODE, 5);
        player.EnterBattle();
        player.Tap("HeroSlot4/AddHero");
        yield return "locked-heroes";
        player.Key(Key.Escape);
        player.Battle.CastleHP.SetDamage(player.Battle.CastleHP.CurrentHp / 3);
        yield return "wall-hit";
        player.WinLevel();
        player.Wait(1);
        yield return "next-locked";
    }
}
