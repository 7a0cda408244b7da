/*
 * Tracks idle rewards and resets an idle run. Each reward row has a tracker, matched by
 * LevelReward, that holds the season of its last claim and a count for each reward id.
 * AddIdleRewards pays through AddReward and then stamps the tracker; it does not look for an
 * earlier claim, which is what CheckIsClaimedRewardIdleMode answers. An ascend works out its pay
 * from the current level, and only then resets the progress and the heroes.
 */
namespace Gravewall.Game.Data.Save;

// Idle levels, their once-a-season rewards, and the ascend.
public static partial class SaveGameHelper
{
    public static int GetCurrentIdleLevel() => Loaded.GameData.IdleProgress.CurrentLevel;

    public static bool AddIdleLevel(UserData data, int levels) =>
        data.GameData.IdleProgress is { } idle && OverwritePlayerProgress(data, GameMode.IDLE_MODE, idle.CurrentLevel + levels);

    /// <summary>The entries still worth showing. An entry's <c>Loop</c> only hides it here; a claim pays the whole row.</summary>
    public static List<RewardData> GetListValidIdleRewards(UserData data, CustomBattleReward row)
    {
        var tracker = FindIdleTracker(data, row);
        return [.. row.Rewards.Where(IsShown).Select(entry =>
            new RewardData(DesignHelper.ConvertToRewardType(entry.RewardId), entry.Value, entry.RewardId))];

        // A row without a tracker shows everything, and a negative Loop never hides an entry. With
        // a Loop of 2, an entry still shows after one claim and is hidden after the second.
        bool IsShown(Reward entry) => tracker is null || entry.Loop < 0 || FindEarned(tracker, entry)?.CountEarned < entry.Loop;
    }

    /// <summary>
    /// A row without a tracker counts as unclaimed, and a new season number opens a claimed row
    /// again.
    /// </summary>
    public static bool CheckIsClaimedRewardIdleMode(UserData data, PlayProgress progress, CustomBattleReward row) =>
        FindIdleTracker(data, row)?.SeasonNum == progress.SeasonNum;

    /// <summary>Claims a row and answers what was paid.</summary>
    public static List<RewardData> AddIdleRewards(UserData data, CustomBattleReward row)
    {
        // The filter itself pays, so ToList must run it exactly once; a lazy query would pay again
        // at each enumeration.
        var paid = row.Rewards
            .Select(entry => new RewardData(entry.RewardId, entry.Value))
            .Where(reward => AddReward(data, reward))
            .ToList();
        // If nothing could be paid, the row stays unclaimed.
        if (paid.Count > 0)
            SetEarnedIdleReward(data, row);
        return paid;
    }

    public static bool SetEarnedIdleReward(UserData data, CustomBattleReward row)
    {
        if (FindIdleTracker(data, row) is not { } tracker)
            data.Inventory.ListClaimedIdleRewards.Add(tracker = new IdleRewardTracker { LevelReward = row.LevelReward });

        // The season is overwritten, while the counts below keep growing from season to season.
        tracker.SeasonNum = data.GameData.IdleProgress.SeasonNum;
        foreach (var entry in row.Rewards)
        {
            if (FindEarned(tracker, entry) is not { } earned)
                tracker.ListEarnedReward.Add(earned = new RewardTracker { RewardID = entry.RewardId });
            earned.CountEarned++;
        }

        MarkDirty();
        return true;
    }

    /// <summary>Ascends for what the table gives at the current idle level. The answer is already paid.</summary>
    public static List<RewardData> AscendIdlePlayProgress(UserData data, BaseAscendRewardDesign? design)
    {
        // The level is read before the reset puts it back to 1. The last row that starts at or
        // below it wins, so the rows must ascend: with starts of 1, 50 and 100, level 70 takes the
        // row of 50. Without a match nothing is reset or paid.
        var level = data.GameData.IdleProgress.CurrentLevel;
        if (design?.BaseAscendReward.LastOrDefault(candidate => candidate.StartLevel <= level) is not { } row)
            return [];

        var (tokens, pills) = row.PayAt(level);
        AscendIdlePlayProgress(data, pills, tokens);
        return [new RewardData(REWARD_TYPE.TOKEN, tokens), new RewardData(REWARD_TYPE.PILL, pills)];
    }

    public static bool AscendIdlePlayProgress(UserData data, long pills, long tokens)
    {
        var idle = data.GameData.IdleProgress;
        idle.CurrentLevel = 1;
        idle.CurrentWave = 1;
        idle.CollectedValue = 0;

        CurrencyModels.instance.AddCurrency(CurrencyType.TOKEN, tokens);
        CurrencyModels.instance.AddCurrency(CurrencyType.PILL, pills);
        data.Inventory.TotalPillFromAscend = Amounts.Sum(data.Inventory.TotalPillFromAscend, pills);

        // Locked heroes are passed over.
        foreach (var hero in data.Inventory.ListHeroData.Where(IsUnlocked))
            AscendIdlePowerData(hero);
        MarkDirty();
        return true;
    }

    private static IdleRewardTracker? FindIdleTracker(UserData data, CustomBattleReward row) =>
        data.Inventory.ListClaimedIdleRewards.FirstOrDefault(tracker => tracker.LevelReward == row.LevelReward);

    private static RewardTracker? FindEarned(IdleRewardTracker tracker, Reward entry) =>
        tracker.ListEarnedReward.FirstOrDefault(earned => earned.RewardID == entry.RewardId);
}
