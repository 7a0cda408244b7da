/*
 * Loads the design tables through the manager's routines and then tests their rows, group by
 * group. Check steers the run: it keeps the audit in a field, steps the player until the loads
 * have ended and calls the groups in turn. Conditions go to Rule, directly or by way of Unique and
 * Bands, and Rule passes only the broken ones to the audit. The groups read the manager's tables
 * directly, so none may run before the loads are done.
 */
using System.Globalization;
using Gravewall.Game.Core;
using Gravewall.Game.Core.Constants;
using Gravewall.Game.Core.Localisation;
using Gravewall.Game.Data.Design;
using Gravewall.Game.Data.Design.Tables;
using Gravewall.Game.Economy;

namespace Gravewall.Playtest.Checks;

/// <summary>Loads all the design tables and holds them to what the game's rules take for granted about their rows.</summary>
internal sealed partial class DesignRuleCheck : IContentCheck
{
    private const string NamedBy = "the design tables";

    /// <summary>
    /// Null until Check sets it, which has to come before the first group runs: Rule and Texts use
    /// it without being handed it.
    /// </summary>
    private ContentAudit _audit = null!;

    private static DesignManager Tables => DesignManager.instance;

    public void Check(ContentAudit audit, Player player)
    {
        _audit = audit;
        IEnumerator<Wait>[] loads =
        [
            Tables.LoadDesignsGotoGame(), Tables.LoadAirDropDesignCoroutine(),
            Tables.LoadSkipIdleLevelDesignCoroutine(null), Tables.LoadBaseAscendDesign(null),
        ];
        // Select is lazy, so a routine starts only when the loop reaches it, after the one before
        // has stopped running.
        foreach (var load in loads.Select(Tables.StartRoutine))
            player.Until(() => !load.IsRunning);

        CheckHeroes();
        CheckWeapons();
        CheckSkills();
        CheckTalents();
        CheckLevels();
        CheckZombies();
        CheckRewards();
        CheckAirDrops();
        CheckOffers();
        CheckChests();
        CheckMissions();
        CheckSettings();
        CheckUnlocks();
        CheckPrices();
        CheckIds();

        // A look-up that finds nothing logs an error, on which the player's next frame fails.
        player.Wait(seconds: 0.1f);
    }

    /// <summary>
    /// Compares each row with the next in table order, so equal neighbours fail: 1, 5, 5 breaks at
    /// the second pair. No rows or a single row pass, as there is no pair to compare.
    /// </summary>
    private static bool Rises<T>(IEnumerable<T> rows, Func<T, double> value) =>
        rows.Zip(rows.Skip(1)).All(pair => value(pair.First) < value(pair.Second));

    /// <summary>
    /// The position decides the expected number: 1, 2, 3 passes, while 1, 3 fails because the row
    /// at index 1 should be 2. An empty table fails.
    /// </summary>
    private static bool CountsFromOne<T>(IEnumerable<T> rows, Func<T, long> number) =>
        rows.Any() && rows.Index().All(row => number(row.Item) == row.Index + 1);

    private void Rule(bool holds, object subject, string rule)
    {
        if (!holds)
            _audit.Require(false, "rule", $"{subject}: {rule}", NamedBy);
    }

    /// <summary>The look-ups take the first row of an id, so a second would never be read.</summary>
    private void CheckIds()
    {
        // A missing zombie table counts as empty here and so has no repeats.
        Unique(Tables.ListZombieDesign?.ZombieElement ?? [], row => row.ZombieId, "zombie");
        Unique(Tables.unlockHeroDesign.UnlockHeroDesignElements, row => row.HeroId, "hero unlock");
        Unique(Tables.rewardDesign.Rewards, row => row.RewardID, "reward");
        Unique(Tables.chestDesign.ChestDesignElements, row => row.ChestID, "chest");
        Unique(Tables.missionDesign.MissionDesignElements, row => row.Id, "mission");
        Unique(Tables.missionDurationDesign.MissionDurationDesignElements, row => row.Id, "mission set");
        Unique(Tables.UnlockRequirementDesign.UnlockRequirementDesignElements, row => row.Id, "unlock requirement");
        Unique(Tables.generalConfigDesign.Config, row => row.KeyId, "setting");
        Unique(Tables.locationPackDesign.LocationPackDesignElements, row => row.UnlockLocationId, "location pack");
        Unique(Tables.manualHeroDesign.ListManualHeroDesign, row => row.Rarity.ToString(CultureInfo.InvariantCulture),
            "manual hero rank");
        // These three tables are tested as one list, so an id used once in the shop and once among
        // the promotions is a repeat too.
        List<ShopDesignElement> packs =
            [.. Tables.shopDesign.ShopDesignElement, .. Tables.promotionDesign.PromotionDesignElement,
                .. Tables.freeStuffDesign.FreeStuffDesignElements];
        Unique(packs, row => row.Id, "pack");
    }

    /// <summary>
    /// Counts the rows of each id and reports a repeated id once, however many rows share it: A, B,
    /// A gives one report, for A. A null id counts as an empty one, so two rows without an id also
    /// clash.
    /// </summary>
    private void Unique<T>(IEnumerable<T> rows, Func<T, string?> id, string table)
    {
        foreach (var repeated in rows.CountBy(row => id(row) ?? "").Where(count => count.Value > 1))
            Rule(false, $"{table} {repeated.Key}", "has one row");
    }

