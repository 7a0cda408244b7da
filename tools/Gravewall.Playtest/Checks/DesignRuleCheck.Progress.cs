using Gravewall.Game.Core.Constants;
using Gravewall.Game.Data.Design;
using Gravewall.Game.Data.Design.Tables;
using Gravewall.Game.Data.Save;

namespace Gravewall.Playtest.Checks;

internal sealed partial class DesignRuleCheck
{
    /// <summary>The levels at which the tutorial's lessons begin.</summary>
    private static readonly int[] LessonLevels = [1, 2, 3, 5, 6, 31];

    /// <summary>Finishing these for the first time sends the player home, where the next level's lesson waits.</summary>
    private static readonly int[] LevelsThatLeadHome = [5, 30];

    /// <summary>The screens that a lesson opens, which open as it begins so that the lesson is the player's first look.</summary>
    private static readonly (string Feature, int Lesson)[] TaughtFeatures =
    [
        ("TAB_ADD_ON", 3), ("HUD_SHOP", 6), ("HUD_HERO", 6), ("HUD_EQUIPMENT", 6), ("HUD_TALENT", 31),
    ];

    /// <summary>The hero and the add-ons that lessons pick, with the lesson's level.</summary>
    private static readonly (string Id, int Lesson)[] TaughtPicks =
        [("HERO_2", 2), (GameConstant.ADD_ON_MEDIC, 3), (GameConstant.ADD_ON_RADIO_CALL, 3)];

    private void CheckUnlocks()
    {
        foreach (var (feature, lesson) in TaughtFeatures)
            Rule(DesignHelper.GetUnlockRequirement(feature)?.LevelUnlock == lesson, feature,
                $"opens for its lesson at level {lesson}");
        foreach (var row in Tables.UnlockRequirementDesign.UnlockRequirementDesignElements)
            Rule(!LevelsThatLeadHome.Contains(row.LevelUnlock), row.Id, "does not open as the player is sent home for a lesson");

        foreach (var (id, lesson) in TaughtPicks)
        {
            var opensInTime = id.Contains("ADD_ON")
                ? Tables._dictSkillDesign.GetValueOrDefault(id) is { AppearLevel: var appears, UnlockLevel: var unlocks }
                    && Math.Max(appears, unlocks) <= lesson
                : DesignHelper.GetUnlockHeroDesignElement(id) is { Available: true } hero
                    && hero.GetCurrencyType().Type == CostType.FREE && Math.Max(hero.UnlockLevel, hero.LevelToShow) <= lesson;
            Rule(opensInTime, id, $"is free to pick in its lesson at level {lesson}");
        }

        // The promotion opens by itself once a run; on a lesson's level it would cover the lesson.
        var promoted = Tables.unlockHeroDesign.UnlockHeroDesignElements
            .LastOrDefault(row => row.Available && row.GetCurrencyType().Type == CostType.DIRECT);
        Rule(promoted is { LevelToShow: >= 1 and <= CampaignLevels } && !LessonLevels.Contains(promoted.LevelToShow),
            "the hero promotion", "shows within the campaign, clear of the lessons");
    }

    /// <summary>What a player pays for the next level never falls as the level rises, across the bands of the rows too.</summary>
    private void CheckPrices()
    {
        foreach (var (id, ranks) in Tables.DictHeroDesign)
        {
            var hero = SaveGameHelper.defaultHeroData(id, "");
            RulePrices(ranks[^1].MaxLevel, level => SaveGameHelper.GetHeroCampaignCost(hero, (int)level),
                $"{id} in the campaign");
            if (Tables.DictIdleHeroDesign.GetValueOrDefault(id) is [.., var lastBand] bands)
            {
                RulePrices(lastBand.MaxLevel, level => SaveGameHelper.GetHeroIdleCost(hero, (int)level), $"{id} in idle mode");
                Rule(bands.Zip(bands.Skip(1)).All(pair => Continues(pair.First, pair.Second)), id,
                    "loses no idle power at a new band");
            }
        }

        // The manual hero's levels are paid in pills, like research, and must leave the player pills to research with.
        var manual = SaveGameHelper.defaultHeroData(GameConstant.MANUAL_HERO, "");
        var lastManualLevel = (int)(Tables.DictHeroDesign.GetValueOrDefault(GameConstant.MANUAL_HERO)?[^1].MaxLevel ?? 0);
        var manualPills = Enumerable.Range(2, Math.Max(0, lastManualLevel - 1))
            .Sum(level => SaveGameHelper.GetHeroCampaignCost(manual, level));
        var researchPills = Tables.talentUpgradeDesign.TalentUpgradeDesignElements.Sum(step => step.Potion);
        Rule(manualPills <= researchPills, GameConstant.MANUAL_HERO,
            $"costs {manualPills} pills in all, no more than research's {researchPills}");

        foreach (var (id, ranks) in Tables.DictWeaponDesign)
        {
            var weapon = SaveGameHelper.defaultWeaponData(id, 1);
            RulePrices(ranks[^1].MaxLevel, level => Cost(level).gold, $"{id} in gold");
            RulePrices(ranks[^1].MaxLevel, level => Cost(level).weaponScroll, $"{id} in scrolls");

            WeaponUpgradeCostData Cost(long level)
            {
                weapon.Level = (int)level - 1;
                return SaveGameHelper.GetUpgradeCost(weapon);
            }
        }
    }

    private void RulePrices(long lastLevel, Func<long, long> price, string subject)
    {
        var prices = Enumerable.Range(2, Math.Max(0, (int)lastLevel - 1)).Select(level => price(level)).ToList();
        Rule(prices.All(amount => amount is > 0 and < long.MaxValue)
            && prices.Zip(prices.Skip(1)).All(pair => pair.First <= pair.Second),
            subject, "costs more at each level");
    }

    private static bool Continues(IdleHeroDesign band, IdleHeroDesign next)
    {
        var levels = next.StartLevel - band.StartLevel;
        return band.Dmg + (band.DmgUprade * levels) <= next.Dmg && band.Hp + (band.HpUprade * levels) <= next.Hp;
    }
}
