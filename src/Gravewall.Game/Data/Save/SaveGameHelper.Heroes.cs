/*
 * Creates heroes in the save and moves them through levels, idle levels, ranks and the unlock. A
 * change sets the level or rank first and then calls ResetPowerData, because the stats are
 * computed from those fields; a new rank goes through RefreshHero, which reloads the skills as
 * well. Shards gather on the hero in AddShardHero and are spent there on the unlock, or in
 * RankUpHero on the next rank. Both take their prices from ShardsForRank.
 */
namespace Gravewall.Game.Data.Save;

// Hero levels, ranks, shards and unlocks. None of these takes currency: the caller charges the price first.
public static partial class SaveGameHelper
{
    /// <summary>Adds the hero locked, holding a new default weapon.</summary>
    public static bool AddHero(UserData data, string heroID)
    {
        // Refuses a hero that the save already holds. The design row of rank 1, level 1 is needed
        // for its default weapon, even for a hero that starts at a higher rank.
        if (GetHeroData(data, heroID) is not null || DesignHelper.GetHeroDesign(heroID, 1, 1) is not { } row)
        {
            Log.Error("AddHero failed !!!!");
            return false;
        }

        var weapon = AddWeapon(data, row.DefaultWeapon);
        weapon.ItemStatus = ITEM_STATUS.CHOOSING;
        var hero = defaultHeroData(heroID, weapon.UniqueID);
        // The start rank must be set before RefreshHero, which picks the skills and stats by rank.
        hero.Rank = StartRank(heroID);
        data.Inventory.ListHeroData.Add(hero);
        RefreshHero(hero);

        // The clone is taken after RefreshHero, so it carries the start rank, the skills and the
        // computed stats.
        var seen = data.LastData.Inventory;
        seen.ListHeroData.Add(hero.Clone());
        seen.ListWeaponData.Add(weapon);
        return true;
    }

    public static HeroData defaultHeroData(string heroID, string equippedWeaponID) => new()
    {
        UniqueID = heroID,
        Level = 1,
        Rank = 1,
        IdleLevel = 1,
        IdleRank = 1,
        BaseHeroPower = new PowerData(),
        ItemStatus = ITEM_STATUS.LOCKED,
        EquippedWeapon = equippedWeaponID,
    };

    /// <summary>
    /// Replaces the skills rather than adding to them. Null, empty and NoSkill slots are dropped
    /// and repeats kept once, so the slots A, NoSkill, A leave just A.
    /// </summary>
    public static bool ResetHeroUltimates(HeroData hero, HeroDesign row)
    {
        string[] skills = [row.Skill01, row.Skill02, row.Skill03];
        hero.ListUltimates.Clear();
        hero.ListUltimates.AddRange(skills.Where(IsSkill).Distinct());
        hero.InitPassiveSkill = IsSkill(row.PassiveSkill) ? row.PassiveSkill : "";
        MarkDirty();
        return true;

        static bool IsSkill(string? id) => id is not (null or "" or HeroDesign.NoSkill);
    }

    public static bool LevelUpHero(HeroData hero) => LevelUpHero(hero, hero.Level + 1);

    /// <summary>
    /// The target is an absolute level, not a number of steps. The cap comes from the row of the
    /// hero's current rank: with a MaxLevel of 20, level 20 is accepted and 21 is refused until the
    /// rank rises.
    /// </summary>
    public static bool LevelUpHero(HeroData hero, int targetLevel)
    {
        if (!DesignManager.instance.DictHeroDesign.ContainsKey(hero.UniqueID))
            return Refuse($"Could not find design {hero.UniqueID}");
        if (FirstRowOfRank(hero) is not { } row)
            return false;
        if (row.MaxLevel < targetLevel)
            return Refuse("max level !!! check againg!!!");

        hero.Level = targetLevel;
        ResetPowerData(hero);
        MissionManager.Instance.TriggerMission(MissionType.UPGRADE_HERO, hero.UniqueID);
        return true;
    }

    /// <summary>
    /// Here the row is looked up by the target level, not by rank as in LevelUpHero. A target that
    /// no row covers is refused without a log entry.
    /// </summary>
    public static bool LevelUpHeroIdleMode(HeroData hero, int targetLevel)
    {
        if (!DesignManager.instance.DictIdleHeroDesign.ContainsKey(hero.UniqueID))
            return Refuse($"Could not find design {hero.UniqueID}");
        if (DesignHelper.GetIdleHeroDesign(hero.UniqueID, targetLevel) is not { } row)
            return false;
        if (row.MaxLevel < targetLevel)
            return Refuse("max Idle level !!! check Idle Hero Design again!!!");

        hero.IdleLevel = targetLevel;
        ResetPowerData(hero);
        return true;
    }

    /// <summary>The gold for the one step up to the target level. A level without a row cannot be afforded.</summary>
    public static long GetHeroCampaignCost(HeroData hero, int targetLevel) =>
        DesignHelper.GetHeroDesignByLevel(hero.UniqueID, targetLevel) is { } row
            ? (long)Compound(row.UpgradeCost, row.UpgradeCostStep, targetLevel - row.StartLevel)
            : long.MaxValue;

    /// <summary>The tokens for the one step up to the target idle level.</summary>
    public static long GetHeroIdleCost(HeroData hero, int targetIdleLevel) =>
        DesignHelper.GetIdleHeroDesign(hero.UniqueID, targetIdleLevel) is { } row
            ? (long)Compound(row.UpgradeToken, row.UpgradeTokenStep, targetIdleLevel - row.StartLevel)
            : long.MaxValue;

