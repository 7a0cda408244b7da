/*
 * Works out hero figures from ranks that set level caps, bonuses and costs. Yardstick measures the
 * first hero against the shared ranks, and Rows writes one row for each hero and rank, using the
 * hero's own ranks where it has them. Rarity is the rank's position counted from 1, and it decides
 * which skills a row shows through the skill plan.
 */
namespace Gravewall.Bake.Design;

/// <summary><c>heroes.jsonc</c>: the heroes, and the ranks that they share.</summary>
internal sealed record HeroPlan(
    HeroPlan.Rank[] Ranks, double FireRate, double Range, double DamageGrowth, double HpGrowth, HeroPlan.Hero[] Heroes)
{
    /// <summary>
    /// Fills a skill column that has no skill at this rarity.
    /// </summary>
    private const string NoSkill = "NILL";
    private const double SecondsOnOneTarget = 1;

    /// <summary>The yardstick hero at a level, with the lowest rank that allows it, and the price of that level.</summary>
    public (double Damage, double Hp, double Price) Yardstick(double level)
    {
        // Needs Ranks in ascending order of MaxLevel; a level beyond the last rank's cap stays in
        // that rank.
        var index = Array.FindIndex(Ranks, rank => level <= rank.MaxLevel) is var found and >= 0 ? found : Ranks.Length - 1;
        // The first hero in the list is the yardstick, so reordering Heroes changes whatever is
        // derived from it. Its own Ranks and DamageGrowth are not read here.
        var (rank, hero) = (Ranks[index], Heroes[0]);
        // Level growth is linear and the rank bonus multiplies it: damage 10, growth 0.1, level 11
        // and a bonus of 50 give 10 × 2 × 1.5 = 30. Dividing by 100.0 keeps the fraction of the
        // whole-number bonus.
        return (
            hero.Damage * (1 + (DamageGrowth * (level - 1))) * (1 + (rank.DamageBonus / 100.0)),
            hero.Hp * (1 + (HpGrowth * (level - 1))) * rank.Hp,
            Figures.Compound(rank.Cost, rank.CostStep, level - StartLevel(Ranks, index)));
    }

    public IEnumerable<object> Rows(SkillPlan skills) =>
        Heroes.SelectMany(hero => (hero.Ranks ?? Ranks).Select((rank, index) => Row(hero, rank, index + 1, skills)));

    /// <summary>
    /// Takes the ranks as an argument because a hero may bring its own, with different caps.
    /// </summary>
    private static int StartLevel(Rank[] ranks, int index) => index == 0 ? 1 : ranks[index - 1].MaxLevel + 1;

    private object Row(Hero hero, Rank rank, int rarity, SkillPlan skills)
    {
        // Each value in Ultimates is the lowest rarity that has the skill. The dictionary keeps
        // its order, so the first three that pass fill Skill01 to Skill03.
        var ultimates =
            (hero.Ultimates ?? []).Where(skill => skill.Value <= rarity).Select(skill => skills.IdAt(skill.Key, rarity)).ToList();
        // Damage is written without the rank's bonus, which has its own column, RarityDmgMultiply.
        // Hit points have no such column, so rank.Hp is multiplied into both HP and HPUprade.
        return new
        {
            HeroID = hero.Id,
            hero.Type,
            Name = hero.Id + "_NAME",
            DescriptionID = hero.Id + "_DESC",
            DefaultWeapon = hero.Gun,
            Rarity = rarity,
            StartLevel = StartLevel(hero.Ranks ?? Ranks, rarity - 1),
            rank.MaxLevel,
            Dmg = hero.Damage,
            DmgUprade = Figures.Stat(hero.Damage * (hero.DamageGrowth ?? DamageGrowth)),
            RarityDmgMultiply = rank.DamageBonus,
            TimeSwitchTarget = SecondsOnOneTarget,
            FireRate,
            FireRateUprade = 0,
            HeadshotPercent = hero.Headshot,
            HeadshotPercentUpgrade = 0,
            CritPercent = hero.Crit,
            CritPercentUpgrade = 0,
            Range,
            RangeUprade = 0,
            HP = (long)Math.Round(hero.Hp * rank.Hp),
            HPUprade = Figures.Stat(hero.Hp * rank.Hp * HpGrowth),
            Armour = 0,
            AmourUpgrade = 0,
            Skill01 = ultimates.ElementAtOrDefault(0) ?? NoSkill,
            Skill02 = ultimates.ElementAtOrDefault(1) ?? NoSkill,
            Skill03 = ultimates.ElementAtOrDefault(2) ?? NoSkill,
            PassiveSkill = hero.Passive is { } passive && hero.PassiveRank <= rarity ? skills.IdAt(passive, rarity) : NoSkill,
            PriceGold = 0,
            UpgradeCost = rank.Cost,
            UpgradeCostStep = rank.CostStep,
            ShardRequire = rank.Shards,
        };
    }

    internal sealed record Rank(int MaxLevel, int DamageBonus, double Hp, double Cost, double CostStep, int Shards);

    /// <summary>
    /// Null for DamageGrowth or Ranks means that the hero uses the plan's shared figure.
    /// </summary>
    internal sealed record Hero(
        string Id, string Type, string Gun, double Damage, double Hp, double Crit, double Headshot,
        OrderedDictionary<string, int>? Ultimates = null, string? Passive = null, int PassiveRank = 1,
        double? DamageGrowth = null, Rank[]? Ranks = null);
}
