using System.Text.Json.Serialization;

namespace Gravewall.Game.Data.Design.Tables;

public sealed record StarRewardDesign(
    [property: JsonPropertyName("StarRewardDesign")] IReadOnlyList<StarRewardDesignElement> StarRewardDesignElements)
    : DesignTable<StarRewardDesign>;

/// <summary>A milestone of the star track with the reward id and amount of each lane.</summary>
public sealed record StarRewardDesignElement(
    int Star, string FreeRewardType, float FreeRewardValue, string BattlePassRewardType, float BattlePassRewardValue);
