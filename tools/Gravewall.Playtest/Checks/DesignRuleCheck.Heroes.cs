/*
 * Tests the loaded design tables for heroes, weapons, skills and talents against rules that the
 * game's code and screens rely on. CheckHeroes, CheckWeapons, CheckSkills and CheckTalents are
 * separate passes over the static Tables: each works out a condition and hands it to Rule with a
 * subject and a phrase that says what should hold. CheckHeroes runs CheckHero for one hero at a
 * time, and CheckWeapons ends with CheckGrades, which builds weapon data to test computed values
 * rather than table rows. The arrays at the top hold ids that must exist whatever else the tables
 * contain, so a renamed row has to be changed here too. CheckSkills draws on the hero and weapon
 * tables as well, because a castable skill must have an owner.
 */
using Gravewall.Game.Battle.Effects;
using Gravewall.Game.Core.Constants;
using Gravewall.Game.Data.Design;
using Gravewall.Game.Data.Design.Tables;
using Gravewall.Game.Data.Save;

namespace Gravewall.Playtest.Checks;

internal sealed partial class DesignRuleCheck
{
    /// <summary>
    /// This hero must have a rank, but CheckHero holds it to the same limits as the manual hero: no
    /// ultimates and no available offer.
    /// </summary>
    private const string DemoHero = "HERO_DEMO";

    /// <summary>The rules name these heroes, and need at least so many ranks of each.</summary>
    private static readonly (string Id, int Ranks)[] NamedHeroes =
        [("HERO_1", 2), ("HERO_2", 2), ("HERO_3", 3), ("HERO_4", 2), ("HERO_5", 4), (GameConstant.MANUAL_HERO, 1), (DemoHero, 1)];

    /// <summary>
    /// CheckSkills uses this list twice: each effect needs a skill row, and an attribute skill must
    /// have a duration above zero exactly if its effect is listed here. A new timed effect that is
    /// left out would fail the second rule.
    /// </summary>
    private static readonly EffectType[] StatusEffects =
    [
        EffectType.PASSIVE_HIT_FIRE, EffectType.PASSIVE_HIT_POISON, EffectType.PASSIVE_HIT_STUN, EffectType.PASSIVE_HIT_FROZEN,
        EffectType.PASSIVE_HIT_LIGHTING, EffectType.PASSIVE_HIT_BOMB, EffectType.PASSIVE_RICOCHET, EffectType.PASSIVE_PUSHBACK,
        EffectType.PASSIVE_HIT_NOVA, EffectType.PASSIVE_HIT_BURNING_AREA, EffectType.PASSIVE_MULTIPLY_SPEED,
    ];

    /// <summary>The equipment screens name a stat by these rows, and show its value in the description.</summary>
    private static readonly string[] StatRows =
        [.. "DMG PERCENT_DMG HEADSHOT_PERCENT CRIT FIRERATE RANGE HP ARMOUR".Split(' ')
            .Select(stat => "PASSIVE_INCREASE_" + stat)];

    /// <summary>The battle's add-on buttons: those used up one at a time, and those switched on for a while.</summary>
    private static readonly (SkillType Type, string[] Ids)[] AddOns =
    [
        (SkillType.ADD_ON,
            [GameConstant.ADD_ON_MEDIC, GameConstant.ADD_ON_RADIO_CALL, "ADD_ON_FLAME_BOX", "ADD_ON_PROTECT_GATE",
                "ADD_ON_DEAD_SHOT"]),
        (SkillType.SPECIAL_ADD_ON,
            [GameConstant.ADD_ON_SPEED_UP, GameConstant.ADD_ON_AUTO_MANUAL_HERO, GameConstant.ADD_ON_AIR_DROP]),
    ];

    /// <summary>The cheats give the first, and the level-5 lesson picks the second.</summary>
    private static readonly string[] NamedWeapons = ["PISTOL_01", "PISTOL_02"];

    /// <summary>A "/" in a name or description key is cut off with the one character after it.</summary>
    private static bool HasSoundSuffix(string key) =>
        key.IndexOf('/') is var slash && (slash < 0 || (slash == key.Length - 2 && char.IsAsciiDigit(key[^1])));

