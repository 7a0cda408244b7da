/*
 * Tests the campaign and idle levels, their waves and the zombies in them against the rules that
 * the map, the wave dispenser and the hit-point bar depend on. CheckLevels looks at the level
 * tables as a whole, passes each level of both modes to CheckWaves, and calls CheckCast for the
 * order in which zombies and bosses appear in the campaign. CheckZombies is a separate pass over
 * the zombie rows, and compares them with the mixes and the heroes' range. Missing optional tables
 * are mostly read as empty lists, so that the rules can still run over the rest.
 */
using Gravewall.Art.Maps.Atlas;
using Gravewall.Game.Core.Assets;
using Gravewall.Game.Core.Constants;
using Gravewall.Game.Data.Design;
using Gravewall.Game.Data.Design.Tables;
using Gravewall.Game.UI.Screens.Map;

namespace Gravewall.Playtest.Checks;

internal sealed partial class DesignRuleCheck
{
    /// <summary>The campaign map has pages for exactly this many.</summary>
    private const int CampaignLevels = 360;
    private const int MostSubwaves = 10;
    private const int LeastIdleLevels = 300;
    /// <summary>
    /// CheckCast uses this both ways: levels 10, 20, 30 and so on need a boss, and the levels
    /// between must have none.
    /// </summary>
    private const int BossEvery = 10;
    private const int LastDebut = 60;
    private const int LeastBosses = 3;

    /// <summary>
    /// Once the team is whole, the damage to win grows by at most this share from one level to the next, so that a rank's
    /// bonus does not turn into a wall.
    /// </summary>
    private const double SteepestRise = 0.15;

    /// <summary>
    /// The limit on the rise applies to levels above this one, so the first pair compared is 20 and
    /// 21.
    /// </summary>
    private const int WholeTeamFrom = 20;

    /// <summary>As the dispenser rounds: the first sub-wave has at least one of each kind.</summary>
    private static double Spawned(WaveControl wave, Ratio kind, List<SubwaveDispenser> subwaves) => subwaves
        .Select(subwave => MathF.Round(wave.NumZombie * subwave.totalPercent / 100f / 100 * kind.Percent))
        .Select((count, index) => index == 0 ? Math.Max(1, count) : count)
        .Sum();

    private void CheckLevels()
    {
        // A missing idle table becomes an empty list, which then fails the rule on the number of
        // waves instead of stopping the run here.
        var (campaign, idle) = (Tables.LevelCampaignDesign, Tables.LevelIdleDesign ?? []);
        Rule(campaign.Count == CampaignLevels && CountsFromOne(campaign, row => row.Level), "the campaign",
            "has levels 1 to 360");
        Rule(idle.Count >= DesignHelper.GetMaxLevelIdleMode() && CountsFromOne(idle, row => row.Level),
            "idle mode", "has every level");
        Rule(Rises(idle, row => row.DPSToWin), "idle mode", "asks for more damage at each level");
        // Zip with the list shifted by one pairs each level with the one before it. If a level
        // asks for 1000, the next may ask for 1100 but not 1200; a fall is allowed.
        foreach (var (before, level) in campaign.Zip(campaign.Skip(1)).Where(pair => pair.Second.Level > WholeTeamFrom))
        {
            Rule(level.DPSToWin <= before.DPSToWin * (1 + SteepestRise), $"level {level.Level}",
                $"asks for at most {SteepestRise:P0} more damage than the level before");
        }

        // Zero distinct values fail as well as two, so an empty idle table does not slip through.
        Rule(idle.DistinctBy(row => row.TotalWave).Count() == 1, "idle mode", "has one number of waves");
        Rule(DesignHelper.GetMaxLevelIdleMode() >= LeastIdleLevels, "idle mode", $"has {LeastIdleLevels} levels or more");
        // Ties the constant to the map: adding a page or changing the levels on a page means
        // changing CampaignLevels and the campaign rows with it.
        Rule(CampaignLevels == AtlasPage.All.Count * MapItemUI.LevelsPerPage, "the campaign", "fills the map's pages");
        Texts([.. campaign.Select(row => row.LocationId).Distinct()]);
        // Only levels with the wrong location get here, so the condition is simply false and the
        // message can name the expected location.
        foreach (var level in campaign.Where(level => level.LocationId != LocationOnTheMap(level.Level)))
            Rule(false, $"level {level.Level}", $"lies in {LocationOnTheMap(level.Level)}, as the map names it");
        foreach (var level in campaign.Concat(idle))
            CheckWaves(level);
        CheckCast();

        var maps = Tables.mapByLevelDesign?.MapByLevel ?? [];
        Bands(maps, row => row.CampaignLevel, "maps");
        Rule(maps.Select(row => row.MapId).ToHashSet().SetEquals(Enum.GetValues<MAP_NAME>().Except([MAP_NAME.NONE])),
            "maps", "use all ten");
        Bands(Tables.MapObstacleRatio?.MapObstacleRatioDesignElements, row => row.Level, "obstacle layouts");
        Bands(Tables.skipIdleLeveDesign?.SkipIdleLevelDesignSkipIdleLevelDesign, row => row.Level, "idle skips");
        foreach (var obstacle in Tables.MapObstacleDesign?.MapObstaclesDesignElements ?? [])
            Rule(obstacle.HpPercent > 0 && obstacle.GetSize().X > 0, $"obstacle {obstacle.ObstacleId}",
                "has a size and hit points");
    }