    /// <summary>
    /// Puts the idle level and idle rank back to 1; the campaign level, rank and shards stay. A
    /// hero without an idle row at its current level is left as it is.
    /// </summary>
    public static bool AscendIdlePowerData(HeroData hero)
    {
        if (DesignHelper.GetIdleHeroDesign(hero.UniqueID, hero.IdleLevel) is null)
            return false;

        hero.IdleLevel = 1;
        hero.IdleRank = 1;
        ResetPowerData(hero);
        return true;
    }

    /// <summary>
    /// The rank check comes first because ShardsForRank answers 0 for a missing row, which would
    /// make a rank beyond the last one look free.
    /// </summary>
    public static bool HasEnoughShardToUpRank(HeroData hero) =>
        CanGainRank(hero) && hero.CurrentShard >= ShardsForRank(hero, hero.Rank + 1);

    public static int GetCanUpRankHeroCount() =>
        Loaded.Inventory.ListHeroData.Count(hero => !IsManualHero(hero) && HasEnoughShardToUpRank(hero));

    public static bool RankUpHero(HeroData hero)
    {
        if (!HasEnoughShardToUpRank(hero))
            return false;

        // The rank rises before the price is read, so hero.Rank now names the rank that was
        // checked as Rank + 1. With 30 shards at rank 2 and a price of 25 for rank 3, the hero
        // ends at rank 3 with 5 shards.
        hero.Rank++;
        hero.CurrentShard -= (int)ShardsForRank(hero, hero.Rank);
        RefreshHero(hero);
        return true;
    }

    /// <summary>
    /// Answers false for a hero at its highest rank. A locked hero unlocks for the shards of all its ranks so far.
    /// </summary>
    public static bool AddShardHero(HeroData hero, int shard, bool showUnlocked)
    {
        var isAdded = CanGainRank(hero);
        if (isAdded)
        {
            hero.CurrentShard = int.CreateSaturating(hero.CurrentShard + Amounts.Magnitude(shard));
            MarkDirty();
        }
        else
        {
            Log.Info($"[AddShardHero] {hero.UniqueID} is max rank!!!");
        }

        // Adds up the prices of rank 1 to the current rank: prices of 10, 20 and 30 make 60 for a
        // hero at rank 3. This also runs at the highest rank, so a locked hero there can still
        // unlock with shards it already has.
        var price = Enumerable.Range(1, hero.Rank).Sum(rank => ShardsForRank(hero, rank));
        // UnlockAsNew answers false for a hero that is not locked, so the shards are taken only by
        // a real unlock. The price fits an int here, being no larger than CurrentShard.
        if (hero.CurrentShard >= price && UnlockAsNew(hero))
        {
            hero.CurrentShard -= (int)price;
            if (showUnlocked)
                TopLayerCanvas.instance.ShowHUD(EnumHUD.HUD_HERO_UNLOCK, args: hero);
        }

        EventSystemServiceStatic.DispatchAll(EVENT_NAME.ADD_SHARD_HERO, hero);
        return isAdded;
    }

    /// <summary>
    /// Only LOCKED may change, so a hero that is in use as CHOOSING is not set back to AVAILABLE.
    /// </summary>
    public static bool UnlockHero(HeroData hero)
    {
        if (hero.ItemStatus != ITEM_STATUS.LOCKED)
            return false;

        hero.ItemStatus = ITEM_STATUS.AVAILABLE;
        MarkDirty();
        return true;
    }

    /// <summary>Unlocks the hero and lights its badge on the equipment screen.</summary>
    public static bool UnlockAsNew(HeroData hero)
    {
        if (!UnlockHero(hero))
            return false;

        Loaded.ReminderData.NewHeroOnHudEquip.Add(hero.UniqueID);
        return true;
    }

    public static bool IsUnlocked(HeroData hero) => hero.ItemStatus is ITEM_STATUS.AVAILABLE or ITEM_STATUS.CHOOSING;

    /// <summary>Whether an unlocked hero is waiting outside the team.</summary>
    public static bool HasAvailableHero() =>
        Loaded.Inventory.ListHeroData.Any(hero => !IsManualHero(hero) && hero.ItemStatus == ITEM_STATUS.AVAILABLE);

    private static bool IsManualHero(HeroData hero) => hero.UniqueID == GameConstant.MANUAL_HERO;

    /// <summary>
    /// A higher start rank also raises the unlock price: HERO_5 starts at 3, so AddShardHero asks
    /// for the shards of ranks 1, 2 and 3 together.
    /// </summary>
    private static int StartRank(string heroId) => heroId switch
    {
        "HERO_5" => 3,
        "HERO_3" => 2,
        _ => 1,
    };

    private static bool CanGainRank(HeroData hero) => hero.Rank < DesignHelper.GetHeroMaxRank(hero.UniqueID);

    private static long ShardsForRank(HeroData hero, int rank) =>
        DesignHelper.GetHeroDesign(hero.UniqueID, rank, hero.Level)?.ShardRequire ?? 0;

    /// <summary>Takes the skills and the stats of the hero's rank and level from the design.</summary>
    private static void RefreshHero(HeroData hero)
    {
        // Without a design row the skills stay as they are.
        if (DesignHelper.GetHeroDesign(hero) is { } row)
            ResetHeroUltimates(hero, row);
        ResetPowerData(hero);
    }

    /// <summary>A price that grows by a percentage with each level, in single precision.</summary>
    private static float Compound(float first, float stepPercent, long steps) =>
        first * MathF.Pow(1 + (stepPercent / Percent), steps);

    private static bool Refuse(string reason)
    {
        Log.Error(reason);
        return false;
    }
}
