using System.Text.Json.Serialization;

namespace Gravewall.Game.Data.Design.Tables;

public sealed record BaseLevelRewardDesign(
    [property: JsonPropertyName("BaseCampaignReward")] IReadOnlyList<BaseRewardElement> RewardArr)
    : DesignTable<BaseLevelRewardDesign>;

/// <summary>What finishing any campaign level of a band pays.</summary>
/// <param name="StartLevel">The first campaign level of the band.</param>
/// <param name="BaseExpAngel">Not read by the game.</param>
/// <param name="StepExpAngel">Not read by the game.</param>
/// <param name="AngelExpMultiplier">Not read by the game.</param>
/// <param name="Rewards">What a win of a level of the band pays.</param>
public sealed record BaseRewardElement(
    int StartLevel, int BaseExpAngel, int StepExpAngel, float AngelExpMultiplier, IReadOnlyList<BaseReward> Rewards);

/// <summary>An amount at the band's first level; <paramref name="RewardMultiply"/> is added for each level after it.</summary>
/// <param name="RewardId">The reward's id, such as "GOLD".</param>
/// <param name="BaseValue">The amount at the band's first level.</param>
/// <param name="RewardMultiply">The amount added for each level above it; the sum is cut to a whole number.</param>
public sealed record BaseReward(string RewardId, long BaseValue, double RewardMultiply);
