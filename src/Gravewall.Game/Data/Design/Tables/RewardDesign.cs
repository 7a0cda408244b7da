using System.Text.Json.Serialization;

namespace Gravewall.Game.Data.Design.Tables;

public sealed record RewardDesign([property: JsonPropertyName("RewardDesign")] IReadOnlyList<RewardDesignElement> Rewards)
    : DesignTable<RewardDesign>;

/// <summary>An entry of the catalogue of reward ids.</summary>
public sealed record RewardDesignElement(
    string RewardID, REWARD_TYPE RewardType, string Name, string Description,
    float DefaultValue, double RequireValue, double ExpiredTime);
