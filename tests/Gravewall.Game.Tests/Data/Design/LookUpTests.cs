/*
 * Checks how the design tables load and how the helpers find, read and price their rows. One test
 * drives the loading itself, feeding damaged tables to a DesignManager inside a stepped world.
 * Most of the others start a player with rules only, which makes the tables reachable through
 * DesignManager.instance, and then ask DesignHelper or a row directly. Where exact band edges
 * matter, WithTables swaps chosen tables for short ones and leaves the remaining content as
 * shipped. The wave, number and draw tests build their own input and need no player.
 */
using System.Globalization;
using System.Text;
using Gravewall.Engine.Storage;
using Gravewall.Game.Core;
using Gravewall.Game.Data.Design;
using Gravewall.Game.Data.Design.Tables;
using Gravewall.Game.Economy;
using Gravewall.Playtest;

namespace Gravewall.Game.Tests.Data.Design;

public class LookUpTests
{
    [Fact]
    public void Broken_tables_are_logged_and_the_others_still_load()
    {
        var content = new MemoryFileStore();
        // HeroDesign is left out to stand for a missing file. Renaming ULTI_GRENADE/3 to
        // ULTI_GRENADE/1 gives the skill table two rows with the same ID, which its dictionary
        // can't hold.
        foreach (var path in Player.Content.List("design").Where(path => path != "design/HeroDesign.json"))
            content.ReplaceText(path, Player.Content.ReadText(path)!.Replace("ULTI_GRENADE/3", "ULTI_GRENADE/1"));
        // Two kinds of damage: a lone brace is broken JSON, while null in the next two tables is
        // valid JSON that holds no table.
        content.ReplaceText("design/BaseAscendReward.json", "{");
        content.ReplaceText("design/WeaponDesign.json", "null");
        content.ReplaceText("design/CampaignLevelDesign.json", "null");
        List<LogLine> log = [];
        List<object?> answers = [];
        using var world = GravewallGame.Prepare(new Host { Content = content, WriteLog = log.Add });
        var tables = new DesignManager();
        world.Root.Add(new Node("Tables").With(tables));

        tables.InitializeCoroutine(isReady => answers.Add(isReady));
        tables.StartRoutine(tables.LoadBaseAscendDesign(answers.Add));
        // Loading runs in routines that move on only as the world steps, so 90 frames give it one
        // and a half seconds of game time to finish.
        for (var frame = 0; frame < 90; frame++)
            world.Step(1f / 60);

        // The tables arrive together, so the two answers may come in either order.
        Assert.Equal(2, answers.Count);
        // InitializeCoroutine answers true even though some tables failed, while the broken
        // BaseAscendReward table answers its own caller with null.
        Assert.Contains(true, answers);
        Assert.Contains(null, answers);
        Assert.Null(tables.DictHeroDesign);
        Assert.NotNull(tables.BaseCampaignRewardDesign);
        // What a failed table leaves behind differs: the missing hero table leaves a null
        // dictionary, the null weapon table an empty one, and the null campaign level table stays
        // null. Callers have to cope with each.
        Assert.Empty(tables.DictWeaponDesign);
        Assert.Null(tables.LevelCampaignDesign);
        // Skill rows are added one by one, so those before the repeated ID stay and the rest of
        // the table is lost.
        Assert.Equal(["ULTI_GRENADE/1", "ULTI_GRENADE/2"], tables._dictSkillDesign.Keys);
        // The messages checked below account for all three errors: a missing file, a repeated ID
        // and broken JSON. The tables holding null add none.
        Assert.Equal(3, log.Count(line => line.Level >= LogLevel.Error));
        Assert.Contains(log, line => line.Text == "LoadTextAsset failed! HeroDesign");
        Assert.Contains(log, line => line.Text.StartsWith("Parse Data error SkillDesign: ", StringComparison.Ordinal));
        Assert.Contains(log, line => line.Text.StartsWith("Parse Data error BaseAscendReward $: ", StringComparison.Ordinal));
    }

