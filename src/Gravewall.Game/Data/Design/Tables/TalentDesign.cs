using System.Text.Json.Serialization;

namespace Gravewall.Game.Data.Design.Tables;

public sealed record TalentDesign(
    [property: JsonPropertyName("TalentDesign")] IReadOnlyList<TalentDesignElement> TalentDesignElements)
    : DesignTable<TalentDesign>;

/// <summary>A talent and its value at each level.</summary>
public sealed record TalentDesignElement(
    string ID, string Name, string Description, string Icon, int Rank,
    int CampaignUnlockLevel, string SpecialUnlock, bool IsPercent, int MaximumLevel,
    float ValueLevel1, float ValueLevel2, float ValueLevel3, float ValueLevel4, float ValueLevel5,
    float ValueLevel6, float ValueLevel7, float ValueLevel8, float ValueLevel9, float ValueLevel10)
{
    public float GetValue(int level) => level switch
    {
        0 => 0,
        1 => ValueLevel1,
        2 => ValueLevel2,
        3 => ValueLevel3,
        4 => ValueLevel4,
        5 => ValueLevel5,
        6 => ValueLevel6,
        7 => ValueLevel7,
        8 => ValueLevel8,
        9 => ValueLevel9,
        _ => ValueLevel10,
    };
}

public enum TalentID
{
    STRENGTH,
    POWER,
    RECOVER,
    RANGE_BLOCK,
    MELEE_BLOCK,
    AGILITY,
    VAMPIRE,
    POWER_OF_ANGLE,
    HAND_OF_MIDAS,
    GREEDY,
    CRITICAL_HIT,
    WHEEL_OF_FORTUNE,
}
