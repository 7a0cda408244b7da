namespace Gravewall.Game.Economy.Chests;

/// <summary>What the hero-chest cards and their result panel share: the keys and the draw.</summary>
internal static class HeroChests
{
    public const int Bundle = 5;

    public static int Keys => (int)Inventory.TotalHeroChestKey;

    private static UserInventory Inventory => SaveManager.Instance.Data.Inventory;

    /// <summary>One reward of shards a chest, each from a row picked at random.</summary>
    public static List<RewardData> Draw(int chests)
    {
        var rows = DesignManager.instance.chestHeroDesign.ChestHeroDesignElements;
        return [.. Enumerable.Range(0, chests).SelectMany(_ => rows.PickRandom()?.GetRewards() ?? [])];
    }

    /// <summary>Uses up a key, if there is one left.</summary>
    public static bool TakeKey()
    {
        if (Inventory.TotalHeroChestKey <= 0)
            return false;

        Inventory.TotalHeroChestKey--;
        SaveManager.Instance.SetDataDirty();
        return true;
    }

    public static void ShowKeyPrice(ChestCurrencyButton button) =>
        button.ShowPrice(REWARD_TYPE.KEY_CHEST_HERO, FormattableString.Invariant($"1/{Keys}"), Keys);

    public static void ShowDirect(ChestCurrencyButton button) => button.ShowFree("TAKE", waiting: 0);
}
