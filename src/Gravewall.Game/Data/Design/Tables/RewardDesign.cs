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
/// <param name="RewardID">The reward's id, as the other tables name it ("GOLD", "KEY_CHEST_RARE", an add-on's id...).</param>
/// <param name="RewardType">What granting it does, such as "GOLD" or "ADD_ON"; an unknown name reads as NONE.</param>
/// <param name="Name">Text key of the reward's name.</param>
/// <param name="Description">Text key of its description.</param>
/// <param name="DefaultValue">Not read by the game.</param>
/// <param name="RequireValue">Not read by the game.</param>
/// <param name="ExpiredTime">Not read by the game.</param>
public sealed record RewardDesignElement(
    string RewardID, REWARD_TYPE RewardType, string Name, string Description,
    float DefaultValue, double RequireValue, double ExpiredTime)
{
    public static RewardDesignElement? FromJson(string json) => DesignJson.Read<RewardDesignElement>(json);
}
