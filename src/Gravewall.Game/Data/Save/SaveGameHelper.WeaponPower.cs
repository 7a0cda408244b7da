/*
 * Computes weapon stats from the design rows and turns stats and skills into what screens and
 * battles use. ResetPowerData stores three results on the weapon: the row's base stats, the gain
 * from levels, and their sum with the special attributes. CalculatePowerDataFromRank builds base
 * and gain the same way for another rank but leaves the weapon unchanged. Both stat lists end in
 * ListStats, and the effects of a hero's weapon attributes and initial skill are built by
 * defaultEffectHit.
 */
namespace Gravewall.Game.Data.Save;

// The stats of weapons, the attribute lists that screens show, and the effects that a hero carries into battle.
public static partial class SaveGameHelper
{
    /// <summary>Asks <see cref="defaultEffectHit"/> for the skill row's own value.</summary>
    public const float DesignValue = -1;

    private const string NoWeaponRow = "ResetPowerData failled";

    /// <summary>An attribute counts for the first of these whose name its id contains.</summary>
    private static ReadOnlySpan<EffectType> WeaponStats =>
    [
        EffectType.PASSIVE_INCREASE_DMG,
        EffectType.PASSIVE_INCREASE_PERCENT_DMG,
        EffectType.PASSIVE_INCREASE_ARMOUR,
        EffectType.PASSIVE_INCREASE_CRIT,
        EffectType.PASSIVE_INCREASE_HEADSHOT_PERCENT,
        EffectType.PASSIVE_INCREASE_HP,
        EffectType.PASSIVE_INCREASE_RANGE,
        EffectType.PASSIVE_INCREASE_FIRERATE,
        EffectType.PASSIVE_REDUCE_COUNTDOWN_ULTI,
    ];

    /// <summary>A weapon that the design lacks keeps its saved stats.</summary>
    public static void ResetPowerData(WeaponData weapon)
    {
        if (DesignHelper.GetWeaponDesign(weapon) is not { } row)
        {
            Log.Error(NoWeaponRow);
            return;
        }

        // The parts are replaced, not added to, so repeated calls do not pile up. DefaultPower and
        // UpgradedPower must be set before FinalPowerData, which is summed from them.
        weapon.Type = row.HandType;
        weapon.DefaultPower = FirstLevelPower(row);
        weapon.UpgradedPower = UpgradePower(row, weapon.Level);
        weapon.FinalPowerData =
            AddPowerData(AddPowerData(weapon.DefaultPower, weapon.UpgradedPower), CalculatePowerFromSpecialAttribute(weapon));
    }

    public static PowerData CalculatePowerFromSpecialAttribute(WeaponData weapon)
    {
        // A weapon without a design row has no attributes to go through and gets an empty
        // PowerData. Attributes that share a stat add up.
        var power = new PowerData();
        foreach (var (id, value) in DesignHelper.GetWeaponDesign(weapon)?.GetListSpecialAttributeDesigns() ?? [])
        {
            var stat = StatOfAttribute(id);
            if (stat == EffectType.PASSIVE_REDUCE_COUNTDOWN_ULTI)
                power.ReduceSkillCountDownPercent += value;
            else
                AddStat(power, stat, value);
        }

        return power;
    }

    /// <summary>What the weapon would have at another rank, without its special attributes.</summary>
    public static PowerData CalculatePowerDataFromRank(WeaponData weapon, int rank)
    {
        // The row is looked up with the other rank but the weapon's current level, so the two
        // ranks compare at equal level.
        if (DesignHelper.GetWeaponDesign(weapon.WeaponID, rank, weapon.Level) is { } row)
            return AddPowerData(FirstLevelPower(row), UpgradePower(row, weapon.Level));

        Log.Error(NoWeaponRow);
        return new PowerData();
    }

    /// <summary>The weapon's stats without its special attributes, in the order its panel shows them.</summary>
    public static List<(string Name, double Value)> GetListAttributeDesigns(WeaponData weapon)
    {
        // Reads the parts stored by the last ResetPowerData and does not recompute them, so a
        // changed level shows only after a reset.
        var power = AddPowerData(weapon.DefaultPower, weapon.UpgradedPower) ?? new PowerData();
        return ListStats(power,
            (EffectType.PASSIVE_INCREASE_PERCENT_DMG, power.PercentDmg),
            (EffectType.PASSIVE_INCREASE_HEADSHOT_PERCENT, power.HeadshotPercent),
            (EffectType.PASSIVE_INCREASE_FIRERATE, power.Firerate),
            (EffectType.PASSIVE_INCREASE_DMG, power.Dmg));
    }