    /// <summary>
    /// Gives the filled ultimate slots, from none to three, so callers can count them without
    /// meeting the NoSkill marker.
    /// </summary>
    private static IEnumerable<string> UltimatesOf(HeroDesign rank) =>
        new[] { rank.Skill01, rank.Skill02, rank.Skill03 }.Where(skill => skill != HeroDesign.NoSkill);

    /// <summary>Damage over time ticks every half second, and fury multiplies by its "percent" as it stands.</summary>
    private static bool HasUsableNumbers(SkillDesignElement skill) => DesignHelper.ConvertSkillID(skill.SkillId) switch
    {
        nameof(EffectType.PASSIVE_HIT_FIRE) or nameof(EffectType.PASSIVE_HIT_POISON) => skill.Duration >= 0.5f,
        nameof(EffectType.PASSIVE_FURY_SHOT) => skill is { HeroBaseDmgPercent: > 0 and < 10, Number: >= 1 },
        nameof(EffectType.PASSIVE_MADNESS) => skill.Value is > 0 and < 100,
        nameof(EffectType.PASSIVE_HIT_LIGHTING) or nameof(EffectType.PASSIVE_HIT_BURNING_AREA) => skill.Radius > 0,
        "ULTI_ROCKET_DRONE" or "ULTI_FORKED_LIGHTNING" or GameConstant.ADD_ON_AIR_DROP => skill.Number >= 1,
        GameConstant.ADD_ON_AUTO_MANUAL_HERO => skill.Number >= 2,
        _ => true,
    };

    private void CheckHeroes()
    {
        // These are minimums, so extra ranks pass: HERO_5 needs at least 4, and 5 would do.
        foreach (var (id, ranks) in NamedHeroes)
            Rule(DesignHelper.GetHeroMaxRank(id) >= ranks, id, $"has {ranks} ranks or more");
        foreach (var (id, ranks) in Tables.DictHeroDesign)
            CheckHero(id, ranks);

        // Only the last rank of each hero is read, so that a skill repeated through the ranks
        // counts once. The ids go through ConvertSkillID before counting, so two ids that convert
        // to the same one count as the same ultimate. A count of 2 means two heroes, or two slots
        // of one hero, share it.
        var ultimates = Tables.DictHeroDesign.Values.SelectMany(ranks => UltimatesOf(ranks[^1]))
            .CountBy(DesignHelper.ConvertSkillID);
        foreach (var (id, owners) in ultimates)
            Rule(owners == 1, id, "belongs to one hero");

        var offers = Tables.unlockHeroDesign.UnlockHeroDesignElements;
        Rule(offers.Any(row => row.GetCurrencyType().Type == CostType.DIRECT), "the hero promotion", "has a direct hero");
        // Heroes may not be offered without a cost or for watching ads. This covers all offer
        // rows, including those that are not available.
        foreach (var offer in offers)
            Rule(offer.GetCurrencyType().Type is not (CostType.NONE or CostType.ADS),
                offer.HeroId, "has a cost that heroes can have");
        // The empty fallback only keeps the loop from failing when the manual hero has no rows.
        // Its absence is a matter for NamedHeroes, which asks for one rank of it.
        foreach (var rank in Tables.DictHeroDesign.GetValueOrDefault(GameConstant.MANUAL_HERO, []))
            Rule(DesignHelper.GetManualHeroDesign((int)rank.Rarity) is not null, rank.HeroId, "has a bonus row for each rank");
    }

