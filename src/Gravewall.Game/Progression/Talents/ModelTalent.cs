namespace Gravewall.Game.Progression.Talents;

/// <summary>The bonuses of the researched talents; all 0 until <see cref="TalentManager.UpdateFromSave"/> has run.</summary>
public static class ModelTalent
{
    /// <summary>Hit points added to every hero.</summary>
    public static float hpIncrease => ValueOf(TalentID.STRENGTH);

    /// <summary>Damage added to every hero.</summary>
    public static float powerIncrease => ValueOf(TalentID.POWER);

    /// <summary>Hit points that the medic restores on top of its own refill.</summary>
    public static float recoverHPGameplay => ValueOf(TalentID.RECOVER);

    /// <summary>Softens hits from afar.</summary>
    public static float rangeBlock => ValueOf(TalentID.RANGE_BLOCK);

    /// <summary>Softens hits from close by.</summary>
    public static float meleeBlock => ValueOf(TalentID.MELEE_BLOCK);

    /// <summary>In percent of a hero's base fire rate.</summary>
    public static float fireRatePercentIncrease => ValueOf(TalentID.AGILITY);

    /// <summary>What a kill heals the castle by, in percent of the killer's base hit points.</summary>
    public static float hpRecoverAfterKillPercent => ValueOf(TalentID.VAMPIRE);

    /// <summary>How much faster the manual hero's ultimate charges, in percent.</summary>
    public static float angleRageIncreasePercent => ValueOf(TalentID.POWER_OF_ANGLE);

    /// <summary>Extra gold for a campaign kill, as a fraction: 0.1 is a tenth more.</summary>
    public static float bonusGoldPercent => ValueOf(TalentID.HAND_OF_MIDAS);

    /// <summary>Extra contents of a diamond pack, as a fraction.</summary>
    public static float bonusDiamondShopPercent => ValueOf(TalentID.GREEDY);

    /// <summary>Critical-hit chance added to every hero, in percent.</summary>
    public static float bonusCritPercent => ValueOf(TalentID.CRITICAL_HIT);

    public static bool hasWheel => Applied[(int)TalentID.WHEEL_OF_FORTUNE].Level != 0;

    private static (int Level, float Value)[] Applied => World.State<Talents>().ById;

    internal static void Apply(TalentID id, TalentData talent) => Applied[(int)id] = (talent.TalentLevel, talent.TalentValue);

    private static float ValueOf(TalentID id) => Applied[(int)id].Value;

    private sealed class Talents
    {
        public (int Level, float Value)[] ById { get; } = new (int, float)[Enum.GetValues<TalentID>().Length];
    }
}
