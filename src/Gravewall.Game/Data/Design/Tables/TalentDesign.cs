using System.Text.Json.Serialization;

namespace Gravewall.Game.Data.Design.Tables;

public sealed record TalentDesign(
    [property: JsonPropertyName("TalentDesign")] IReadOnlyList<TalentDesignElement> TalentDesignElements)
    : DesignTable<TalentDesign>;

/// <summary>A talent and its value at each level.</summary>
/// <param name="ID">The talent: a name of <see cref="TalentID"/>.</param>
/// <param name="Name">Text key of its name.</param>
/// <param name="Description">Text key of its description, with the value as its argument.</param>
/// <param name="Icon">The sprite of its icon.</param>
/// <param name="Rank">The rank it is shown with.</param>
/// <param name="CampaignUnlockLevel">The highest campaign level from which research can draw it.</param>
/// <param name="SpecialUnlock">
/// "NULL", or a condition that keeps it out of research's draws; the wheel of fortune has one.
/// </param>
/// <param name="IsPercent">Shows its values with a percent sign.</param>
/// <param name="MaximumLevel">Its highest level, at most 10.</param>
/// <param name="ValueLevel1">
/// The bonus at level 1, by talent: STRENGTH hit points added to every hero; POWER damage added to every hero; RECOVER hit
/// points that the medic restores on top of its own; RANGE_BLOCK and MELEE_BLOCK the percent taken off blows from afar and
/// from close by; AGILITY percent of a hero's own fire rate added; VAMPIRE the percent of the killer's own hit points that a
/// kill heals; POWER_OF_ANGLE the percent by which the manual hero's charged shot charges faster; HAND_OF_MIDAS the share of
/// kill gold added (0.1 is a tenth more); GREEDY the share added to a diamond pack; CRITICAL_HIT critical-hit percent added
/// to every hero; WHEEL_OF_FORTUNE none: having it at all opens the wheel.
/// </param>
/// <param name="ValueLevel2">The bonus at level 2, as at level 1.</param>
/// <param name="ValueLevel3">The bonus at level 3.</param>
/// <param name="ValueLevel4">The bonus at level 4.</param>
/// <param name="ValueLevel5">The bonus at level 5.</param>
/// <param name="ValueLevel6">The bonus at level 6.</param>
/// <param name="ValueLevel7">The bonus at level 7.</param>
/// <param name="ValueLevel8">The bonus at level 8.</param>
/// <param name="ValueLevel9">The bonus at level 9.</param>
/// <param name="ValueLevel10">The bonus at level 10, and at any level above.</param>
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
