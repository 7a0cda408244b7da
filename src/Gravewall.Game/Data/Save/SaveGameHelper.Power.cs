using System.Diagnostics.CodeAnalysis;

namespace Gravewall.Game.Data.Save;

// The stats of heroes and of the team. The power records in the save are caches, rewritten by the resets.
public static partial class SaveGameHelper
{
    private const float Percent = 100;

    public static PowerData defaultPowerData(
        float hp, float armour, float dmg, float firerate, float hsPercent, float range, float critPercent,
        float percentDmg) => new()
        {
            Hp = hp,
            Armour = armour,
            Dmg = dmg,
            Firerate = firerate,
            HeadshotPercent = hsPercent,
            Range = range,
            CritPercent = critPercent,
            PercentDmg = percentDmg,
        };

    /// <summary>A new record; when one side is absent, a copy of the other.</summary>
    [return: NotNullIfNotNull(nameof(a)), NotNullIfNotNull(nameof(b))]
    public static PowerData? AddPowerData(PowerData? a, PowerData? b)
    {
        if (a is null || b is null)
            return (a ?? b)?.Clone();

        var sum = AddScaled(a, b, 1);
        sum.ReduceSkillCountDownPercent += b.ReduceSkillCountDownPercent;
        return sum;
    }

    /// <summary>Like <see cref="AddPowerData"/>, but the countdown reduction stays that of <paramref name="a"/>.</summary>
    [return: NotNullIfNotNull(nameof(a)), NotNullIfNotNull(nameof(b))]
    public static PowerData? MinusPowerData(PowerData? a, PowerData? b) =>
        a is null || b is null ? (a ?? b)?.Clone() : AddScaled(a, b, -1);

    /// <summary>The hero's own stats at its level and rank, which are also stored as its base power.</summary>
    public static PowerData? CalculatePowerHeroData(HeroData hero)
    {
        if (FirstRowOfRank(hero) is not { } row)
        {
            Log.Error($"Cant find design with {hero.UniqueID}");
            return null;
        }

        var first = defaultPowerData(row.Hp, row.Armour, row.Dmg, row.FireRate, row.HeadshotPercent, row.Range,
            row.CritPercent, 0);
        var perLevel = defaultPowerData(row.HpUprade, row.AmourUpgrade, row.DmgUprade, row.FireRateUprade,
            row.HeadshotPercentUpgrade, row.RangeUprade, row.CritPercentUpgrade, 0);
        var power = AddScaled(first, perLevel, hero.Level - 1);
        power.Dmg += power.Dmg * row.RarityDmgMultiply / Percent;
        return hero.BaseHeroPower = power;
    }

    /// <summary>What the held weapon adds. Also rebuilds the effects that the hero takes from it.</summary>
    public static PowerData CalculateBonusFromWeapon(HeroData hero)
    {
        var baseDmg = CalculatePowerHeroData(hero)?.Dmg ?? 0;
        if (GetEquippedWeapon(hero) is not { } weapon)
        {
            hero.ListWeaponAttributes.Clear();
            return new PowerData();
        }

        if (DesignHelper.GetWeaponDesign(weapon) is { } row)
        {
            hero.ListWeaponAttributes.Clear();
            foreach (var (id, value) in row.GetListEffectSkillDesigns())
                hero.ListWeaponAttributes.Add(new AttributeData { AttributeID = id, AttributeValue = value });
        }

        return weapon.FinalPowerData is { } power
            ? new PowerData(power) { Dmg = power.PercentDmg / Percent * baseDmg, PercentDmg = 0 }
            : new PowerData();
    }

    public static PowerData? CalculateTalentPowerData(HeroData hero) =>
        AddAttributePowerData(hero, TalentManager.GetAttributeValue());

    public static PowerData? AddAttributePowerData(HeroData hero, IReadOnlyList<(EffectType Type, float Value)>? attributes)
    {
        if (attributes is null or [])
            return null;

        var power = new PowerData();
        foreach (var (type, value) in attributes)
        {
            if (type == EffectType.PASSIVE_INCREASE_FIRERATE_PERCENT)
                power.Firerate += hero.BaseHeroPower.Firerate * (value / Percent);
            else
                AddStat(power, type, value);
        }

        return power;
    }

    /// <summary>The hero without its weapon.</summary>
    public static PowerData? CalculatePowerBaseAndTalentHeroData(HeroData hero) =>
        AddPowerData(CalculatePowerHeroData(hero), CalculateTalentPowerData(hero));