    /// <summary>
    /// Takes one hero's rows in rank order, with at least one row, since ranks[0] is read for the
    /// texts and the default weapon.
    /// </summary>
    private void CheckHero(string id, IReadOnlyList<HeroDesign> ranks)
    {
        // Decides two rules below. A hero of the team may have up to two ultimates and must be on
        // offer; the manual and demo heroes may have none and must not be.
        var joinsTheTeam = id is not (GameConstant.MANUAL_HERO or DemoHero);
        var idleBands = Tables.DictIdleHeroDesign.GetValueOrDefault(id, []);
        Texts(ranks[0].Name, ranks[0].DescriptionId);
        Rule(CountsFromOne(ranks, row => row.Rarity) && ranks.Count <= GameConstant.MAXIMUM_RANK, id, "has one row a rank");
        Rule(Rises(ranks, row => row.StartLevel) && Rises(ranks, row => row.MaxLevel), id, "has levels that rise with rank");
        Rule(Rises(ranks, row => row.RarityDmgMultiply) && ranks.All(row => row.ShardRequire > 0), id, "buys damage with shards");
        Rule(Tables.DictWeaponDesign.ContainsKey(ranks[0].DefaultWeapon), id, "has an existing default weapon");
        Rule(ranks.All(row => UltimatesOf(row).Count() <= (joinsTheTeam ? 2 : 0)), id, "has a button for each ultimate");
        // A hero without an offer row counts as unavailable, which is what the manual and demo
        // heroes need and what fails a hero of the team.
        Rule((DesignHelper.GetUnlockHeroDesignElement(id)?.Available ?? false) == joinsTheTeam, id,
            "is on offer only if playable");
        Bands(idleBands, row => row.StartLevel, id + " in idle mode");
        // Neighbouring bands share their boundary level: a band that ends at 50 must be followed
        // by one that starts at 50, not 51. With no band or a single one there are no pairs, and
        // the rule holds.
        Rule(idleBands.Zip(idleBands.Skip(1)).All(pair => pair.First.MaxLevel == pair.Second.StartLevel),
            id, "reaches each idle band");
        // Ranks repeat most of their skills, so Distinct keeps one fault from being reported once
        // per rank.
        foreach (var skill in ranks.SelectMany(row => row.GetAllSkills()).Distinct())
        {
            var row = Tables._dictSkillDesign.GetValueOrDefault(skill);
            // A hero's skill text must have no placeholder left for a value, whereas CheckWeapons
            // wants exactly one in a weapon attribute's text.
            Rule(row is not null && Placeholders(row.ConvertToBaseDescription()) == 0, skill,
                "has a row with a plain description");
        }
    }

    /// <summary>At least so many guns to draw, over every hand type.</summary>
    private const int LeastGuns = 12;

    /// <summary>The reward dispatcher types an id by these words, whatever else it names.</summary>
    private static readonly string[] CurrencyWords = ["GOLD", "DIAMOND", "TOKEN", "PILL"];

    /// <summary>
    /// Lists the weapon ids that are not in the ignore list. A null list ignores nothing: the
    /// comparison with true also lets null through, so all weapons are returned. CheckChests uses
    /// the same method to count what a chest can draw.
    /// </summary>
    private static List<string> OwnableGuns(IReadOnlyCollection<string>? ignored) =>
        [.. Tables.DictWeaponDesign.Keys.Where(id => ignored?.Contains(id) != true)];

