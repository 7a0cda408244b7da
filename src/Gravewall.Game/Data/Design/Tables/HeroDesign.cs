namespace Gravewall.Game.Data.Design.Tables;

public sealed record AllHeroDesign(IReadOnlyList<HeroDesign> HeroDesign) : DesignTable<AllHeroDesign>;

/// <summary>A hero's role as the tables name it. Its numbers are not those of the save's hero type.</summary>
public enum TypeEnum
{
    Assault,
    Engineer,
    Manual,
    Spy,
    Tower,
}

/// <summary>One rank of a hero in the campaign. Each stat comes with its increase per level.</summary>
public sealed record HeroDesign(
    string HeroId, TypeEnum Type, string Name, string DescriptionId, string DefaultWeapon,
    long Rarity, long StartLevel, long MaxLevel,
    float Dmg, float DmgUprade, int RarityDmgMultiply,
    float TimeSwitchTarget,
    float FireRate, float FireRateUprade,
    float HeadshotPercent, float HeadshotPercentUpgrade,
    float CritPercent, float CritPercentUpgrade,
    float Range, float RangeUprade,
    long Hp, float HpUprade,
    float Armour, float AmourUpgrade,
    string Skill01, string Skill02, string Skill03, string PassiveSkill,
    long PriceGold, float UpgradeCost, float UpgradeCostStep, long ShardRequire)
{
    /// <summary>Marks an empty skill slot.</summary>
    public const string NoSkill = "NILL";

    public string GetLocalizeName() => LocalizeController.GetText(Name);

    public List<string> GetAllSkills() => [.. new[] { Skill01, Skill02, Skill03, PassiveSkill }.Where(skill => skill != NoSkill)];

    /// <summary>The skills that higher ranks bring; a higher level of a known skill is not one.</summary>
    public List<(string Id, int Rank)> GetNextLockedSkills()
    {
        var known = GetAllSkills().Select(GameUtils.FormatStringSkill).ToHashSet();
        return DesignManager.instance.DictHeroDesign[HeroId]
            .SkipWhile(row => row.Rarity != Rarity)
            .Skip(1)
            .SelectMany(row => row.GetAllSkills(), (row, skill) => (Id: skill, Rank: (int)row.Rarity))
            .Where(skill => known.Add(GameUtils.FormatStringSkill(skill.Id)))
            .ToList();
    }
}