    /// <summary>
    /// Follows every change of level, rank, weapon or talents. A hero that the design lacks keeps its saved stats.
    /// </summary>
    public static void ResetPowerData(HeroData hero)
    {
        if (CalculatePowerHeroData(hero) is not { } own)
            return;

        hero.FinalPowerData = AddPowerData(AddPowerData(own, CalculateBonusFromWeapon(hero)), CalculateTalentPowerData(hero));
        if (IsManualHero(hero) && DesignHelper.GetManualHeroDesign(hero.Rank) is { } manual)
            hero.FinalPowerData.Dmg += manual.BonusDmgPerLevel * Loaded.GameData.CampaignProgress.MaxLevel;
        ResetIdlePowerData(hero);
        MarkDirty();
    }

    public static void ResetIdlePowerData(HeroData hero)
    {
        if (DesignHelper.GetIdleHeroDesign(hero.UniqueID, hero.IdleLevel) is not { } row)
            return;

        var steps = hero.IdleLevel - row.StartLevel;
        hero.IdleUpradedPower = IsManualHero(hero)
            ? new PowerData()
            : new PowerData { Hp = row.Hp + (row.HpUprade * steps), Dmg = row.Dmg + (row.DmgUprade * steps) };
        MarkDirty();
    }

    /// <summary>The power to fight with in the current battle. It is recomputed, so keep it out of per-frame code.</summary>
    public static PowerData GetPowerDataByGameMode(HeroData hero) =>
        GetPowerDataByGameMode(hero, GameMaster.instance.currentMode);

    public static PowerData GetPowerDataByGameMode(HeroData hero, GameMode mode)
    {
        ResetPowerData(hero);
        return mode == GameMode.IDLE_MODE ? AddPowerData(hero.FinalPowerData, hero.IdleUpradedPower) : hero.FinalPowerData;
    }

    public static float CalcDPS(PowerData power) => power.Dmg * power.Firerate;

    public static float CalcCurrentTeamDPS(UserData data, GameMode mode) =>
        Team(data).Aggregate(0f, (sum, hero) => sum + CalcDPS(GetPowerDataByGameMode(hero, mode)));

    /// <summary>From the cached campaign power in both modes: idle upgrades do not strengthen the castle.</summary>
    public static float CalcTotalCastleHP(UserData data) => Team(data).Aggregate(0f, (sum, hero) => sum + hero.FinalPowerData.Hp);

    public static float CalcTotalCastleArmour(UserData data) => 0;

    private static HeroDesign? FirstRowOfRank(HeroData hero) =>
        DesignManager.instance.DictHeroDesign.GetValueOrDefault(hero.UniqueID)?.FirstOrDefault(row => row.Rarity == hero.Rank);

    /// <summary>Leaves the countdown reduction, which does not grow with levels, as <paramref name="start"/> has it.</summary>
    private static PowerData AddScaled(PowerData start, PowerData step, float times) => new(start)
    {
        Hp = start.Hp + (step.Hp * times),
        Armour = start.Armour + (step.Armour * times),
        Dmg = start.Dmg + (step.Dmg * times),
        Firerate = start.Firerate + (step.Firerate * times),
        HeadshotPercent = start.HeadshotPercent + (step.HeadshotPercent * times),
        Range = start.Range + (step.Range * times),
        CritPercent = start.CritPercent + (step.CritPercent * times),
        PercentDmg = start.PercentDmg + (step.PercentDmg * times),
    };

    private static void AddStat(PowerData power, EffectType stat, float value) => _ = stat switch
    {
        EffectType.PASSIVE_INCREASE_DMG or EffectType.PASSIVE_INCREASE_HERO_BASE_DAMAGE => power.Dmg += value,
        EffectType.PASSIVE_INCREASE_PERCENT_DMG => power.PercentDmg += value,
        EffectType.PASSIVE_INCREASE_ARMOUR => power.Armour += value,
        EffectType.PASSIVE_INCREASE_CRIT => power.CritPercent += value,
        EffectType.PASSIVE_INCREASE_HEADSHOT_PERCENT => power.HeadshotPercent += value,
        EffectType.PASSIVE_INCREASE_HP => power.Hp += value,
        EffectType.PASSIVE_INCREASE_RANGE => power.Range += value,
        EffectType.PASSIVE_INCREASE_FIRERATE => power.Firerate += value,
        _ => 0,
    };
}