    /// <summary>
    /// Goes from the weapon set as a whole, through each weapon's ranks and attributes, to fusion
    /// and the words that describe fire rate and range.
    /// </summary>
    private void CheckWeapons()
    {
        // The first chest row's ignore list stands for what cannot be owned. Without a chest row
        // the list is null and all weapons count.
        var guns = OwnableGuns(Tables.chestDesign.ChestDesignElements.FirstOrDefault()?.GetIgnoreWeapon());
        var hands = guns.Select(id => Tables.DictWeaponDesign[id][0].HandType).ToHashSet();
        // The sets must be equal, so this fails both when a hand type has no gun and when a gun
        // has the type NONE_WEAPON.
        Rule(hands.SetEquals(Enum.GetValues<WEAPON_TYPE>().Except([WEAPON_TYPE.NONE_WEAPON])), "the guns",
            "cover every hand type");
        IEnumerable<string> named =
        [
            .. Tables.DictWeaponDesign.Keys, .. Tables.DictHeroDesign.Keys,
            .. AddOns.SelectMany(kind => kind.Ids),
        ];
        // The test is for a substring with matching case, so a weapon called GOLDEN_GUN would fail
        // because it contains GOLD.
        foreach (var id in named)
            Rule(!CurrencyWords.Any(id.Contains), id, "reads as no currency when given");
        foreach (var id in NamedWeapons)
            Rule(Tables.DictWeaponDesign.ContainsKey(id), id, "has weapon rows");
        foreach (var (id, ranks) in Tables.DictWeaponDesign)
        {
            // Both lists hold one inner list per rank. The raw ids are kept for finding the skill
            // rows, and the converted ids serve to compare ranks, where the same attribute may be
            // written with a different raw id.
            var attributes = ranks.Select(row => row.GetListSpecialAttributeDesigns().ConvertAll(slot => slot.Id)).ToList();
            var slots = attributes.ConvertAll(ids => ids.ConvertAll(DesignHelper.ConvertSkillID));
            Texts(ranks[0].Name, ranks[0].DescriptionId);
            Rule(CountsFromOne(ranks, row => row.Rarity) && ranks.Count == GameConstant.MAXIMUM_RANK, id, "has all six ranks");
            Rule(Rises(ranks, row => row.StartLevel) && Rises(ranks, row => row.MaxLevel), id, "has levels that rise with rank");
            Rule(ranks.All(row => row is { MaxLevel: < 100, UpWeaponScroll: > 0, SellPrice: > 0, PercentDmg: >= 0 }),
                id, "has sound figures");
            Rule(ranks.All(row => row.EquipType == GameConstant.EQUIP_TYPE_WEAPON), id, "is no armour");
            // Each rank's attributes must begin with all those of the rank before, in the same
            // order. After [A, B], [A, B, C] passes, while [B, A, C] and [A] fail.
            Rule(slots.Zip(slots.Skip(1)).All(pair => pair.Second.Take(pair.First.Count).SequenceEqual(pair.First)),
                id, "only gains attributes");
            foreach (var attribute in attributes.SelectMany(ids => ids).Distinct())
            {
                var row = Tables._dictSkillDesign.GetValueOrDefault(attribute);
                // One placeholder exactly: with none the value would be missing from the text, and
                // with two one of them would have nothing to show.
                Rule(row is not null && Placeholders(row.ConvertToBaseDescription()) == 1,
                    attribute, "has a row that shows its value");
            }
        }

        var fusions = Tables.fusionDesign.FusionElements;
        // Weapons have six ranks and fusion has five rows, so the top rank has no row of its own.
        Rule(fusions.Count == 5 && CountsFromOne(fusions, row => row.Rank) && fusions.All(row => row.Quantity == 2),
            "fusion", "takes two at ranks 1 to 5");
        Rule(fusions.All(row => row.GoldCost > 0) && Rises(fusions, row => row.GoldCost), "fusion",
            "costs more gold at each rank");
        foreach (var stat in (string[])["FIRE_RATE", "RANGE"])
        {
            // The bands stay in table order and are not sorted, so the rows themselves must run
            // from the lowest to the highest.
            var bands = Tables.attributeTextDisplay.AttributeDisplay.Where(band => band.Id.Contains(stat)).ToList();
            // The first band must start below zero because IsGraded leaves out the lower bound: a
            // value of 0 would match no band that starts at 0. The list pattern also fails when a
            // stat has no bands at all. Each band must then end exactly where the next begins.
            Rule(bands is [{ Min: < 0 }, ..] && bands.All(band => band.Min < band.Max)
                && bands.Zip(bands.Skip(1)).All(pair => pair.First.Max == pair.Second.Min),
                stat, "has gapless bands");
            Texts([.. bands.Select(band => band.Description)]);
        }

        CheckGrades();
    }

    /// <summary>The detail screen grades a weapon's own fire rate and range, at any rank and level.</summary>
    private void CheckGrades()
    {
        foreach (var (id, ranks) in Tables.DictWeaponDesign)
        {
            // Tries each rank at its first and its last level, the two ends of what a weapon of
            // that rank can reach.
            var isGraded = ranks.All(rank => ((long[])[rank.StartLevel, rank.MaxLevel]).All(level =>
            {
                // The order matters: the level is set first, then ResetPowerData runs, and only
                // then is FinalPowerData read, so that the figures belong to the level under test.
                var weapon = SaveGameHelper.defaultWeaponData(id, (int)rank.Rarity);
                weapon.Level = (int)level;
                SaveGameHelper.ResetPowerData(weapon);
                return IsGraded("FIRE_RATE", weapon.FinalPowerData.Firerate) && IsGraded("RANGE", weapon.FinalPowerData.Range);
            }));
            Rule(isGraded, id, "has a word for its fire rate and range at every rank and level");
        }

        // A band excludes its lower bound and includes its upper one, so a shared edge has one
        // word only. With bands -1 to 2 and 2 to 5, the value 2 belongs to the first.
        static bool IsGraded(string stat, float value) => Tables.attributeTextDisplay.AttributeDisplay
            .Any(band => band.Id.Contains(stat) && band.Min < value && value <= band.Max);
    }

