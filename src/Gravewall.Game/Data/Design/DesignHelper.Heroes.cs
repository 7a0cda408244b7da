/*
 * Looks up heroes, their unlock rows and their skills in the loaded design tables. Hero and idle
 * rows are first found by hero id through RowsOfHero and then narrowed by level, or by rank and
 * level. Skill ids may end in a level such as "/2"; BaseIdLength is the one place that decides
 * where the bare id ends, and both the skill and the effect conversions depend on it.
 */
using System.Globalization;

namespace Gravewall.Game.Data.Design;

public static partial class DesignHelper
{
    public static HeroDesign? GetHeroDesign(HeroData hero) => GetHeroDesign(hero.UniqueID, hero.Rank, hero.Level);

    /// <summary>A rank that the table lacks falls back on the level alone.</summary>
    public static HeroDesign? GetHeroDesign(string heroID, int rank, int level) => GetListHeroDesignByRank(heroID) is { } rows
        ? rows.BandAt(rank, level, row => (row.Rarity, row.StartLevel)) ?? rows.BandAt(level, row => row.StartLevel)
        : null;

    /// <summary>The row that prices a level, whatever the hero's rank.</summary>
    public static HeroDesign? GetHeroDesignByLevel(string heroID, int targetLevel) =>
        GetListHeroDesignByRank(heroID)?.BandAt(targetLevel, row => row.StartLevel);

    public static IReadOnlyList<HeroDesign>? GetListHeroDesignByRank(string heroID) => RowsOfHero(Design.DictHeroDesign, heroID);

    /// <summary>-1 for an unknown hero.</summary>
    public static int GetHeroMaxRank(string heroID) =>
        Design.DictHeroDesign.GetValueOrDefault(heroID) is [.., var top] ? (int)top.Rarity : -1;

    public static IdleHeroDesign? GetIdleHeroDesign(string heroID, int level) =>
        GetListIdleHeroDesignByRank(heroID)?.BandAt(level, row => row.StartLevel);

    public static IReadOnlyList<IdleHeroDesign>? GetListIdleHeroDesignByRank(string heroID) =>
        RowsOfHero(Design.DictIdleHeroDesign, heroID);

    /// <summary>
    /// A table that is not loaded and a rarity without a row end in the same message.
    /// </summary>
    public static ManualHeroDesignElement? GetManualHeroDesign(int rarity) =>
        Design.manualHeroDesign?.ListManualHeroDesign.FirstOrDefault(row => row.Rarity == rarity)
        ?? Missing<ManualHeroDesignElement>($"CANT FIND ManualHeroDesignElement with rarity {rarity} ");

    public static UnlockHeroDesignElement? GetUnlockHeroDesignElement(string id) =>
        Design.unlockHeroDesign.UnlockHeroDesignElements.FirstOrDefault(row => row.HeroId == id);

    /// <summary>
    /// Each available hero has the same chance. The unlock table must be loaded and hold at least
    /// one available row.
    /// </summary>
    public static string GetRandomHeroID()
    {
        var available = Design.unlockHeroDesign.UnlockHeroDesignElements.Where(row => row.Available).ToList();
        return available[Rng.Index(available.Count)].HeroId;
    }

    /// <summary>A bare id that has no row of its own finds the skill's first level.</summary>
    public static SkillDesignElement? GetSkillDesign(string skillID) =>
        Design._dictSkillDesign.GetValueOrDefault(skillID) ?? Design.FirstSkillLevels.GetValueOrDefault(skillID);

    /// <summary>
    /// Walks the whole skill table on each call; the list is new, and empty when no skill has the
    /// type.
    /// </summary>
    public static List<SkillDesignElement> GetSkillDesignByType(SkillType type) =>
        [.. Design._dictSkillDesign.Values.Where(skill => skill.SkillType == type)];

    /// <summary>The id without its level: "X/2" gives "X", while "X/0" and "X/a" stay as they are.</summary>
    public static string ConvertSkillID(string skillID) => skillID[..BaseIdLength(skillID)];

    public static EffectType ConvertPassiveSkillToEffectType(string skillID)
    {
        // The level is cut off before parsing, so "X/2" is looked up as "X" in any letter case. An
        // id that parses to NONE counts as a failure and is logged like an unknown one.
        if (Enum.TryParse(skillID.AsSpan(0, BaseIdLength(skillID)), ignoreCase: true, out EffectType effect)
            && effect != EffectType.NONE)
            return effect;

        Log.Error("Cant convert to EffectType with " + ConvertSkillID(skillID));
        return EffectType.NONE;
    }

    /// <summary>
    /// A value without a name gives its number as text.
    /// </summary>
    public static string ConvertEffectTypeToPassiveSkill(EffectType effect) => Enum.GetName(effect) ?? effect.ToString();

    private static int BaseIdLength(string skillID)
    {
        // This is 0 when the id has no slash, which the next check uses to skip parsing.
        var suffix = skillID.LastIndexOf('/') + 1;
        var hasLevel = suffix > 0
            && int.TryParse(skillID.AsSpan(suffix), CultureInfo.InvariantCulture, out var level) && level != 0;
        // The level is read after the last slash, but the cut is made at the first: "A/B/2" gives
        // "A", while "A/2/B" stays whole because "B" is no number.
        return hasLevel ? skillID.IndexOf('/') : skillID.Length;
    }

    /// <summary>
    /// An unknown hero is reported here, so callers need only pass the null on.
    /// </summary>
    private static IReadOnlyList<T>? RowsOfHero<T>(IReadOnlyDictionary<string, IReadOnlyList<T>> index, string heroID) =>
        index.GetValueOrDefault(heroID) ?? Missing<IReadOnlyList<T>>("Cant find hero " + heroID);
}
