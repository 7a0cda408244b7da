using System.Text.Json.Serialization;

namespace Gravewall.Game.Data.Design.Tables;

public sealed record BaseLevelRewardDesign(
    [property: JsonPropertyName("BaseCampaignReward")] IReadOnlyList<BaseRewardElement> RewardArr)
    : DesignTable<BaseLevelRewardDesign>;

/// <summary>What finishing any campaign level of a band pays.</summary>
public sealed record BaseRewardElement(
    int StartLevel, int BaseExpAngel, int StepExpAngel, float AngelExpMultiplier, IReadOnlyList<BaseReward> Rewards);

/// <summary>An amount at the band's first level; <paramref name="RewardMultiply"/> is added for each level after it.</summary>
public sealed record BaseReward(string RewardId, long BaseValue, double RewardMultiply);
