namespace Gravewall.Game.Data.Save;

// Where the player stands in the two modes, and what finishing a campaign level earns.
public static partial class SaveGameHelper
{
    private const int AllStars = 3;

    public static PlayProgress? GetPlayProgress(UserData data, GameMode mode) => mode switch
    {
        GameMode.CAMPAIGN_MODE => data.GameData.CampaignProgress,
        GameMode.IDLE_MODE => data.GameData.IdleProgress,
        _ => null,
    };

    public static bool OverwritePlayerProgress(UserData data, GameMode mode, int level)
    {
        if (GetPlayProgress(data, mode) is not { } progress)
            return false;

        SetCurrentLevel(progress, level);
        return true;
    }

    public static void SetCurrentLevel(PlayProgress progress, int level)
    {
        progress.CurrentLevel = level;
        progress.MaxLevel = Math.Max(progress.MaxLevel, level);
    }

    public static bool IsReplayable(UserData data, GameMode mode, int level) =>
        GetPlayProgress(data, mode) is { } progress && HighestLevel(progress) >= level;

    public static int GetCurrentCampaignLevel() => Loaded.GameData.CampaignProgress.CurrentLevel;

    public static int GetMaxCampaignLevel() => HighestLevel(Loaded.GameData.CampaignProgress);

    public static string? GetLastLocationId() => DesignHelper.GetLocationIdByLevel(GetMaxCampaignLevel());

    public static int GetUserCurrentLevel(UserData data) => GetHeroData(data, GameConstant.MANUAL_HERO)?.Level ?? 0;

    public static (int Current, int Target)? GetUserCurrentLevelProgress(UserData data) =>
        GetHeroData(data, GameConstant.MANUAL_HERO) is { } hero ? ((int)hero.CurrentExp, (int)hero.TargetExp) : null;

    /// <summary>The manual hero earns no experience.</summary>
    public static bool AddExpManualHero(UserData data, long exp) => false;

    /// <summary>Pads the star list so that it reaches this level.</summary>
    public static void CheckStarException(int level)
    {
        var stars = Loaded.StarData.LevelStars;
        while (stars.Count < level)
            stars.Add(0);
    }

    /// <summary>0 for the highest level, which is reached but not yet finished.</summary>
    public static int GetStarAtLevel(int level)
    {
        if (level < 1 || level >= Loaded.GameData.CampaignProgress.MaxLevel)
            return 0;

        CheckStarException(level);
        return Loaded.StarData.LevelStars[level - 1];
    }

    /// <summary>The best result stays.</summary>
    public static void SaveStar(int star, int level)
    {
        CheckStarException(level);
        var stars = Loaded.StarData.LevelStars;
        stars[level - 1] = Math.Max(stars[level - 1], star);
        MarkDirty();
    }

    public static int GetTotalStar() => Loaded.StarData.LevelStars.Sum();

    public static bool CheckClaimedOneTimeReward(UserData data, string id) =>
        data.Inventory.ListClaimedOneTimeRewards.Any(tracker => tracker.RewardID == id);

    public static bool SetClaimedOneTimeRewards(UserData data, string id)
    {
        if (CheckClaimedOneTimeReward(data, id))
        {
            Log.Error($"SetClaimedOneTimeRewards failed! already claimed {id}");
            return false;
        }

        data.Inventory.ListClaimedOneTimeRewards.Add(new RewardTracker { RewardID = id, EarnedTS = Now });
        return true;
    }

    /// <summary>What <see cref="AddCampaignRewards"/> would pay.</summary>
    public static (List<Reward> Base, List<Reward> OneTime) GetCampaignRewards(UserData data, int finishedLevel, int totalStars)
    {
        var oneTime = UnclaimedFirstWinRewards(data, finishedLevel) ?? [];
        if (UnclaimedStarBonus(data, finishedLevel, totalStars) is { } bonus)
            oneTime.Add(bonus);
        return (BaseRewards(finishedLevel), oneTime);
    }

