using Gravewall.Engine.Input;
using Gravewall.Game.Data.Design;
using Gravewall.Game.Data.Save;
using Gravewall.Game.UI.Framework;

namespace Gravewall.Playtest.Bots;

/// <summary>
/// What an ordinary player does at home between battles: follow the tutorial, claim what is free, open
/// what a key opens, research.
/// </summary>
public sealed class HomeChores(Player player, BotStyle style)
{
    private const float SettleSeconds = 1;

    /// <summary>Popups that may stand in the way at home, and the button that sends each away.</summary>
    private static readonly string[] Dismissals = ["REWARDS_OK", "CHEST_DONE", "NOTICE_OK", "Close"];

    /// <summary>Taps in one pass that are enough for any screen's claims; more means a claim that does not go away.</summary>
    private const int MostClaims = 40;

    private readonly Dictionary<string, int> _chestsOpened = [];

    /// <summary>Chests opened so far, by the name of their card.</summary>
    public IReadOnlyDictionary<string, int> ChestsOpened => _chestsOpened;

    /// <summary>Does every chore, and ends on the home screen with nothing over it.</summary>
    public void Do()
    {
        player.Wait(SettleSeconds);
        FollowTheTutorial();
        ClearPopups();
        Visit("HOME_IDLE_CHEST", "Collect");
        Visit("HOME_MISSIONS", "Claim", "DailyTab", "WeeklyTab");
        Visit("HOME_STAR_TRACK", "Free/Claim");
        OpenChests();
        if (style == BotStyle.Ordinary)
        {
            RecruitHeroes();
            Research();
        }
        BackHome();
    }

    /// <summary>On the ascend screen: claims every idle milestone that the run has reached.</summary>
    public void ClaimIdleMilestones() => ClaimAll("Claim");

    /// <summary>Enters an earlier level from the map; false when the map has no way to it.</summary>
    public bool TryReplay(int level)
    {
        if (!player.CanTap("HOME_MAP"))
            return false;

        player.Tap("HOME_MAP");
        player.Wait(SettleSeconds * 2);
        if (!player.CanTap($"Level{level}"))
        {
            BackHome();
            return false;
        }

        player.Tap($"Level{level}");
        player.UntilScreen(EnumHUD.HUD_PREVIEW_CAMPAIGN_LEVEL);
        player.Tap("HUDLevelPreview/Play");
        player.UntilFighting();
        return true;
    }

    private void FollowTheTutorial()
    {
        for (var step = 0; step < MostClaims; step++)
        {
            if (player.FollowTutorial())
            {
                player.Wait(SettleSeconds);
                continue;
            }

            // The lessons at home open a chest on the way: it is tapped open and closed by hand.
            if (player.CanTap("Chest") && player.OpenScreens.Contains(EnumHUD.HUD_SHOP))
            {
                player.Tap("Chest");
                player.Until(() => player.CanTap("CHEST_DONE"), goal: "the chest's prizes");
                player.Tap("CHEST_DONE");
                player.Wait(SettleSeconds);
                continue;
            }

            if (!player.TryUntil(() => player.Highlighted is not null, SettleSeconds))
                return;
        }
    }

    /// <summary>Opens a screen from home, taps each tab, claims until nothing is left, and goes back home.</summary>
    private void Visit(string opener, string claim, params string[] tabs)
    {
        if (!player.CanTap(opener))
            return;

        player.Tap(opener);
        player.Wait(SettleSeconds);
        foreach (var tab in tabs.DefaultIfEmpty(""))
        {
            if (tab.Length > 0 && player.CanTap(tab))
            {
                player.Tap(tab);
                player.Wait(SettleSeconds / 2);
            }

            ClaimAll(claim);
        }

        BackHome();
    }

    private void ClaimAll(string claim)
    {
        for (var taps = 0; taps < MostClaims && ScrollTo(claim); taps++)
        {
            player.Tap(claim);
            player.Wait(SettleSeconds);
            ClearRewards();
        }
    }

    /// <summary>
    /// Opens each chest that a key is held for, the legendary chest's free open when it is due, and then legendary chests
    /// with the diamonds that are spare. The rare chest's free opens want a video, which this player never watches.
    /// </summary>
    private void OpenChests()
    {
        var owned = player.SavedInventory;
        var buysChests = style == BotStyle.Ordinary && SpareDiamonds() >= LegendaryChestDiamonds();
        var held = owned.TotalRareKey + owned.TotalLegendaryKey + owned.TotalHeroChestKey + owned.TotalAdsLegendaryChest;
        if ((held == 0 && !buysChests) || !player.CanTap("TAB_SHOP"))
            return;

        player.OpenShop();
        OpenWhileHeld("CHEST_RARE/Open", () => player.SavedInventory.TotalRareKey);
        OpenWhileHeld("CHEST_LEGENDARY/Open", () => player.SavedInventory.TotalLegendaryKey);
        OpenWhileHeld("CHEST_LEGENDARY/Open", () => player.SavedInventory.TotalAdsLegendaryChest);
        OpenWhileHeld("HeroChestX1/Open", () => player.SavedInventory.TotalHeroChestKey);
        if (style == BotStyle.Ordinary && player.SavedInventory.TotalLegendaryKey == 0)
            OpenWhileHeld("CHEST_LEGENDARY/Open",
                () => SpareDiamonds() >= LegendaryChestDiamonds() ? player.SavedInventory.TotalDiamond : 0);
        BackHome();
    }

    /// <summary>Diamonds kept back for the heroes that are sold for them.</summary>
    private const long DiamondsKept = 100;

