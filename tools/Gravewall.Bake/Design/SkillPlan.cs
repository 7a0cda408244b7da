/*
 * Looks up skills by id and writes their rows, one per rank for a skill that grows and a single
 * one otherwise. IdAt gives heroes and guns the same ids that Rows writes, so the two must stay in
 * step.
 */
namespace Gravewall.Bake.Design;

/// <summary><c>skills.jsonc</c>: the skills by type.</summary>
internal sealed record SkillPlan(double[] RankPower, OrderedDictionary<string, SkillPlan.Skill[]> Skills)
{
    /// <summary>The id of the row that a hero or a gun of that rank uses.</summary>
    public string IdAt(string id, int rank) => Find(id)?.Grows is null ? id : $"{id}/{rank}";

    /// <summary>
    /// An unknown id gives 0, while IdAt returns such an id unchanged.
    /// </summary>
    public double ValueAt(string id, int rank) =>
        Find(id) is { } skill ? skill.Value * Growth(skill, nameof(Skill.Value), rank) : 0;

    public IEnumerable<object> Rows() =>
        from type in Skills
        from skill in type.Value
        from rank in Enumerable.Range(1, skill.Grows is null ? 1 : RankPower.Length)
        select new
        {
            // A growing skill is numbered from 1, as in id/1 and id/2; others keep the bare id.
            SkillID = IdAt(skill.Id, rank),
            SkillType = type.Key,
            Name = skill.Id + "_NAME",
            Description = skill.Id + "_DESC",
            skill.Dmg,
            HeroBaseDmgPercent = Figures.Stat(skill.HeroBaseDmgPercent * Growth(skill, nameof(Skill.HeroBaseDmgPercent), rank)),
            skill.Radius,
            skill.Duration,
            skill.Number,
            skill.CountDown,
            Value = Figures.Stat(ValueAt(skill.Id, rank)),
            skill.Chance,
            skill.AppearLevel,
            skill.UnlockLevel,
        };

    /// <summary>
    /// Searches across the types, and the first match wins.
    /// </summary>
    private Skill? Find(string id) => Skills.Values.SelectMany(skills => skills).FirstOrDefault(skill => skill.Id == id);

    /// <summary>
    /// Grows names the one field that rank multiplies. With RankPower 1 and 1.5, a growing Value of
    /// 20 is 30 at rank 2. Rank must lie between 1 and the array's length.
    /// </summary>
    private double Growth(Skill skill, string number, int rank) => skill.Grows == number ? RankPower[rank - 1] : 1;

    internal sealed record Skill(
        string Id, string? Grows = null, double Dmg = 0, double HeroBaseDmgPercent = 0, double Radius = 0, double Duration = 0,
        double Number = 0, double CountDown = 0, double Value = 0, double Chance = 0, int AppearLevel = 0, int UnlockLevel = 0);
}