    /// <summary>
    /// Lists the power as given, so special attributes are included if the caller's PowerData
    /// contains them. The first four stats stand in another order than in GetListAttributeDesigns.
    /// </summary>
    public static List<(string Name, double Value)> GetListAttributeFromPowerData(PowerData power) => ListStats(power,
        (EffectType.PASSIVE_INCREASE_FIRERATE, power.Firerate),
        (EffectType.PASSIVE_INCREASE_DMG, power.Dmg),
        (EffectType.PASSIVE_INCREASE_PERCENT_DMG, power.PercentDmg),
        (EffectType.PASSIVE_INCREASE_HEADSHOT_PERCENT, power.HeadshotPercent));

    /// <summary>Of type NONE when the skill has no row.</summary>
    public static EffectHit defaultEffectHit(HeroData hero, string SkillID, float customValue = DesignValue)
    {
        if (DesignHelper.GetSkillDesign(SkillID) is not { } row)
            return new EffectHit();

        // DesignValue is matched exactly: a custom value of 0 is used as 0, while -1 cannot be
        // passed as a real value because it selects the row's own. The cast of Number drops any
        // fraction, so 2.9 would become 2.
        return new EffectHit
        {
            SkillID = SkillID,
            Type = DesignHelper.ConvertPassiveSkillToEffectType(SkillID),
            Duration = row.Duration,
            Value = customValue == DesignValue ? row.Value : customValue,
            BaseDmg = hero.BaseHeroPower.Dmg,
            OwnerID = hero.UniqueID,
            Chance = row.Chance,
            Number = (int)row.Number,
        };
    }

    /// <summary>
    /// Null means that the hero has no initial skill. A skill id without a row still gives a hit,
    /// of type NONE, so callers have two cases to tell apart.
    /// </summary>
    public static EffectHit? GetInitEffectHit(HeroData hero) =>
        hero.InitPassiveSkill.Length == 0 ? null : defaultEffectHit(hero, hero.InitPassiveSkill);

    /// <summary>
    /// Attributes whose skill has no row come back as type NONE and are filtered out here, so they
    /// never reach the list.
    /// </summary>
    public static List<EffectHit> GetListEquippedWeaponEffectHit(HeroData hero) =>
    [
        .. hero.ListWeaponAttributes
            .Select(attribute => defaultEffectHit(hero, attribute.AttributeID, attribute.AttributeValue))
            .Where(hit => hit.Type != EffectType.NONE),
    ];

    /// <summary>
    /// The values go to defaultPowerData by position. Their order here must match the order in
    /// UpgradePower, or base and gain would land in different stats.
    /// </summary>
    private static PowerData FirstLevelPower(WeaponDesign row) =>
        defaultPowerData(row.Hp, row.Armour, 0, row.FireRate, row.HeadshotPercent, row.Range, row.CritPercent, row.PercentDmg);

    private static PowerData UpgradePower(WeaponDesign row, int level)
    {
        var perLevel = defaultPowerData(row.HpUpgrade, row.ArmourUpgrade, 0, row.FireRateUpgrade,
            row.HeadshotPercentUpgrade, row.RangeUprade, row.CritPercentUpgrade, row.PercentDmgUpgrade);
        // Level 1 is the base itself, so the scale is level - 1: 0 at level 1 and 4 at level 5.
        return AddScaled(new PowerData(), perLevel, level - 1);
    }

    private static EffectType StatOfAttribute(string id)
    {
        foreach (var stat in WeaponStats)
        {
            // The match is case-sensitive and may lie anywhere in the id, so an id such as
            // PASSIVE_INCREASE_HP_2 counts as PASSIVE_INCREASE_HP. If a stat is added whose name
            // contains another's, the longer name must come first in WeaponStats.
            if (id.Contains(stat.ToString()))
                return stat;
        }

        return EffectType.NONE;
    }

    /// <summary>The given stats and then the four that close every list, leaving out those at 0.</summary>
    private static List<(string Name, double Value)> ListStats(PowerData power, params (EffectType Type, float Value)[] leading)
    {
        (EffectType Type, float Value)[] stats =
        [
            .. leading,
            (EffectType.PASSIVE_INCREASE_CRIT, power.CritPercent),
            (EffectType.PASSIVE_INCREASE_RANGE, power.Range),
            (EffectType.PASSIVE_INCREASE_HP, power.Hp),
            (EffectType.PASSIVE_INCREASE_ARMOUR, power.Armour),
        ];
        // The name is the enum member's own text, so renaming a member changes what the list
        // returns. Widening float to double keeps the float's error: 0.1 arrives as about
        // 0.10000000149.
        return [.. stats.Where(stat => stat.Value != 0).Select(stat => (stat.Type.ToString(), (double)stat.Value))];
    }
}
