/*
 * Finds reward rows and translates between reward ids, reward types and currencies.
 * GetRewardDesign looks a row up by its exact id, while ConvertToRewardType works on the text of
 * an id alone, testing it against RewardWords in order. Battle, idle chest and ascend rewards are
 * looked up by level in tables of their own. The lookups read the shared Design tables; the
 * conversions and the text helpers do not need them.
 */
using System.Globalization;

namespace Gravewall.Game.Data.Design;

public static partial class DesignHelper
{
    /// <summary>The first word that a reward id contains decides its type, so the order matters.</summary>
    private static readonly (string Word, REWARD_TYPE Type)[] RewardWords =
    [
        ("GOLD", REWARD_TYPE.GOLD),
        ("DIAMOND", REWARD_TYPE.DIAMOND),
        ("TOKEN", REWARD_TYPE.TOKEN),
        ("PILL", REWARD_TYPE.PILL),
        ("SCROLL_ARMOUR", REWARD_TYPE.SCROLL_ARMOUR),
        ("SCROLL_WEAPON", REWARD_TYPE.SCROLL_WEAPON),
        ("SCROLL_HERO", REWARD_TYPE.SCROLL_HERO),
        ("KEY_CHEST_RARE", REWARD_TYPE.KEY_CHEST_RARE),
        ("KEY_CHEST_HERO", REWARD_TYPE.KEY_CHEST_HERO),
        ("KEY_CHEST_LEGENDARY", REWARD_TYPE.KEY_CHEST_LEGENDARY),
        ("ADD_ON", REWARD_TYPE.ADD_ON),
        ("EQUIP", REWARD_TYPE.EQUIP),
        ("WEAPON", REWARD_TYPE.EQUIP),
        ("ARMOUR", REWARD_TYPE.EQUIP),
        ("PISTOL", REWARD_TYPE.EQUIP),
        ("SHOTGUN", REWARD_TYPE.EQUIP),
        ("RIFLE", REWARD_TYPE.EQUIP),
        ("MACHINE_GUN", REWARD_TYPE.EQUIP),
        ("BAZOOKA", REWARD_TYPE.EQUIP),
    ];

    /// <summary>An id that contains "NONE" is a blank: it has no row, and that is no error.</summary>
    public static RewardDesignElement? GetRewardDesign(string rewardID)
    {
        // Tested before the table, so a blank gives null without a message even when no table is
        // loaded. The match is case-sensitive.
        if (rewardID.Contains(nameof(REWARD_TYPE.NONE)))
            return null;
        if (Design.rewardDesign is not { } table)
            return Missing<RewardDesignElement>("rewardDesign is null!!!!");

        // Ids are compared exactly here, letter case included, and an id without a row is
        // reported.
        return table.Rewards.FirstOrDefault(row => row.RewardID == rewardID)
            ?? Missing<RewardDesignElement>("GetRewardDesign error with " + rewardID);
    }

    /// <summary>
    /// The base and custom campaign tables are read without a null check, so they must be loaded
    /// before this and the two methods below are called.
    /// </summary>
    public static BaseRewardElement? GetBaseLevelRewardDesign(int finishedLevel) =>
        Design.BaseCampaignRewardDesign.RewardArr.BandAt(finishedLevel, row => row.StartLevel);

    /// <summary>
    /// Only an exact level matches; a level without a custom reward gives null, with no message.
    /// </summary>
    public static CustomBattleReward? GetCustomLevelRewardDesign(int level) =>
        Design.CustomCampaignRewardDesign.Rewards.FirstOrDefault(row => row.LevelReward == level);

    /// <summary>
    /// A reward at curLevel itself counts. The first match in table order is taken, so it is the
    /// nearest only while the rows ascend by level. Null means that no custom reward is left.
    /// </summary>
    public static CustomBattleReward? GetNearestNextCustomReward(int curLevel) =>
        Design.CustomCampaignRewardDesign.Rewards.FirstOrDefault(row => row.LevelReward >= curLevel);

