using System.Text.Json.Serialization;

namespace Gravewall.Game.Data.Design.Tables;

public sealed record CustomCampaignRewardDesign(
    [property: JsonPropertyName("CustomCampaignReward")] IReadOnlyList<CustomBattleReward> Rewards)
    : DesignTable<CustomCampaignRewardDesign>;

public sealed record CustomIdleRewardDesign(
    [property: JsonPropertyName("CustomIdleRewardDesign")] IReadOnlyList<CustomBattleReward> Rewards)
    : DesignTable<CustomIdleRewardDesign>;

/// <summary>The rewards placed at one campaign or idle level.</summary>
public sealed record CustomBattleReward(int LevelReward, IReadOnlyList<Reward> Rewards);

/// <summary>An amount of a reward id. <paramref name="Loop"/> is how often the idle column shows it; negative is always.</summary>
public sealed record Reward(string RewardId, long Value, short Loop = 0);