    /// <summary>The map names each pair of pages after a location, in order.</summary>
    private static string LocationOnTheMap(long level) =>
        $"LOCATION_{((level - 1) / (MapItemUI.LevelsPerPage * AtlasPage.PagesPerRegion)) + 1}_NAME";

    /// <summary>
    /// Lists the zombie ids in a level's mixes, wave by wave and with repeats. A wave whose mix is
    /// not found adds nothing here; CheckWaves is where a missing mix fails.
    /// </summary>
    private static IEnumerable<string> KindsIn(LevelElementDesign level) => level.WaveControl
        .Select(wave => Tables.zombieRatioDesign?.Find(wave.ZombieRatio))
        .SelectMany(mix => mix?.Ratio ?? [])
        .Select(kind => kind.ZombieId);

    /// <summary>A boss every tenth level, and the kinds brought in one at a time while the player learns them.</summary>
    private void CheckCast()
    {
        var campaign = Tables.LevelCampaignDesign;
        foreach (var level in campaign)
        {
            var hasBoss = KindsIn(level).Any(IsBoss);
            Rule(hasBoss == (level.Level % BossEvery == 0), $"level {level.Level}",
                $"has a boss exactly if it is a {BossEvery}th level");
        }

        // DistinctBy keeps the first entry for each kind, which is its debut only because the
        // campaign rows run in ascending order, as CheckLevels demands.
        var debuts = campaign.SelectMany(level => KindsIn(level).Select(kind => (Kind: kind, level.Level)))
            .DistinctBy(debut => debut.Kind)
            .ToList();
        // Removing repeated levels shortens the list if two kinds share a debut: 8 kinds that
        // first appear on 7 levels fail.
        Rule(debuts.All(debut => debut.Level <= LastDebut) && debuts.DistinctBy(debut => debut.Level).Count() == debuts.Count,
            "the zombies", $"come in one kind at a time, by level {LastDebut}");
        var kinds = Tables.ListZombieDesign?.ZombieElement.Select(zombie => zombie.ZombieId).ToList() ?? [];
        Rule(kinds.Count(IsBoss) >= LeastBosses, "the zombies", $"have {LeastBosses} bosses or more");
    }

    private static bool IsBoss(string id) => id.Contains("boss", StringComparison.OrdinalIgnoreCase);

