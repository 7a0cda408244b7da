namespace Gravewall.Game.Economy;

/// <summary>One grant of anything, as every shop, chest, mission and level describes it.</summary>
public sealed class RewardData
{
    private const string ScrollPrefix = "SCROLL_";
    private const string HeroScrollMarker = "SCROLL_HERO";

    public REWARD_TYPE _type;

    public long _value;

    /// <summary>A hero, add-on or reward id, a "weapon id/rank" text, or a <see cref="WeaponData"/>.</summary>
    public object? _extends;

    public RewardData() { }

    public RewardData(REWARD_TYPE type, long value, object? extends = null) => (_type, _value, _extends) = (type, value, extends);

    /// <summary>The copy shares the extra data.</summary>
    public RewardData(RewardData deepClone) : this(deepClone._type, deepClone._value, deepClone._extends) { }

    /// <summary>From a design table's reward id. "SCROLL_HERO_2" means shards of "HERO_2".</summary>
    public RewardData(string rewardID, long value)
    {
        _value = value;
        (_type, _extends) = rewardID.Contains(HeroScrollMarker)
            ? (REWARD_TYPE.SCROLL_HERO, rewardID.Replace(ScrollPrefix, ""))
            : (DesignHelper.ConvertToRewardType(rewardID), rewardID);
    }
}