    /// <summary>Pays a finished level and answers what was paid: the rewards of every win, and those that come once.</summary>
    public static (List<Reward> Base, List<Reward> OneTime) AddCampaignRewards(UserData data, int finishedLevel, int totalStars)
    {
        var baseRewards = BaseRewards(finishedLevel);
        var paidBase = baseRewards.FindAll(Pay);
        var paidOnce = new List<Reward>();

        if (UnclaimedFirstWinRewards(data, finishedLevel) is { } firstWin)
        {
            paidOnce = firstWin.FindAll(Pay);

            // A row of diamonds only has nothing to pay here; it counts as claimed with the last base reward.
            var isLastBasePaid = paidBase.Count > 0 && ReferenceEquals(paidBase[^1], baseRewards[^1]);
            if (firstWin.Count > 0 ? paidOnce.Count > 0 : isLastBasePaid)
                SetClaimedOneTimeRewards(data, FirstWinId(finishedLevel));
        }

        if (UnclaimedStarBonus(data, finishedLevel, totalStars) is { } bonus && Pay(bonus))
        {
            paidOnce.Add(bonus);
            SetClaimedOneTimeRewards(data, StarBonusId(finishedLevel));
        }

        return (paidBase, paidOnce);

        bool Pay(Reward reward) => AddReward(data, new RewardData(reward.RewardId, reward.Value));
    }

    /// <summary>Frees and presents each hero that comes at no cost with the level reached.</summary>
    public static void CheckToUnlockHero()
    {
        foreach (var row in DesignManager.instance.unlockHeroDesign.UnlockHeroDesignElements)
        {
            var isDue = row.Available && row.CostType == nameof(CostType.FREE) && GetMaxCampaignLevel() >= row.UnlockLevel;
            if (!isDue || GetHeroData(Loaded, row.HeroId) is not { } hero || !UnlockAsNew(hero))
                continue;

            TopLayerCanvas.instance.ShowHUDForce(EnumHUD.HUD_HERO_UNLOCK, args: hero);
        }
    }

    private static int HighestLevel(PlayProgress progress) => Math.Max(progress.MaxLevel, 1);

    private static string FirstWinId(int level) => FormattableString.Invariant($"{GameConstant.CAMPAIGN_REWARD_PREFIX}{level}");

    /// <summary>Saves hold these ids without a separator: level 12 is "CAMPAIGN_REWARD_123s".</summary>
    private static string StarBonusId(int level) => FirstWinId(level) + "3s";

    private static bool IsDiamonds(Reward reward) => DesignHelper.ConvertToRewardType(reward.RewardId) == REWARD_TYPE.DIAMOND;

    private static List<Reward> BaseRewards(int level)
    {
        if (DesignHelper.GetBaseLevelRewardDesign(level) is not { } row)
            return [];

        var steps = level - row.StartLevel;
        return [.. row.Rewards.Select(entry =>
            new Reward(entry.RewardId, (long)(entry.BaseValue + (entry.RewardMultiply * steps))))];
    }

    /// <summary>Null when the level has none or they are claimed.</summary>
    private static List<Reward>? UnclaimedFirstWinRewards(UserData data, int level) =>
        DesignHelper.GetCustomLevelRewardDesign(level) is { } row && !CheckClaimedOneTimeReward(data, FirstWinId(level))
            ? [.. row.Rewards.Where(reward => !IsDiamonds(reward))]
            : null;

    /// <summary>All the diamonds of a level's one-time row are kept for a win with every star.</summary>
    private static Reward? UnclaimedStarBonus(UserData data, int level, int stars)
    {
        if (stars < AllStars || CheckClaimedOneTimeReward(data, StarBonusId(level)))
            return null;

        return DesignHelper.GetCustomLevelRewardDesign(level)?.Rewards.Where(IsDiamonds).ToList() is [var first, ..] diamonds
            ? new Reward(first.RewardId, diamonds.Sum(reward => reward.Value))
            : null;
    }
}
