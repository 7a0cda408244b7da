/*
 * Builds a PlayerSetup whose content is a handful of design tables made in memory, so that the
 * save rules run on fixed numbers. Start goes through Setup, and Setup through SetupWithout, which
 * turns each table into a JSON file for the game to load. Row completes a few given cells to a
 * full row by reading the constructor of the table's row type. Tests elsewhere rely on the exact
 * figures here.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Gravewall.Engine.Storage;
using Gravewall.Game.Data.Design.Tables;
using Gravewall.Playtest;

namespace Gravewall.Game.Tests.Data.Save;

/// <summary>The save rules over a few small tables, so that their tests do not move with the game's balance.</summary>
internal static class SmallGame
{
    public static Player Start(params string[] expectedErrors) => Player.StartRulesOnly(Setup(expectedErrors));

    public static PlayerSetup Setup(params string[] expectedErrors) => SetupWithout(table: "", expectedErrors);

    /// <summary>
    /// Leaves one table out by its key, so that a test can see how the game starts without it. A
    /// name that matches no key leaves them all in.
    /// </summary>
    public static PlayerSetup SetupWithout(string table, params string[] expectedErrors)
    {
        var content = new MemoryFileStore();
        // Each file is an object whose one member has the table's own name and holds the rows, so
        // the key serves as both file name and member name.
        foreach (var (name, rows) in Tables().Where(pair => pair.Key != table))
            content.ReplaceText($"design/{name}.json", new JsonObject { [name] = new JsonArray(rows) }.ToJsonString());

        // The game asks for more tables than are given here and logs an error for those it cannot
        // find, which is why that message is always expected.
        return new PlayerSetup
        {
            AdjustHost = host => host with { Content = content },
            ExpectedErrors = ["LoadTextAsset failed!", .. expectedErrors],
        };
    }

    /// <summary>
    /// Built anew on each call because a JsonNode can have only one parent: rows already placed in
    /// one file's array could not be added to another. Several figures carry tests: HERO_3 has two
    /// ranks so that its shards are refused from the start, the campaign row from level 10 with 100
    /// and 12.5 pays 137 gold at level 13, and the two DIAMOND entries of that level must merge to
    /// 50. The lambda parameter is called HeroId because the anonymous object takes its column name
    /// from it.
    /// </summary>
    private static Dictionary<string, JsonNode[]> Tables() => new()
    {
        ["HeroDesign"] =
            [.. Ranks("HERO_1", 2), .. Ranks("HERO_2", 2), .. Ranks("HERO_3", 2), .. Ranks("HERO_5", 4),
                .. Ranks("MANUAL_HERO", 1)],
        ["IdleHeroDesign"] = [.. new[] { "HERO_1", "HERO_2", "HERO_3", "HERO_5", "MANUAL_HERO" }.Select(HeroId =>
            Row<IdleHeroDesign>(new { HeroId, StartLevel = 1, MaxLevel = 50, Dmg = 7, DmgUprade = 2, Hp = 30, HpUprade = 10 }))],
        ["ManualHeroDesign"] = [Row<ManualHeroDesignElement>(new { Rarity = 1, BonusDmgPerLevel = 3 })],
        ["UnlockHeroDesign"] =
            [Row<UnlockHeroDesignElement>(new { HeroId = "HERO_2", CostType = "FREE", UnlockLevel = 3, Available = true })],
        ["WeaponDesign"] =
        [
            Row<WeaponDesign>(new
            {
                WeaponId = "PISTOL", Rarity = 1, StartLevel = 1, MaxLevel = 10, PercentDmg = 20, PercentDmgUpgrade = 10,
                UpGold = 2, UpGoldStep = 25, UpWeaponScroll = 6, UpWeaponStep = 25,
            }),
            Row<WeaponDesign>(new
            {
                WeaponId = "RIFLE", Rarity = 1, StartLevel = 1, MaxLevel = 10,
                Attribute1Id = "PASSIVE_HIT_FIRE", Attribute1Value = 15, Attribute2Id = "PASSIVE_INCREASE_CRIT_DMG",
                Attribute2Value = 4,
            }),
            Row<WeaponDesign>(new { WeaponId = "VEST", EquipType = 1, Rarity = 1, StartLevel = 1 }),
        ],
        ["SkillDesign"] =
        [
            Row<SkillDesignElement>(new { SkillId = "PASSIVE_HIT_FIRE/1", Value = 1, Chance = 25 }),
            Row<SkillDesignElement>(new { SkillId = "ADD_ON_MEDIC" }),
            Row<SkillDesignElement>(new { SkillId = "ADD_ON_AIR_DROP", Number = 3 }),
        ],
        ["BaseCampaignReward"] =
            [Row<BaseRewardElement>(new { StartLevel = 10, Rewards = new[] { new BaseReward("GOLD", 100, 12.5) } })],
        ["CustomCampaignReward"] =
        [
            Row<CustomBattleReward>(new CustomBattleReward(5, [new("PILL", 9), new("SCROLL_HERO_3", 5)])),
            Row<CustomBattleReward>(new CustomBattleReward(13, [new("GOLD", 500), new("DIAMOND", 20), new("DIAMOND", 30)])),
        ],
        ["MissionDesign"] =
        [
            Mission("KILL", MissionType.KILL_ZOMBIE, extend: null),
            Mission("KILL_AXE", MissionType.KILL_ZOMBIE, "ZOMBIE_AXE"),
            Mission("IDLE", MissionType.FINISH_LEVEL, "IDLE_MODE"),
            Mission("GOLD_PACK", MissionType.GET_FREE_RESOURCE, "GOLD"),
            Mission("RIFLES", MissionType.UPGRADE_EQUIPMENT, "RIFLE"),
            Mission("HERO", MissionType.UPGRADE_HERO, ""),
            Mission("ULTI", MissionType.USE_ULTIMATE, extend: null),
            Mission("CHESTS", MissionType.OPEN_CHEST, ""),
            Mission("LOGIN", MissionType.LOGIN, ""),
        ],
        ["MissionDurationDesign"] =
        [
            Row<MissionDurationDesignElement>(
                new { Duration = 1, Level = 1, Missions = "KILL,KILL_AXE,IDLE,GOLD_PACK,RIFLES,HERO,ULTI" }),
            Row<MissionDurationDesignElement>(new { Duration = 7, Level = 1, Missions = "CHESTS,LOGIN" }),
        ],
    };

    /// <summary>
    /// Ranks count from 1 without gaps, so a count of 2 gives ranks 1 and 2.
    /// </summary>
    private static IEnumerable<JsonNode> Ranks(string heroId, int count) =>
        Enumerable.Range(1, count).Select(rank => Rank(heroId, rank));

    /// <summary>
    /// Each rank covers ten levels that follow on from the rank before: rank 1 runs from 1 to 10
    /// and rank 2 from 11 to 20. The shards needed and the damage bonus grow with it, while base
    /// damage and Hp stay equal.
    /// </summary>
    private static JsonObject Rank(string heroId, int rank) => Row<HeroDesign>(new
    {
        HeroId = heroId,
        DefaultWeapon = "PISTOL",
        Rarity = rank,
        StartLevel = (10 * rank) - 9,
        MaxLevel = 10 * rank,
        ShardRequire = 10 * rank,
        Dmg = 40,
        DmgUprade = 8,
        RarityDmgMultiply = 25 * rank,
        FireRate = 2,
        Hp = 100,
        UpgradeCost = 66.66,
        UpgradeCostStep = 50,
        Skill01 = "ULTI_1",
        Skill02 = "NILL",
        Skill03 = $"ULTI_{rank}",
        PassiveSkill = "NILL",
    });

    /// <summary>
    /// A null extend and an empty one differ. An empty text is kept as it is, while null is taken
    /// by Row for a missing cell and becomes "NULL" if the column is required.
    /// </summary>
    private static JsonNode Mission(string id, MissionType type, string? extend) =>
        Row<MissionDesignElement>(new { Id = id, Type = type, Total = 4, Reward = Array.Empty<Reward>(), Extend = extend });

    /// <summary>The given cells, and an empty value for every other that the row requires.</summary>
    private static JsonObject Row<T>(object cells)
    {
        var row = JsonSerializer.SerializeToNode(cells)!.AsObject();
        // The parameters of the first public constructor stand for the table's columns. Optional
        // ones are skipped and keep the row type's own default. Names must match exactly, case
        // included: a misspelt cell would stay as an extra member while its column got the empty
        // value.
        foreach (var column in typeof(T).GetConstructors()[0].GetParameters().Where(column => !column.IsOptional))
        {
            var type = column.ParameterType;
            // Fills only what is absent or null, so given cells win. Numbers and enums become 0,
            // and any other reference type is taken for a list and gets an empty array.
            row[column.Name!] ??=
                type == typeof(string) ? "NULL" : type == typeof(bool) ? false : type.IsValueType ? 0 : new JsonArray();
        }

        return row;
    }
}
