using System.Text.Json.Serialization;

namespace Gravewall.Game.Data.Design.Tables;

public sealed record CustomCampaignRewardDesign(
    [property: JsonPropertyName("CustomCampaignReward")] IReadOnlyList<CustomBattleReward> Rewards)
    : DesignTable<CustomCampaignRewardDesign>;

public sealed record CustomIdleRewardDesign(
    [property: JsonPropertyName("CustomIdleRewardDesign")] IReadOnlyList<CustomBattleReward> Rewards)
    : DesignTable<CustomIdleRewardDesign>;

/// <summary>The rewards placed at one campaign or idle level.</summary>
/// <param name="LevelReward">
/// The level: in the campaign, its first win pays them; in idle mode, reaching it pays them once a season.
/// </param>
/// <param name="Rewards">What the level pays.</param>
public sealed record CustomBattleReward(int LevelReward, IReadOnlyList<Reward> Rewards);

/// <summary>
/// An amount of a reward id. <paramref name="Loop"/> is how often the idle column shows it; negative is always.
/// </summary>
/// <param name="RewardId">The reward's id, such as "GOLD", a key, an add-on's or a weapon's id.</param>
/// <param name="Value">How many of it.</param>
/// <param name="Loop">
/// In idle mode, how many claims the entry is shown for before it drops out of the column, though a claim still pays the
/// whole row; negative shows it always. The campaign and the missions do not read it.
/// </param>
public sealed record Reward(string RewardId, long Value, short Loop = 0);
