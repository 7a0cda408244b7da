/*
 * Finds what a level is made of: its design row, the wave control for each wave, the zombies, the
 * map and the obstacles. Campaign and idle levels share FindLevel. GetWaveControlByType checks the
 * wave number and then hands over to ControlInSequence or ControlInTurn, depending on the level's
 * wave type. The tables come from Design and must be loaded first; several lookups give null or a
 * fallback map when theirs is absent.
 */
using System.Globalization;

namespace Gravewall.Game.Data.Design;

public static partial class DesignHelper
{
    private const MAP_NAME FallbackMap = MAP_NAME.MAP_DESERT_DAY;

    public static LevelElementDesign? GetCampaignLevelDesign(int level) =>
        FindLevel(Design.LevelCampaignDesign, level) ?? Missing<LevelElementDesign>($"Cant find level campaign {level}");

    /// <summary>
    /// An idle table that is not loaded is treated as empty, so the result is null without a
    /// message.
    /// </summary>
    public static LevelElementDesign? GetIdleLevelDesign(int level) => FindLevel(Design.LevelIdleDesign ?? [], level);

    /// <summary>Levels before the first and after the last belong to the nearest location.</summary>
    public static string GetLocationIdByLevel(int level) =>
        Design.LevelCampaignDesign[Math.Clamp(level, 1, Design.LevelCampaignDesign.Count) - 1].LocationId;

    /// <summary>Waves count from 1.</summary>
    public static WaveControl? GetWaveControlByType(LevelElementDesign level, int wave)
    {
        // Both helpers below rely on this range: ControlInTurn would form a negative index from a
        // wave of 0.
        if (wave < 1 || wave > level.TotalWave)
            return Missing<WaveControl>($"GetWaveControlByType errror!!! with {wave}");

        var control = level.WaveType == WaveType.Sequence
            ? ControlInSequence(level.WaveControl, wave)
            : ControlInTurn(level.WaveControl, wave, isFinal: wave == level.TotalWave);
        return control ?? Missing<WaveControl>($"Cant not find {wave} in {level.Level}");
    }

    /// <summary>Reads a plan like "50:0,50:2.5", skipping what has no colon.</summary>
    /// <exception cref="FormatException">A percent or a delay is no number.</exception>
    public static List<SubwaveDispenser>? ParseSubwaveDispenser(string? plan) => plan?.Split(',')
        .Select(subwave => subwave.Split(':'))
        .Where(pair => pair.Length >= 2)
        .Select(pair => new SubwaveDispenser(
            int.Parse(pair[0], CultureInfo.InvariantCulture), float.Parse(pair[1], CultureInfo.InvariantCulture)))
        .ToList();

    public static ZombieElement? GetZombieDesign(string zombieID) => Design.ListZombieDesign?.Find(zombieID);

    public static ZombieRatioDesignElement? getZombieRatioDesign(string ratioID) => Design.zombieRatioDesign is { } table
        ? table.Find(ratioID) ?? Missing<ZombieRatioDesignElement>("Cant find ratio design " + ratioID)
        : Missing<ZombieRatioDesignElement>("ZombieRatioDesignElement null!!!");

    public static SkipIdleLevelDesignElement? GetSkipIdleLevelDesign(int idleLevel) =>
        Design.skipIdleLeveDesign?.SkipIdleLevelDesignSkipIdleLevelDesign.BandAt(idleLevel, row => row.Level);

    public static MAP_NAME GetMapByLevel(int level)
    {
        // Without a table the fallback map is used silently; a level that no band covers is
        // reported first and then gets the same map.
        if (Design.mapByLevelDesign is not { } table)
            return FallbackMap;

        var band = table.MapByLevel.BandAt(level, row => row.CampaignLevel)
            ?? Missing<MapByLevel>($"Cant find map by level in level {level}");
        return band?.MapId ?? FallbackMap;
    }

    public static MAP_NAME GetCurrentMapByLevel() => GetMapByLevel(SaveGameHelper.GetCurrentCampaignLevel());

    /// <summary>
    /// Level 0 is read as level 1.
    /// </summary>
    public static MapObstacleRatioDesignElement? GetCurrentMapObstacleRatioDesign(int level) =>
        Design.MapObstacleRatio?.MapObstacleRatioDesignElements.BandAt(level == 0 ? 1 : level, row => row.Level);

    /// <summary>
    /// Sizes match when they lie less than 0.00001 apart, so small rounding differences in the
    /// floats do not hide a row.
    /// </summary>
    public static MapObstaclesDesignElement? GetObstacleData(Vec2 size, OBSTACLE_TYPE type) =>
        Design.MapObstacleDesign?.MapObstaclesDesignElements
            .FirstOrDefault(row => row.ObstacleType == type && Vec2.DistanceSquared(row.GetSize(), size) < 1e-10f);

    /// <summary>Levels are numbered from 1 without gaps, so the row at the level's position is tried before any search.</summary>
    private static LevelElementDesign? FindLevel(IReadOnlyList<LevelElementDesign> levels, int level)
    {
        // Level 5 is expected at index 4. The row's own number is compared too, so a table with a
        // gap falls through to the search instead of giving a wrong row.
        if (level >= 1 && level <= levels.Count && levels[level - 1].Level == level)
            return levels[level - 1];

        for (var i = 0; i < levels.Count; i++)
        {
            if (levels[i].Level == level)
                return levels[i];
        }

        return null;
    }

    private static WaveControl? ControlInSequence(IReadOnlyList<WaveControl> controls, int wave)
    {
        // Counts the waves covered so far, as a long so that large loops cannot overflow the sum.
        // With loops of 2 and 3 the totals are 2 and 5, so wave 3 gets the second control. A wave
        // beyond the total gets null.
        var served = 0L;
        return controls.FirstOrDefault(control => (served += control.Loop) >= wave);
    }

    /// <summary>
    /// The last control is kept for the final wave, and the others take turns before it. With three
    /// controls and six waves the indexes are 0, 1, 0, 1, 0, 2. A lone control serves the final
    /// wave only, and earlier waves get null.
    /// </summary>
    private static WaveControl? ControlInTurn(IReadOnlyList<WaveControl> controls, int wave, bool isFinal) =>
        controls.Count switch
        {
            > 0 when isFinal => controls[^1],
            > 1 => controls[(wave - 1) % (controls.Count - 1)],
            _ => null,
        };
}
