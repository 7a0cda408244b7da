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

/// <summary>
/// One rank of a hero in the campaign, over a band of levels. Each stat comes with its increase per level: at level L it is
/// the stat + the increase × (L − 1). Distances are units of the road, where the wall stands at 0 and zombies come on some
/// 22 units up it; a gun adds its own stats to these.
/// </summary>
/// <param name="HeroId">The hero, shared by the rows of all its ranks.</param>
/// <param name="Type">The hero's role as the tables name it; no rule reads it.</param>
/// <param name="Name">Text key of the hero's name.</param>
/// <param name="DescriptionId">Text key of the hero's story, on its screens.</param>
/// <param name="DefaultWeapon">
/// The weapon id that a new hero is handed; a hero that wears none holds its model and launcher.
/// </param>
/// <param name="Rarity">The rank this row is for, 1 to 6.</param>
/// <param name="StartLevel">The first hero level of the rank's band.</param>
/// <param name="MaxLevel">The highest level of the band: the cap until the next rank.</param>
/// <param name="Dmg">Damage of one shot before the gun, which adds its own <c>PercentDmg</c> percent of this.</param>
/// <param name="DmgUprade">Damage added by each level.</param>
/// <param name="RarityDmgMultiply">The rank's bonus, in percent of the damage at the hero's level.</param>
/// <param name="TimeSwitchTarget">Seconds a hero keeps shooting one zombie before it turns to the nearest; 0 never turns.</param>
/// <param name="FireRate">Shots a second before the gun, whose own fire rate adds to it.</param>
/// <param name="FireRateUprade">Shots a second added by each level.</param>
/// <param name="HeadshotPercent">
/// Percent chance that a shot is a headshot: it kills a zombie outright, and one that cannot be headshot, such as a boss,
/// takes double damage.
/// </param>
/// <param name="HeadshotPercentUpgrade">Headshot percent added by each level.</param>
/// <param name="CritPercent">Percent chance that a shot that is no headshot is a critical hit, for double damage.</param>
/// <param name="CritPercentUpgrade">Critical-hit percent added by each level.</param>
/// <param name="Range">How far the hero finds targets, in units.</param>
/// <param name="RangeUprade">Range added by each level, in units.</param>
/// <param name="Hp">The hero's hit points.</param>
/// <param name="HpUprade">Hit points added by each level.</param>
/// <param name="Armour">Shown among the hero's stats; no battle rule reads it.</param>
/// <param name="AmourUpgrade">Armour added by each level.</param>
/// <param name="Skill01">The first ultimate's skill id, "NILL" for none; "/N" after an id is the skill's level.</param>
/// <param name="Skill02">The second ultimate's skill id, "NILL" for none.</param>
/// <param name="Skill03">The third ultimate's skill id, "NILL" for none.</param>
/// <param name="PassiveSkill">The effect that every shot of the hero carries, as a skill id; "NILL" for none.</param>
/// <param name="PriceGold">Not read by the game: a hero's price is in <c>UnlockHeroDesign</c>.</param>
/// <param name="UpgradeCost">
/// Gold for the step up to the band's <paramref name="StartLevel"/>; each level above it costs
/// <paramref name="UpgradeCostStep"/> percent more than the one before.
/// </param>
/// <param name="UpgradeCostStep">Percent by which each level's price grows over the last.</param>
/// <param name="ShardRequire">Hero shards that promoting to this rank takes.</param>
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