    /// <summary>
    /// Sequence repeats each row by its loop count: 203 gives A twice, skips B, gives C three times
    /// and leaves wave 6 with nothing. Zigzac keeps the last row for the last wave and cycles
    /// through the rows before it: with four rows and eight waves, A, B and C take turns for waves
    /// 1 to 7 and D takes wave 8. A single row leaves nothing to cycle through, so the earlier
    /// waves get null.
    /// </summary>
    [Theory]
    [InlineData(WaveType.Sequence, 6, "203", "AACCC-")]
    [InlineData(WaveType.Zigzac, 8, "1111", "ABCABCAD")]
    [InlineData(WaveType.Zigzac, 3, "1", "--A")]
    public void Waves_take_their_controls_in_order(WaveType type, int waves, string loops, string expected)
    {
        using var world = new World(new Host());
        var level = new LevelElementDesign(1, "", 0, waves, 0, 1, 1, type)
        {
            WaveControl = [.. loops.Select((loop, row) => new WaveControl($"{(char)('A' + row)}", 1, loop - '0'))],
        };

        var mixes = Enumerable.Range(1, waves).Select(wave => DesignHelper.GetWaveControlByType(level, wave)?.ZombieRatio ?? "-");

        Assert.Equal(expected, string.Concat(mixes));
    }