    /// <summary>
    /// Checks first that the ids which code asks for have rows, then the add-on buttons, and last
    /// all skill rows by their type.
    /// </summary>
    private void CheckSkills()
    {
        string[] named =
        [
            "SKILL_MANUAL_HERO", GameConstant.ADD_ON_MEDIC, GameConstant.ADD_ON_RADIO_CALL, GameConstant.ADD_ON_SPEED_UP,
            GameConstant.ADD_ON_AUTO_MANUAL_HERO, GameConstant.ADD_ON_AIR_DROP,
            .. StatusEffects.Select(effect => effect.ToString()),
            .. "DMG PERCENT_DMG HEADSHOT_PERCENT CRIT FIRERATE RANGE HP ARMOUR".Split(' ')
            .Select(stat => "PASSIVE_INCREASE_" + stat),
        ];
        foreach (var id in named)
            Rule(DesignHelper.GetSkillDesign(id) is not null, id, "has a skill row");
        // Looks for the exact id in the dictionary instead of going through GetSkillDesign as
        // above, because these rows must exist under their own ids.
        foreach (var id in StatRows)
        {
            var row = Tables._dictSkillDesign.GetValueOrDefault(id);
            Rule(row is not null && Placeholders(row.ConvertToBaseDescription()) == 1, id,
                "has a row of its own that shows the value");
        }

        foreach (var (type, ids) in AddOns)
        {
            var rows = Tables.skillDesign.Skills.Where(skill => skill.SkillType == type).ToList();
            // Both sides are sorted, so order does not matter, but a missing, extra or repeated
            // row fails.
            Rule(rows.Select(skill => skill.SkillId).Order().SequenceEqual(ids.Order()), type, $"is {string.Join(", ", ids)}");
            foreach (var skill in rows)
            {
                // The levels must run 1 <= AppearLevel <= UnlockLevel <= 360. Appearing at 3 and
                // opening at 5 passes, and so does both at 3; appearing at 5 and opening at 3
                // fails.
                Rule(skill.AppearLevel >= 1 && skill.AppearLevel <= skill.UnlockLevel && skill.UnlockLevel <= CampaignLevels,
                    skill.SkillId, "shows its button before it opens, within the campaign");
            }
        }

        // Gathers the skills that a hero or gun has at its last rank. The two appended ids are
        // counted as owned although they need not be in any of those rows; without them, their own
        // skill rows could fail the ownership rule below.
        var owned = Tables.DictHeroDesign.Values.SelectMany(ranks => ranks[^1].GetAllSkills())
            .Concat(Tables.DictWeaponDesign.Values.SelectMany(ranks => ranks[^1].GetListEffectSkillDesigns())
                .Select(slot => slot.Id))
            .Select(DesignHelper.ConvertSkillID)
            .Append("SKILL_MANUAL_HERO").Append(nameof(EffectType.PASSIVE_MULTIPLY_SPEED))
            .ToHashSet();

        foreach (var skill in Tables.skillDesign.Skills)
        {
            var id = skill.SkillId;
            Rule(HasSoundSuffix(skill.Name) && HasSoundSuffix(skill.Description), id,
                "has texts with at most a one-digit suffix");
            // The type pattern binds tighter than ==, so two booleans are compared: an id with
            // ADD_ON needs one of the two add-on types, and any other id must have neither.
            Rule(id.Contains("ADD_ON") == skill.SkillType is SkillType.ADD_ON or SkillType.SPECIAL_ADD_ON,
                id, "has the type its id says");
            // The rules here are written as "not this type, or the condition", so rows of other
            // types pass. A countdown equal to the duration is enough.
            Rule(skill.SkillType != SkillType.ACTIVE || skill.CountDown >= skill.Duration, id,
                "ends before it can be cast again");
            Rule(skill.SkillType != SkillType.SPECIAL_ADD_ON || skill is { CountDown: 0, Value: 0, Duration: > 0 },
                id, "is only timed");
            Rule(skill.SkillType != SkillType.STATIC_ATTRIBUTE || skill.Chance == 0, id, "masks no special bullet");
            Rule(skill.SkillType is not (SkillType.ACTIVE or SkillType.ACTIVE_ATTRIBUTE)
                || owned.Contains(DesignHelper.ConvertSkillID(id)),
                id, "is on a hero or a gun");
            Rule(HasUsableNumbers(skill), id, "has the numbers that its effect needs");
            if (skill.SkillType is SkillType.STATIC_ATTRIBUTE or SkillType.ACTIVE_ATTRIBUTE)
            {
                // The comparison with zero is made first, then its result is compared with
                // isStatus. A status effect without a duration fails, and so does any other
                // attribute that has one.
                var isStatus = StatusEffects.Contains(DesignHelper.ConvertPassiveSkillToEffectType(id));
                Rule(skill.Duration > 0 == isStatus, id, "has a duration exactly if it is a status effect");
            }
        }
    }

