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

/// <summary>
/// An ultimate, add-on or effect; "/2" after the id marks a level of it. Each skill gives the numbers its own meaning, listed
/// below by skill; a number a skill does not name is not read for it. Distances are units of the road, where the wall stands
/// at 0 and zombies come on some 22 units up it; times are seconds. An effect that a gun's attribute names takes the gun's
/// value in place of <paramref name="Value"/> where it is marked so.
/// </summary>
/// <param name="SkillId">The skill, by the id that heroes, guns and add-on buttons name.</param>
/// <param name="SkillType">
/// ACTIVE for an ultimate, ADD_ON for an add-on spent from its button, SPECIAL_ADD_ON for one that runs on a clock,
/// ACTIVE_ATTRIBUTE for an effect that shots carry, STATIC_ATTRIBUTE for a stat that a piece raises.
/// </param>
/// <param name="Name">Text key of the name; a "/N" after it is dropped.</param>
/// <param name="Description">Text key of the description; a "/N" after it is dropped.</param>
/// <param name="Dmg">An add-on's damage before the level's share (<c>ADD_ON_RADIO_CALL</c>, <c>ADD_ON_FLAME_BOX</c>).</param>
/// <param name="HeroBaseDmgPercent">
/// An ultimate's damage, in percent of its hero's own damage (<c>SKILL_MANUAL_HERO</c>: of the charged shot); an add-on's
/// damage added for each campaign level; <c>PASSIVE_HIT_BOMB</c>: the charge's blast in percent of the hit's damage;
/// <c>PASSIVE_FURY_SHOT</c>: with <paramref name="Value"/>, the percent each shot in a row adds.
/// </param>
/// <param name="Radius">
/// The reach of a blast or zone, in units: the bombs and grenades, the sonic wave's width, the flame box, the radio call's
/// bombs; <c>PASSIVE_HIT_LIGHTING</c> and <c>PASSIVE_HIT_BURNING_AREA</c>: how far they spread.
/// </param>
/// <param name="Duration">
/// Seconds: how long a stun, fire, poison, chill or slow lasts; <c>ULTI_ROCKET_DRONE</c> how long it fires;
/// <c>ADD_ON_DEAD_SHOT</c> how long the boost lasts; <c>ADD_ON_SPEED_UP</c> and <c>ADD_ON_AUTO_MANUAL_HERO</c> the play
/// time one use buys; <c>ADD_ON_AIR_DROP</c> the wait between two drops; <c>PASSIVE_PUSHBACK</c> how long the shove lasts.
/// </param>
/// <param name="Number">
/// A count: <c>ULTI_BARRAGE</c> bombs; <c>ULTI_ROCKET_DRONE</c> rockets a set, which share the damage;
/// <c>ULTI_FORKED_LIGHTNING</c> and <c>PASSIVE_HIT_LIGHTING</c> leaps; <c>ADD_ON_RADIO_CALL</c> bombs;
/// <c>SKILL_MANUAL_HERO</c> taps that charge the shot; <c>ADD_ON_AUTO_MANUAL_HERO</c> taps a second;
/// <c>ADD_ON_AIR_DROP</c> drops a day; <c>PASSIVE_RICOCHET</c> bounces; <c>PASSIVE_FURY_SHOT</c> shots before
/// the bonus starts over.
/// </param>
/// <param name="CountDown">Seconds before an ultimate or add-on can be used again, less the wearer's countdown reduction.</param>
/// <param name="Value">
/// By skill: <c>ULTI_PIERCE_SHOT</c> the bullet's speed in units a second; <c>ULTI_SONIC_WAVE</c> the seconds of push-back;
/// <c>ULTI_POISON_BOMB</c> the share of the blast that the poison starts from; <c>ULTI_FIRE_BOMB</c>,
/// <c>ADD_ON_FLAME_BOX</c>, <c>PASSIVE_HIT_FIRE</c> (the gun's) and <c>PASSIVE_HIT_BURNING_AREA</c> (the gun's) the percent of
/// the base damage (a bomb's blast, or a gun's wearer's own damage) that the fire deals each second;
/// <c>PASSIVE_HIT_POISON</c> the percent of it that the poison deals each second;
/// <c>ADD_ON_MEDIC</c> the percent of the wall it repairs; <c>ADD_ON_PROTECT_GATE</c> the gate's hit points in percent of the
/// wall's; <c>ADD_ON_DEAD_SHOT</c> the headshot percent it adds; <c>PASSIVE_HIT_FROZEN</c> and <c>PASSIVE_HIT_BOMB</c> the
/// percent chance that a hit chills or plants a charge; <c>PASSIVE_HIT_NOVA</c> (the gun's) the percent of its speed a
/// zombie keeps; <c>PASSIVE_RICOCHET</c> each bounce's percent of the wearer's own damage; <c>PASSIVE_PUSHBACK</c> the shove's
/// speed in units a second; <c>PASSIVE_MADNESS</c> (the gun's) the percent of hit points below which a zombie takes double;
/// <c>PASSIVE_BULLET_TRAIL</c> and <c>PASSIVE_DIAGONAL</c> (the gun's) the side bullets' percent of the damage;
/// <c>PASSIVE_PIERCE</c> (the gun's) the percent of the shot's damage lost at each zombie it passes. The drummer's
/// <c>PASSIVE_MULTIPLY_SPEED</c> takes its value and seconds from the drummer's own row.
/// </param>
/// <param name="Chance">Percent chance that a shot, a bomb or the flames carry the effect.</param>
/// <param name="AppearLevel">The highest campaign level from which an add-on's button shows.</param>
/// <param name="UnlockLevel">The highest campaign level from which an add-on can be used.</param>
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