    [Fact]
    public void Numbers_read_and_show_alike_where_commas_are_decimal()
    {
        var (before, plain) =
            (CultureInfo.CurrentCulture, new SkillDesignElement("X", default, "", "", 0, 0, 0, 0, 0, 0, 0, 0, 0, 0));
        // A copy of the invariant culture with comma and point swapped, so a number read or shown
        // by the current culture would come out differently. The finally block restores the old
        // culture, since this class has no Dispose to do it.
        CultureInfo.CurrentCulture = new CultureInfo("")
        {
            NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." },
        };
        try
        {
            // Commas separate the entries and the point in 2.5 stays a decimal mark. The 7 has no
            // colon, so it is dropped without an error.
            Assert.Equal([new(50, 0), new(50, 2.5f)], DesignHelper.ParseSubwaveDispenser("50:0, 50:2.5,7"));
            // Both values are midpoints that round away from zero: 2.5 to 3 and 1.125 to 1.13,
            // where rounding to even would give 2 and 1.12. The skill's ID decides whether two
            // decimals and a percent sign are shown.
            Assert.Equal("3", DesignHelper.GetValueTextFromAttribute(2.5, plain));
            Assert.Equal("1.13%",
                DesignHelper.GetValueTextFromAttribute(1.125, plain with { SkillId = "PASSIVE_INCREASE_CRIT" }));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void Look_ups_fall_back_on_the_nearest_row()
    {
        using var player = Player.StartRulesOnly();

        Assert.Equal(DesignHelper.GetLocationIdByLevel(360), DesignHelper.GetLocationIdByLevel(361));
        Assert.Equal(3, DesignHelper.GetWeaponDesign("PISTOL_01", rank: 3, level: 1)?.Rarity);
        // An unknown rank gives null for a weapon, whereas a hero falls back on the row of rarity
        // 1.
        Assert.Null(DesignHelper.GetWeaponDesign("PISTOL_01", rank: 7, level: 1));
        Assert.Equal(1, DesignHelper.GetHeroDesign("HERO_1", rank: 7, level: 2)?.Rarity);
        Assert.Equal("ULTI_GRENADE/1", DesignHelper.GetSkillDesign("ULTI_GRENADE")?.SkillId);
        // Only a positive number at the end counts as a skill level, and then everything from the
        // first slash goes: A/B/3 becomes A, while X/0 and X/a stay whole.
        Assert.Equal(["X", "X/0", "X/a", "A"], ((string[])["X/2", "X/0", "X/a", "A/B/3"]).Select(DesignHelper.ConvertSkillID));
        Assert.Equal(
            [("ULTI_PIERCE_SHOT/2", 2), ("PASSIVE_FURY_SHOT", 3)],
            DesignHelper.GetHeroDesign("HERO_1", 1, 1)?.GetNextLockedSkills());
    }

    [Fact]
    public void Banded_rows_are_the_last_that_start_at_or_below_the_level()
    {
        // Short tables put the band edges at known levels. The P rows stand on both sides of the Q
        // row, so a look-up that ignored the ID would give the wrong gold.
        using var player = Player.StartRulesOnly(WithTables(
            ("MissionDurationDesign", """
                [{ "ID": "D1", "Duration": 1, "Level": 1, "Missions": "DAILY_LOGIN,NO_SUCH_MISSION,DAILY_WIN", "Reward": [] },
                 { "ID": "D10", "Duration": 1, "Level": 10, "Missions": "DAILY_LOGIN", "Reward": [] },
                 { "ID": "W1", "Duration": 7, "Level": 1, "Missions": "WEEKLY_LOGIN", "Reward": [] }]
                """),
            ("TalentUpgradeDesign", """
                [{ "Level": 1, "Potion": 1, "LevelCampaign": 1 }, { "Level": 2, "Potion": 1, "LevelCampaign": 1 },
                 { "Level": 3, "Potion": 1, "LevelCampaign": 5 }, { "Level": 4, "Potion": 1, "LevelCampaign": 10 }]
                """),
            ("ShopValueByLevelDesign", """
                [{ "ID": "P", "StartLevel": 1, "BaseGold": 1 }, { "ID": "Q", "StartLevel": 1, "BaseGold": 2 },
                 { "ID": "P", "StartLevel": 20, "BaseGold": 3 }]
                """),
            ("BaseCampaignReward", """
                [{ "StartLevel": 1, "BaseExpAngel": 0, "StepExpAngel": 0, "AngelExpMultiplier": 1, "Rewards": [] },
                 { "StartLevel": 11, "BaseExpAngel": 0, "StepExpAngel": 0, "AngelExpMultiplier": 1, "Rewards": [] }]
                """),
            ("CustomCampaignReward", """
                [{ "LevelReward": 5, "Rewards": [] }, { "LevelReward": 10, "Rewards": [] }, { "LevelReward": 20, "Rewards": [] }]
                """)));
        string Set(int duration, int level) => DesignHelper.GetMissionDurationDesign(duration, level)?.Id ?? "-";
        long? PackGold(string id, int level) => DesignHelper.GetShopValueByLevel(id, level)?.BaseGold;

        // A mission set is chosen by duration first, then by level: level 12 takes the row from 10
        // and level 5 the row from 1. Level 0 lies below each start and still gets the first row,
        // but a duration without rows gives null.
        Assert.Equal(["D10", "D1", "D1", "W1", "-"], [Set(1, 12), Set(1, 5), Set(1, 0), Set(7, 20), Set(30, 1)]);
        // An unknown mission ID keeps its place as null, so callers must expect gaps in the list.
        Assert.Equal(["DAILY_LOGIN", "-", "DAILY_WIN"],
            DesignHelper.GetMissionDurationDesign(1, 1)!.GetMissionsDesign().Select(row => row?.Id ?? "-"));
        // Gives the highest upgrade whose campaign level has been reached. Level 1 opens two at
        // once, level 6 opens the third, which asks for 5, and level 10 the fourth.
        Assert.Equal([0, 2, 3, 4], ((int[])[0, 1, 6, 10]).Select(DesignHelper.GetTotalTalentUpgradeByLevel));
        Assert.Equal([3, 1, 2, null], [PackGold("P", 25), PackGold("P", 19), PackGold("Q", 25), PackGold("R", 25)]);
        // Custom rewards look upwards and include the level itself: 10 finds 10, 11 finds 20, and
        // 21 is past the last row.
        Assert.Equal([10, 20, null],
            ((int[])[10, 11, 21]).Select(level => DesignHelper.GetNearestNextCustomReward(level)?.LevelReward));
        // Here a level below the first band gives null, unlike the mission sets above.
        Assert.Equal([null, 1, 1, 11, 11],
            ((int[])[0, 1, 10, 11, 361]).Select(level => DesignHelper.GetBaseLevelRewardDesign(level)?.StartLevel));
    }

    /// <summary>
    /// The running sums are 60, 90 and 100. A draw equal to a sum still belongs to that rank, so 60
    /// gives the first and 60.5 the second. IndexAt counts from 0, and adding RankConstant.COMMON
    /// turns the index into a rank.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(60, 1)]
    [InlineData(60.5f, 2)]
    [InlineData(100, 3)]
    public void A_draw_takes_the_first_rank_whose_running_chance_reaches_it(float draw, int rank) =>
        Assert.Equal(rank, PercentDraw.IndexAt(draw, [60, 30, 10, 0, 0, 0]) + RankConstant.COMMON);

    /// <summary>
    /// These chances add up to only 50, so a draw of 75 reaches none of them and index 0 is the
    /// fallback.
    /// </summary>
    [Fact]
    public void A_draw_beyond_every_chance_takes_the_first_rank() =>
        Assert.Equal(0, PercentDraw.IndexAt(75, [20, 20, 10, 0, 0, 0]));

    [Fact]
    public void Reward_ids_are_read_by_the_first_word_they_contain()
    {
        // SMG_01 matches no known word, so reading it logs an error that the player has to be told
        // to expect.
        using var player = Player.StartRulesOnly(new PlayerSetup { ExpectedErrors = ["Can not convert SMG_01"] });
        (string Id, REWARD_TYPE Type)[] cases =
        [
            ("key_chest_hero_1", REWARD_TYPE.KEY_CHEST_HERO), ("SCROLL_HERO_01", REWARD_TYPE.SCROLL_HERO),
            ("DIAMOND_AND_GOLD", REWARD_TYPE.GOLD), ("SCROLL_WEAPON", REWARD_TYPE.SCROLL_WEAPON),
            ("RIFLE_02/3", REWARD_TYPE.EQUIP), ("SMG_01", REWARD_TYPE.NONE),
        ];

        Assert.Equal(cases.Select(item => item.Type), cases.Select(item => DesignHelper.ConvertToRewardType(item.Id)));
        Assert.Equal(
            [CurrencyType.NONE, CurrencyType.TOKEN, CurrencyType.DIAMOND],
            ((REWARD_TYPE[])[REWARD_TYPE.SCROLL_HERO, REWARD_TYPE.TOKEN, REWARD_TYPE.DIAMOND])
                .Select(type => DesignHelper.ConvertToCurrencyType(new RewardData(type, 1))));
        // A reward that is no currency may map to NONE, as SCROLL_HERO does, but ADD_ON is refused
        // with an exception.
        Assert.Throws<ArgumentOutOfRangeException>(() =>
            DesignHelper.ConvertToCurrencyType(new RewardData(REWARD_TYPE.ADD_ON, 1)));
        // The rank after the slash is 1 when absent and 0 when it isn't a number.
        Assert.Equal([("PISTOL_01", 4), ("PISTOL_01", 1), ("PISTOL_01", 0)],
            ((string[])["PISTOL_01/4", "PISTOL_01", "PISTOL_01/x"]).Select(DesignHelper.FormatEquipRewardStr));
    }

    [Fact]
    public void Rows_name_their_skills_and_price_and_fill_their_packs()
    {
        using var player = Player.StartRulesOnly();
        var skill = DesignHelper.GetSkillDesign("PASSIVE_PIERCE")! with
        {
            SkillId = "PASSIVE_INCREASE_CRIT_DMG",
            Name = "KEY/3",
            Description = "KEY/12",
        };
        var pack = Rows.EmptyPack("NO_BANDS") with
        {
            Name = "N",
            CostType = "diamond",
            CostValue = 1500,
            GoldReward = 100,
            WeaponScrollReward = 3,
            Bonus = 10,
            OldCostValue = 2500,
        };
        var gift = new FreeStuffDesignElement
        {
            Id = "G/1",
            Name = "N",
            CostType = "FREE",
            CostValue = 0,
            GoldReward = 0,
            DiamondReward = 0,
            PillReward = 0,
            TokenReward = 0,
            KeyRareChestReward = 0,
            KeyLegendaryChestReward = 0,
            ArmourScrollReward = 0,
            WeaponScrollReward = 0,
            SpecialItem = "ADD_ON_MEDIC",
            SpecialItemValue = 2.9f,
            Enable = true,
        };
        static string[] Listed(List<RewardData> rewards) =>
            [.. rewards.Select(reward => $"{reward._type} {reward._value} {reward._extends}")];

        Assert.True(skill.IsPercent());
        Assert.False((skill with { SkillId = "PASSIVE_INCREASE_RANGE" }).IsPercent());
        Assert.Equal(("KEY", "KEY2"), (skill.ConvertToBaseName(), skill.ConvertToBaseDescription()));
        // The bonus is added as an amount to each reward the pack holds: 100 + 10 gold and 3 + 10
        // scrolls. Rewards of zero are left out and gain no bonus.
        Assert.Equal(["GOLD 110 ", "SCROLL_WEAPON 13 "], Listed(pack.GetRewardWithBonus()));
        // The cost type is read in any case. The current price groups its thousands, while the old
        // price checked next does not.
        Assert.Equal((CostType.DIAMOND, "1,500"), (pack.GetCost().Type, pack.GetCost().PriceStr));
        Assert.Equal("2500", new PromotionDesignElement
        {
            Description = "D",
            Name = "N",
            CostType = "GOLD",
            CostValue = 0,
            GoldReward = 0,
            DiamondReward = 0,
            PillReward = 0,
            TokenReward = 0,
            KeyRareChestReward = 0,
            KeyLegendaryChestReward = 0,
            ArmourScrollReward = 0,
            WeaponScrollReward = 0,
            OldCostValue = 2500
        }.GetOldCost().PriceStr);
        // The special item's amount is cut down to a whole number, 2.9 to 2, and its ID travels in
        // _extends.
        Assert.Equal(["ADD_ON 2 ADD_ON_MEDIC"], Listed(gift.GetReward()));
        Assert.Equal(CostType.NONE, new UnlockHeroDesignElement("H", "VIDEO", 1, 1, 1, true).GetCurrencyType().Type);
    }

    [Fact]
    public void A_pack_follows_its_own_players_level_only()
    {
        static ShopDesignElement GoldPack() =>
            DesignManager.instance.shopDesign.ShopDesignElement.First(pack => pack.Id == "GOLD_1");
        // The pack is fetched before the level is raised, so its reward must be worked out when it
        // is asked for, not when the table loads.
        using var veteran = Player.StartRulesOnly();
        var veteransPack = GoldPack();
        veteran.Saved.GameData.CampaignProgress.MaxLevel = 200;
        var large = veteransPack.GetReward()[0]._value;
        using var recruit = Player.StartRulesOnly();

        // Both players are alive here, and GoldPack now reads the recruit's tables. The veteran's
        // pack, asked again, must still answer with the veteran's level.
        Assert.True(GoldPack().GetReward()[0]._value < large);
        Assert.Equal(large, veteransPack.GoldReward);
    }

    [Fact]
    public void Days_since_joining_count_without_a_time_server()
    {
        using var player = Player.StartRulesOnly();
        player.Saved.MetaData.FirstTimeJoinTimeStamp = Clock.UtcNow.AddDays(-3).ToUnixTimeSeconds();
        var requirement = new UnlockRequirementDesignElement("X", "0", "0", 1, DateLogin: 3, "", Available: true);

        Assert.True(requirement.IsAvailable());
        Assert.False((requirement with { DateLogin = 4 }).IsAvailable());
        // With the same start, an end of 03/04/2025 leaves the row available and 03/03/2025 closes
        // it, even though enough days have passed since joining.
        Assert.True((requirement with { StartTime = "03/01/2025", EndTime = "03/04/2025" }).IsAvailable());
        Assert.False((requirement with { StartTime = "03/01/2025", EndTime = "03/03/2025" }).IsAvailable());
    }

    [Fact]
    public void A_crate_pays_exact_currency_and_extras_that_do_not_repeat()
    {
        using var player = Player.StartRulesOnly();
        // The airdrop table is loaded on request, so the test starts the load and steps until the
        // table is there.
        DesignManager.instance.LoadAirdropDesign();
        player.Until(() => DesignManager.instance.airDropDesign is not null);
        // A level this high makes large sums, where going through a float could lose units: it
        // holds every whole number only up to 16,777,216.
        const int Level = 1_000_001;
        var row = DesignHelper.GetAirDropDesignByLevelWithPrefix(Level, DesignHelper.TappedAirDrop)![0];

        for (var crate = 0; crate < 30; crate++)
        {
            var (normal, withExtras) = DesignHelper.GetListAirDropRewards(GameMode.CAMPAIGN_MODE, Level)!.Value;
            Assert.Equal((REWARD_TYPE.GOLD, row.BaseGold + (row.StepGold * Level)), (normal[0]._type, normal[0]._value));
            // The first entry is skipped and the rest are counted by distinct _extends, so a
            // repeated extra would leave the count below NumExtra. Thirty crates give a repeat
            // many chances to show.
            Assert.Equal(row.NumExtra, withExtras.Skip(1).DistinctBy(extra => extra._extends).Count());
        }
    }

    /// <summary>The shipped content, with some tables holding only the given rows.</summary>
    private static PlayerSetup WithTables(params (string Name, string Rows)[] tables) => new()
    {
        AdjustHost = host => host with
        {
            Content = new Replaced(host.Content, tables.ToDictionary(
            table => $"design/{table.Name}.json", table => Encoding.UTF8.GetBytes($"{{\"{table.Name}\": {table.Rows}}}")))
        },
    };

    private sealed class Replaced(IFileSource files, Dictionary<string, byte[]> replaced) : IFileSource
    {
        /// <summary>
        /// A replaced table hides the shipped file of the same path; other paths fall through.
        /// Exists asks Read, so the two agree, but List knows only the shipped names.
        /// </summary>
        public byte[]? Read(string path) => replaced.GetValueOrDefault(path) ?? files.Read(path);

        public bool Exists(string path) => Read(path) is not null;

        public IReadOnlyList<string> List(string folder) => files.List(folder);
    }
}
