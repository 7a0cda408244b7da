namespace Gravewall.Game.Battle.Damage;

public enum ARMOUR_EFFECT_TYPE
{
    NONE,
    RESPONSE_DMG,
    RESPONSE_FIRE,
    RESPONSE_LIGHTNING,
    RESPONSE_POISON,
}

/// <summary>How a hero's armour answers a blow.</summary>
public readonly record struct EffectArmour(ARMOUR_EFFECT_TYPE Type, float BaseDmg, string SkillID, float Value);