    private void CheckWaves(LevelElementDesign level)
    {
        var subject = $"{level.WaveType} level {level.Level}";
        Rule(level is { TotalWave: > 0, ZombieHpMultiplier: > 0, ZombieDmgMultiplier: > 0 }, subject,
            "has waves and multipliers");
        // Waves are numbered from 1, and each is looked up through DesignHelper, which may give
        // null for a wave that has no row.
        foreach (var wave in Enumerable.Range(1, (int)level.TotalWave)
            .Select(wave => DesignHelper.GetWaveControlByType(level, wave)))
        {
            var mix = wave is null ? null : DesignHelper.getZombieRatioDesign(wave.ZombieRatio);
            Rule(mix is { Ratio.Count: > 0 }, subject, "has a mix for every wave");
            // The rule above has already failed for this wave, and the steps below need both
            // objects.
            if (wave is null || mix is null)
                continue;

            // An empty or missing plan counts as a single sub-wave with all the zombies.
            var subwaves = DesignHelper.ParseSubwaveDispenser(wave.WaveDispenser) is [_, ..] plan ? plan : [new(100, 0)];
            Rule(subwaves.Count <= MostSubwaves && subwaves.Sum(subwave => subwave.totalPercent) == 100,
                subject, "has sound sub-waves");
            foreach (var kind in mix.Ratio)
            {
                var estimate = Math.Max(1, MathF.Round(kind.Percent / 100f * wave.NumZombie));
                Rule(DesignHelper.GetZombieDesign(kind.ZombieId) is not null, kind.ZombieId, "has a zombie row");
                // Rounding per sub-wave can differ from rounding once. For a kind at 30 percent in
                // two halves, 20 zombies give 3 + 3 against an estimate of 6, which passes. With
                // 10 zombies each half is 1.5 and rounds to 2, so 4 would spawn against an
                // estimate of 3.
                Rule(Spawned(wave, kind, subwaves) == estimate, mix.RatioId, "spawns what the hit-point bar counts");
            }
        }
    }

    private void CheckZombies()
    {
        var mixes = Tables.zombieRatioDesign?.ZombieRatioDesignZombieRatioDesign ?? [];
        var spawned = mixes.SelectMany(mix => mix.Ratio).Select(kind => kind.ZombieId).ToHashSet();
        // The shortest range that any hero has at the first rank, so a zombie that passes the
        // range rule below can be hit by all heroes from where it stops.
        var reach = Tables.DictHeroDesign.Values.Min(ranks => ranks[0].Range);
        foreach (var zombie in Tables.ListZombieDesign?.ZombieElement ?? [])
        {
            var id = zombie.ZombieId;
            Rule(spawned.Contains(id), id, "is in a wave");
            // IsBoss finds the word anywhere, in any case, so an id such as EMBOSSED_ZOMBIE would
            // count as a boss by accident. Requiring the BOSS_ prefix whenever the word appears
            // prevents that.
            Rule(id.Contains("boss", StringComparison.OrdinalIgnoreCase) == id.StartsWith("BOSS_", StringComparison.Ordinal),
                id, "is a boss only on purpose");
            Rule(zombie.DefSpeed > 0 && zombie.AngrySpeed < GameConstant.SPAWN_ZOM_SPEED_MULTIPLIER * zombie.DefSpeed,
                id, "can stay angry");
            // A turning time of zero means no weaving, and the angle is then ignored. Below 90
            // degrees a turn still leaves some movement forward.
            Rule(zombie.MaxTurningTime == 0 || zombie.TurningAngle is > 0 and < 90, id, "weaves towards the wall");
            Rule(Math.Max(zombie.MinRange, zombie.MaxRange) < reach, id, "stops within the heroes' range");
            Rule(Math.Max(zombie.KillRewardGold, zombie.KillRewardToken) <= int.MaxValue, id, "has rewards that fit 32 bits");
        }
    }
}
