namespace Gravewall.Game.Economy.Chests;

/// <summary>What the hero-chest cards and their result panel share: the keys, the draw, and the look of an offer.</summary>
internal static class HeroChests
{
    public const int Bundle = 5;

    private static UserInventory Inventory => SaveManager.Instance.Data.Inventory;

    /// <summary>One reward of shards a chest. A single chest uses up a key if there is one; everything else is direct.</summary>
    public static List<RewardData> Take(int chests)
    {
        if (UsesKey(chests))
            Inventory.TotalHeroChestKey--;

        var rows = DesignManager.instance.chestHeroDesign.ChestHeroDesignElements;
        return [.. Enumerable.Range(0, chests).SelectMany(_ => rows.PickRandom()?.GetRewards() ?? [])];
    }

    public static void ShowOffer(int chests, ChestCurrencyButton button)
    {
        var keys = (int)Inventory.TotalHeroChestKey;
        if (UsesKey(chests))
            button.ShowPrice(REWARD_TYPE.KEY_CHEST_HERO, FormattableString.Invariant($"1/{keys}"), keys);
        else
            button.ShowFree("TAKE", waiting: 0);
    }

    private static bool UsesKey(int chests) => chests == 1 && Inventory.TotalHeroChestKey > 0;
}