    private void CheckTalents()
    {
        var talents = Tables.talentDesign.TalentDesignElements;
        var steps = Tables.talentUpgradeDesign.TalentUpgradeDesignElements;
        // Comparing sorted names catches a missing talent, an unknown one and a repeated one in a
        // single rule.
        Rule(talents.Select(row => row.ID).Order().SequenceEqual(Enum.GetNames<TalentID>().Order()), "talents",
            "have one row each");
        Rule(talents.All(row => row.MaximumLevel <= 10), "talents", "have a value for each level");
        foreach (var talent in talents)
        {
            var values = Enumerable.Range(1, talent.MaximumLevel).Select(talent.GetValue).ToList();
            Rule(talent.Rank is >= 1 and <= GameConstant.MAXIMUM_RANK, talent.ID, "has a frame for its rank");
            Rule(talent.MaximumLevel >= 1 && Rises(values, value => value), talent.ID, "grows with each level");

            // Gold and diamonds are multiplied by 1 + value, so these two are written as fractions, not percents.
            var isFraction = talent.ID is nameof(TalentID.HAND_OF_MIDAS) or nameof(TalentID.GREEDY);
            // The value is a share to add: 0.5 gives one and a half times the amount, and the
            // limit of 1 doubles it. Only the last level is compared, because the rule above
            // already makes the values rise.
            Rule(!isFraction || (!talent.IsPercent && values[^1] <= 1), talent.ID, "adds at most as much again");
        }

        var wheel = talents.FirstOrDefault(row => row.ID == nameof(TalentID.WHEEL_OF_FORTUNE));
        // A special unlock keeps this talent out of the talents counted as open below, which take
        // only rows where SpecialUnlock is DEFAULT_NULL.
        Rule(wheel?.SpecialUnlock != DesignHelper.DEFAULT_NULL, TalentID.WHEEL_OF_FORTUNE,
            "is never researched, since it does nothing");
        Rule(CountsFromOne(steps, step => step.Level) && steps.All(step => step.Potion > 0)
            && steps.Zip(steps.Skip(1)).All(pair => pair.First.Potion <= pair.Second.Potion),
            "research", "numbers its steps, with prices that never fall");
        // Equals its own sorted copy only if it never falls. Repeats are allowed, so 31, 31, 33
        // passes.
        Rule(steps.Select(step => step.LevelCampaign).Order().SequenceEqual(steps.Select(step => step.LevelCampaign)),
            "research", "ascends");
        Rule(DesignHelper.GetTotalTalentUpgradeByLevel(DesignHelper.GetUnlockRequirementLevel("HUD_TALENT").Level) > 0,
            "research", "opens with a step");
        foreach (var (index, step) in steps.Index())
        {
            // Counts one talent level for each research step. The index is the number of steps
            // already taken, so the open talents must offer more levels than that. With open
            // talents of 5 and 3 levels there are 8 in all: the eighth step, index 7, passes, and
            // the ninth fails unless another talent has opened by its campaign level.
            var open =
                talents.Where(row =>
                    row.SpecialUnlock == DesignHelper.DEFAULT_NULL && row.CampaignUnlockLevel <= step.LevelCampaign);
            Rule(index < open.Sum(row => row.MaximumLevel), $"research step {step.Level}", "has a talent left to raise");
        }
    }
}
