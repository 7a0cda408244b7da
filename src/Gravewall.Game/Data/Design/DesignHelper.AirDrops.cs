/*
 * Turns the air drop table into rewards. AirDropsInPlay keeps the rows that the level has reached,
 * the design getters narrow them by id, and PickRandAirDrop draws one variant. CurrencyOf then
 * works out the gold or tokens of that row, and DrawExtras adds weighted picks from its extras.
 * The last row in play counts as the highest, so the order of the table matters.
 */
namespace Gravewall.Game.Data.Design;

public static partial class DesignHelper
{
    public const string TappedAirDrop = "ADS_AIR_DROP";
    public const string DailyFreeAddOn = "DAILY_FREE_ADD_ON";

    /// <summary>The rows in play whose id contains <paramref name="id"/>; null while the table is not loaded.</summary>
    public static List<AirDropElement>? GetAirDropDesign(string id, int currentLevel) =>
        AirDropsInPlay(currentLevel)?.FindAll(row => row.AirDropId.Contains(id));

    /// <summary>
    /// Each row has the same chance. Null and empty lists both give null, which callers take as no
    /// drop.
    /// </summary>
    public static AirDropElement? PickRandAirDrop(IReadOnlyList<AirDropElement>? rows) =>
        rows is { Count: > 0 } ? rows[Rng.Index(rows.Count)] : null;

    /// <summary>The variants of the highest group of that kind which the level has reached.</summary>
    public static List<AirDropElement>? GetAirDropDesignByLevelWithPrefix(int level, string prefix) =>
        GetAirDropDesign(prefix, level) switch
        {
            [.., var highest] => GetAirDropDesign(GroupOf(highest.AirDropId), level),
            var none => none,
        };

    /// <summary>
    /// Daily free rows are left out when looking for the highest row. Its full id is then matched,
    /// not its group as in the method with a prefix.
    /// </summary>
    public static List<AirDropElement>? GetAirDropDesignByLevel(int level) =>
        AirDropsInPlay(level)?.FindAll(row => !row.AirDropId.Contains(DailyFreeAddOn)) switch
        {
            [.., var highest] => GetAirDropDesign(highest.AirDropId, level),
            var none => none,
        };

    /// <summary>What a tapped crate offers: the currency alone, and the same reward followed by the extras.</summary>
    public static (List<RewardData> Normal, List<RewardData> WithExtras)? GetListAirDropRewards(GameMode mode, int currentLevel)
    {
        // One draw serves both lists, so the currency offered is the same with and without the
        // extras.
        if (PickRandAirDrop(GetAirDropDesignByLevelWithPrefix(currentLevel, TappedAirDrop)) is not { } drop)
            return null;

        var currency = CurrencyOf(drop, mode, currentLevel);
        return (currency, [.. currency, .. DrawExtras(drop)]);
    }

    public static List<RewardData> GetAirDropRewardsByPrefix(GameMode mode, int currentLevel, string prefix) =>
        PickRandAirDrop(GetAirDropDesignByLevelWithPrefix(currentLevel, prefix)) is { } drop
            ? [.. CurrencyOf(drop, mode, currentLevel), .. DrawExtras(drop)]
            : [];

    /// <summary>
    /// Passing 1 as the amount overrides the value that each extra carries in the table.
    /// </summary>
    public static List<RewardData>? GetListDailyFreeAdsOnDesign() =>
        PickRandAirDrop(GetAirDropDesign(DailyFreeAddOn, SaveGameHelper.GetMaxCampaignLevel())) is { } drop
            ? DrawExtras(drop, amount: 1)
            : null;

    /// <summary>
    /// A loaded table with no row for the level gives an empty list; the message is for a table
    /// that is absent.
    /// </summary>
    private static List<AirDropElement>? AirDropsInPlay(int level) =>
        Design.airDropDesign?.Arr.Where(row => row.LevelRequire <= level).ToList()
        ?? Missing<List<AirDropElement>>("Airdrop design not loaded!!!");

    private static List<RewardData> CurrencyOf(AirDropElement drop, GameMode mode, int level)
    {
        // With a base of 100 and a step of 5, level 10 pays 100 + 5 * 10 = 150. Modes other than
        // the campaign pay tokens.
        var (type, amount) = mode == GameMode.CAMPAIGN_MODE
            ? (REWARD_TYPE.GOLD, drop.BaseGold + (drop.StepGold * level))
            : (REWARD_TYPE.TOKEN, drop.BaseToken + (drop.StepToken * level));
        return amount >= 1 ? [defaultRewarData(type, amount)] : [];
    }

    /// <summary>No extra comes twice until only one is left. A blank uses up a draw.</summary>
    private static List<RewardData> DrawExtras(AirDropElement drop, long? amount = null)
    {
        // A new list, so the removals below do not touch the design row.
        var pool = drop.Extra?.DistinctBy(extra => extra.RewardId).ToList() ?? [];
        List<RewardData> rewards = [];
        for (var draw = 0; draw < drop.NumExtra; draw++)
        {
            // Null means that the pool is empty, as with a drop that has no extras.
            if (pool.RandomElementByWeight(extra => extra.Weight) is not { } picked)
                break;
            if (GetRewardDesign(picked.RewardId) is { } reward)
                rewards.Add(defaultRewarData(reward.RewardType, amount ?? picked.Value, reward.RewardID));
            // The last extra stays in the pool: with A and B left and four draws, A may come first
            // and B then fills the other three.
            if (pool.Count > 1)
                pool.Remove(picked);
        }

        return rewards;
    }
}
