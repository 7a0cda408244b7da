using System.Text.Json.Serialization;

namespace Gravewall.Game.Data.Design.Tables;

public sealed record StarRewardDesign(
    [property: JsonPropertyName("StarRewardDesign")] IReadOnlyList<StarRewardDesignElement> StarRewardDesignElements)
    : DesignTable<StarRewardDesign>;

/// <summary>A milestone of the star track with the reward id and amount of each lane.</summary>
/// <param name="Star">The stars that reach the milestone.</param>
/// <param name="FreeRewardType">The free lane's reward id; a weapon's id may carry "/rank" (rank 1 without).</param>
/// <param name="FreeRewardValue">How many of it, cut to a whole number.</param>
/// <param name="BattlePassRewardType">The premium lane's reward id, written as the free lane's.</param>
/// <param name="BattlePassRewardValue">How many of it, cut to a whole number.</param>
public sealed record StarRewardDesignElement(
    int Star, string FreeRewardType, float FreeRewardValue, string BattlePassRewardType, float BattlePassRewardValue);
