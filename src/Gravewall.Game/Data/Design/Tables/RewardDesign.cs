using System.Text.Json.Serialization;

namespace Gravewall.Game.Data.Design.Tables;

public sealed record RewardDesign([property: JsonPropertyName("RewardDesign")] IReadOnlyList<RewardDesignElement> Rewards)
    : DesignTable<RewardDesign>
{
    /// <summary>Reads an object of any keys, with this table's rules.</summary>
    public static class Convert
    {
        public static Dictionary<string, object?>? FromJson(string json) => DesignJson.Read<Dictionary<string, object?>>(json);
    }
}

/// <summary>An entry of the catalogue of reward ids.</summary>
public sealed record RewardDesignElement(
    string RewardID, REWARD_TYPE RewardType, string Name, string Description,
    float DefaultValue, double RequireValue, double ExpiredTime)
{
    public static RewardDesignElement? FromJson(string json) => DesignJson.Read<RewardDesignElement>(json);
}
