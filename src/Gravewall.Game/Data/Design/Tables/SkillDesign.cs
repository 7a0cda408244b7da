using System.Text.Json.Serialization;

namespace Gravewall.Game.Data.Design.Tables;

public sealed record SkillDesign([property: JsonPropertyName("SkillDesign")] IReadOnlyList<SkillDesignElement> Skills)
    : DesignTable<SkillDesign>
{
    /// <summary>Reads an object of any keys, with this table's rules.</summary>
    public static class Convert
    {
        public static Dictionary<string, object?>? FromJson(string json) => DesignJson.Read<Dictionary<string, object?>>(json);
    }
}

public enum SkillType
{
    NONE,
    ACTIVE,
    ADD_ON,
    SPECIAL_ADD_ON,
    STATIC_ATTRIBUTE,
    ACTIVE_ATTRIBUTE,
}

/// <summary>An ultimate, add-on or effect; "/2" after the id marks a level of it. Each skill gives the numbers its own meaning.</summary>
public sealed record SkillDesignElement(
    string SkillId, SkillType SkillType, string Name, string Description,
    float Dmg, float HeroBaseDmgPercent, float Radius, float Duration, float Number, float CountDown, float Value, float Chance,
    int AppearLevel, int UnlockLevel)
{
    public static SkillDesignElement? FromJson(string json) => DesignJson.Read<SkillDesignElement>(json);

    public bool IsPercent() => PercentAttribute.percentAttributes.Any(effect => SkillId.Contains(effect.ToString()));

    public string ConvertToBaseName() => WithoutLevel(Name);

    public string ConvertToBaseDescription() => WithoutLevel(Description);

    public string GetName() => LocalizeController.GetText(ConvertToBaseName());

    public string GetDescription() => LocalizeController.GetText(ConvertToBaseDescription());

    private static string WithoutLevel(string key) =>
        key.IndexOf('/') is var slash and >= 0 ? key.Remove(slash, Math.Min(2, key.Length - slash)) : key;
}

/// <summary>The effects whose values are shown as percentages.</summary>
public static class PercentAttribute
{
    public static readonly IReadOnlyList<EffectType> percentAttributes =
    [
        EffectType.PASSIVE_INCREASE_CRIT,
        EffectType.PASSIVE_INCREASE_HEADSHOT_PERCENT,
        EffectType.PASSIVE_INCREASE_PERCENT_DMG,
        EffectType.PASSIVE_INCREASE_DODGE_RATE,
        EffectType.PASSIVE_INCREASE_FIRERATE_PERCENT,
    ];
}