    private long SpareDiamonds() => player.SavedInventory.TotalDiamond - DiamondsKept;

    private static long LegendaryChestDiamonds() =>
        DesignManager.instance.chestDesign.ChestDesignElements.FirstOrDefault(row =>
            row.ChestID == "Chest_Legendary")?.DiamondCost ?? long.MaxValue;

    private void OpenWhileHeld(string button, Func<long> keys)
    {
        for (var opened = 0; opened < MostClaims && keys() > 0 && ScrollTo(button); opened++)
        {
            var before = keys();
            player.Tap(button);
            player.Wait(SettleSeconds);
            if (player.CanTap("Chest"))
                player.Tap("Chest");
            player.TryUntil(() => player.CanTap("CHEST_DONE"), 10);
            if (player.CanTap("CHEST_DONE"))
                player.Tap("CHEST_DONE");
            player.Wait(SettleSeconds);
            ClearPopups();
            if (keys() >= before)
                return;

            var chest = button[..button.IndexOf('/')];
            _chestsOpened[chest] = _chestsOpened.GetValueOrDefault(chest) + 1;
        }
    }

    /// <summary>Buys each hero that is on sale for gold or diamonds and can be paid, from the hero screen.</summary>
    private void RecruitHeroes()
    {
        var due = DesignManager.instance.unlockHeroDesign.UnlockHeroDesignElements
            .Where(row => row.Available && row.CostType is "GOLD" or "DIAMOND"
                && row.UnlockLevel <= player.Saved.GameData.CampaignProgress.MaxLevel)
            .Where(row =>
                player.SavedInventory.ListHeroData.Any(hero =>
                    hero.UniqueID == row.HeroId && hero.ItemStatus == ITEM_STATUS.LOCKED))
            .Where(row =>
                (row.CostType == "GOLD" ? player.SavedInventory.TotalGold : player.SavedInventory.TotalDiamond) >= row.CostValue)
            .ToList();
        if (due.Count == 0 || !player.CanTap("TAB_HERO"))
            return;

        player.OpenEquipment();
        player.OpenHeroes();
        foreach (var row in due)
        {
            player.Tap(row.HeroId);
            player.Wait(SettleSeconds / 2);
            if (!player.CanTap("Unlock"))
                continue;

            player.Tap("Unlock");
            player.Wait(SettleSeconds / 2);
            player.Tap("PopupAskPurchaseHero/RECRUIT_CONFIRM");
            player.UntilScreen(EnumHUD.HUD_HERO_UNLOCK);
            player.Wait(SettleSeconds);
            player.Tap("HERO_WELCOME");
            player.Wait(SettleSeconds);
        }

        BackHome();
    }

    /// <summary>Scrolls the screen's lists until the button is in view; false when it is not there or cannot be tapped.</summary>
    private bool ScrollTo(string button)
    {
        if (player.CanTap(button))
            return true;

        try
        {
            player.Reach(button);
        }
        catch (PlaytestException)
        {
            return false;
        }

        return player.CanTap(button);
    }

    /// <summary>Researches while the pills last and the campaign allows.</summary>
    private void Research()
    {
        if (!player.CanTap("TAB_RESEARCH") || !CanAffordResearch())
            return;

        player.Tap("TAB_RESEARCH");
        player.UntilScreen(EnumHUD.HUD_TALENT);
        player.Wait(SettleSeconds);
        for (var step = 0; step < MostClaims && CanAffordResearch() && player.CanTap("Upgrade"); step++)
        {
            player.Tap("Upgrade");
            if (player.TryUntil(() => player.CanTap("Continue"), 8))
                player.Tap("Continue");
            player.Wait(SettleSeconds);
        }

        BackHome();
    }

    private bool CanAffordResearch()
    {
        var owned = player.SavedInventory;
        var steps = DesignManager.instance.talentUpgradeDesign.TalentUpgradeDesignElements;
        return steps.ElementAtOrDefault(owned.TalentLevel) is { } step
            && owned.TotalPill >= step.Potion
            && player.Saved.GameData.CampaignProgress.MaxLevel >= step.LevelCampaign;
    }

    private void ClearRewards()
    {
        for (var taps = 0; taps < 5 && player.OpenScreens.Contains(EnumHUD.HUD_REWARD_SIMPLE); taps++)
        {
            if (player.CanTap("REWARDS_OK"))
                player.Tap("REWARDS_OK");
            else
                player.Key(Key.Escape);
            player.Wait(SettleSeconds / 2);
        }
    }

    private void ClearPopups()
    {
        for (var taps = 0; taps < 10; taps++)
        {
            ClearRewards();
            if (Dismissals.FirstOrDefault(player.CanTap) is not { } button)
                return;

            player.Tap(button);
            player.Wait(SettleSeconds / 2);
        }
    }

    /// <summary>Waits out an advertisement break, which has no button.</summary>
    public void SitOutAds() =>
        player.Until(() => !player.See().All<Game.Services.Ads.Network.AdCard>().Any(), 60, "the end of the advertisement");

    /// <summary>Back to the home tab with no popup over it.</summary>
    public void BackHome()
    {
        SitOutAds();
        for (var tries = 0; tries < 10 && !IsHomeClear(); tries++)
        {
            ClearPopups();
            if (player.CanTap("TAB_HOME"))
                player.Tap("TAB_HOME");
            else
                player.Key(Key.Escape);
            player.Wait(SettleSeconds / 2);
        }
    }

    private bool IsHomeClear() => player.IsAtHome && player.CanTap("Campaign");
}