    /// <summary>
    /// An absent table and a level without a band share one message.
    /// </summary>
    public static IdleChestRewardElement? GetIdleChestDesign(int currentCampaignLevel) =>
        Design.idleChestDesign?.IdleChestRewardIdleChestReward.BandAt(currentCampaignLevel, row => row.Level)
        ?? Missing<IdleChestRewardElement>("GetIdleChestDesign faill!!!");

    /// <summary>Null until <see cref="DesignManager.LoadBaseAscendDesign"/> has run.</summary>
    public static BaseAscendReward? GetBaseAscendRewardsByLevel(int idleLevel) =>
        Design.baseAscendRewardDesign?.BaseAscendReward.BandAt(idleLevel, row => row.StartLevel);

    public static REWARD_TYPE ConvertToRewardType(string rewardID)
    {
        // The words are in capitals and Contains is case-sensitive, so the id is raised to match.
        var id = rewardID.ToUpperInvariant();
        // "SCROLL_WEAPON_01" stops at SCROLL_WEAPON because that word stands before WEAPON, which
        // would make it EQUIP. By the same rule "GOLD_RIFLE" is GOLD, so a new word must go ahead
        // of any shorter word it contains.
        foreach (var (word, type) in RewardWords)
        {
            if (id.Contains(word))
                return type;
        }

        Log.Error("Can not convert " + id);
        return REWARD_TYPE.NONE;
    }

    /// <summary>
    /// Currencies without a case here give NONE silently, unlike an unknown id, which is logged.
    /// </summary>
    public static REWARD_TYPE ConvertToRewardType(CurrencyType currency) => currency switch
    {
        CurrencyType.GOLD => REWARD_TYPE.GOLD,
        CurrencyType.DIAMOND => REWARD_TYPE.DIAMOND,
        CurrencyType.TOKEN => REWARD_TYPE.TOKEN,
        CurrencyType.PILL => REWARD_TYPE.PILL,
        CurrencyType.WEAPON_SCROLL => REWARD_TYPE.SCROLL_WEAPON,
        CurrencyType.ARMOUR_SCROLL => REWARD_TYPE.SCROLL_ARMOUR,
        _ => REWARD_TYPE.NONE,
    };

    /// <exception cref="ArgumentOutOfRangeException">The reward is no currency, shard, chest or equipment key.</exception>
    public static CurrencyType ConvertToCurrencyType(RewardData reward) => reward._type switch
    {
        REWARD_TYPE.SCROLL_HERO or REWARD_TYPE.CHEST or REWARD_TYPE.KEY_CHEST_RARE or REWARD_TYPE.KEY_CHEST_LEGENDARY =>
            CurrencyType.NONE,
        var type => SaveGameHelper.CurrencyOf(type) is var currency and not CurrencyType.NONE
            ? currency
            : throw new ArgumentOutOfRangeException(nameof(reward), type, null),
    };

    /// <summary>
    /// Every mode other than the campaign uses tokens, the same split that CurrencyOf makes for air
    /// drops.
    /// </summary>
    public static CurrencyType GetCurrencyByGameMode(GameMode mode) =>
        mode == GameMode.CAMPAIGN_MODE ? CurrencyType.GOLD : CurrencyType.TOKEN;

    /// <summary>
    /// The extra argument carries what type and amount cannot say; DrawExtras puts the reward's id
    /// there.
    /// </summary>
    public static RewardData defaultRewarData(REWARD_TYPE type, long value, object? extends = null) => new(type, value, extends);

    /// <summary>Splits "PISTOL_01/3". The rank is 1 without a suffix, and 0 when the suffix is no number.</summary>
    public static (string WeaponId, int Rank) FormatEquipRewardStr(string raw) => raw.Split('/') is [var weaponId, var suffix, ..]
        ? (weaponId, int.TryParse(suffix, CultureInfo.InvariantCulture, out var rank) ? rank : 0)
        : (raw, RankConstant.COMMON);

    /// <summary>The hero id in "SCROLL_HERO_2".</summary>
    public static string FormatHeroScrollReward(string raw) => raw.Replace("SCROLL_", "");
}