    /// <summary>
    /// Take(1) lets an empty table fail the rule instead of throwing, and a null one fails as well.
    /// Starts of 1, 10, 20 pass; 5, 10 fails on its first row and 1, 10, 10 on its last. The rows
    /// are not sorted first, so their order in the table counts.
    /// </summary>
    private void Bands<T>(IEnumerable<T>? rows, Func<T, double> start, string table) =>
        Rule(rows?.Take(1).Any(first => start(first) == 1) == true && Rises(rows, start), table, "bands rise from level 1");

    private void Texts(params ReadOnlySpan<string> keys)
    {
        foreach (var key in keys)
            _audit.Text(key, NamedBy);
    }

    private void CheckMissions()
    {
        var missions = Tables.missionDesign.MissionDesignElements;
        var sets = Tables.missionDurationDesign.MissionDurationDesignElements;
        // Each duration is tested alone, since both series must begin at level 1 and would not
        // rise if mixed.
        Bands(sets.Where(set => set.Duration == 1), set => set.Level, "daily missions");
        Bands(sets.Where(set => set.Duration == 7), set => set.Level, "weekly missions");
        // A new mission type fails here until some set holds a mission of it. Null missions are
        // skipped, as the next loop reports them.
        foreach (var type in Enum.GetValues<MissionType>())
            Rule(sets.Any(set => set.GetMissionsDesign().Exists(mission => mission?.Type == type)), type, "is in a mission set");
        foreach (var set in sets)
        {
            Rule(!set.GetMissionsDesign().Contains(null), set.Id, "lists existing missions");
            CheckPayable(set.Reward, set.Id);
        }

        foreach (var mission in missions)
        {
            Rule(mission is { Rewards.Count: 1, Total: > 0 }, mission.Id, "has a total and one reward");
            Rule(Placeholders(mission.Description) == 1, mission.Id, "shows its total");
            // A null filter passes, and anything else must be known to IsFilter for this type of
            // mission.
            Rule(mission.Extend is not { } filter || IsFilter(mission.Type, filter), mission.Id,
                "filters by something that exists");
            CheckPayable(mission.Rewards, mission.Id);
        }
    }

    /// <summary>
    /// The mission type picks the table or enum that the filter must be found in. For equipment a
    /// part of a weapon's id is enough, so RIFLE would match RIFLE_02. A type without a case here
    /// accepts no filter, so a mission of that type passes only with a null one.
    /// </summary>
    private static bool IsFilter(MissionType type, string filter) => type switch
    {
        MissionType.KILL_ZOMBIE => DesignHelper.GetZombieDesign(filter) is not null,
        MissionType.FINISH_LEVEL => Enum.TryParse<GameMode>(filter, out _),
        MissionType.UPGRADE_HERO => Tables.DictHeroDesign.ContainsKey(filter),
        MissionType.USE_ULTIMATE or MissionType.USE_ADDON => DesignHelper.GetSkillDesign(filter) is not null,
        MissionType.UPGRADE_EQUIPMENT => Tables.DictWeaponDesign.Keys.Any(id => id.Contains(filter)),
        MissionType.GET_FREE_RESOURCE => Enum.TryParse<REWARD_TYPE>(filter, out _),
        _ => false,
    };

    /// <summary>
    /// Formats the text with a marker as its argument and counts the marker in the result. "Kill §
    /// zombies" splits into two pieces, which makes one placeholder; a text that ignores its
    /// argument stays whole and gives 0.
    /// </summary>
    private static int Placeholders(string key)
    {
        const string Marker = "§";
        return LocalizeController.GetText(key, Marker).Split(Marker).Length - 1;
    }

    private void CheckSettings()
    {
        string[] keys =
        [
            GameConstant.MAX_LEVEL_IDLE_MODE, GameConstant.MAX_COMPLETE_LEVEL_X2_REWARD_PER_DAY, GameConstant.REVIVE_GEM_PRICE,
            GameConstant.STEP_TO_SKIP_IDLE_LEVEL, GameConstant.POWER_SAVING_IDLE_DURATION, GameConstant.MIN_COUNT_ZOMBIE_ANGRY,
            GameConstant.MAX_COUNT_ZOMBIE_ANGRY, "MIN_SPAWN_FLYING_AIDROP", "MAX_SPAWN_FLYING_AIDROP", "NUM_DAY_REVIVE_ADS",
            "NUM_DAY_REVIVE_DIAMOND", "FIRST_TIME_SHOW_INTERSTITIAL_LEVEL", "DURATION_SHOW_INTERSTITIAL_LEVEL",
        ];
        // A missing setting fails like one below 1, because comparing null with 1 is false.
        foreach (var key in keys)
            Rule(Tables.generalConfigDesign.Find(key)?.Value >= 1, key, "is set to at least 1");

        string[] features =
        [
            "POPUP_RATING", "HUD_SHOP", "HUD_EQUIPMENT", "HUD_TALENT", "HUD_HERO", "HUD_MISSION", "HUD_IDLE_OFFLINE_REWARD",
            "IDLE_MODE", "ANGLE_UPGRADE_BUTTON", "TAB_ADD_ON", "SHOP_HERO_CHEST",
        ];
        // Every promotion needs an unlock requirement under its own id, just as the fixed features
        // do.
        foreach (var id in features.Concat(Tables.promotionDesign.PromotionDesignElement.Select(promotion => promotion.Id)))
            Rule(DesignHelper.GetUnlockRequirement(id) is not null, id, "has an unlock requirement");
        // Rows without a time pass; with one, equal start and end times fail.
        foreach (var row in Tables.UnlockRequirementDesign.UnlockRequirementDesignElements)
            Rule(!row.HasTime() || row.GetStartTime() < row.GetEndTime(), row.Id, "opens before it closes");
    }
}
