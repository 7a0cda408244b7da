namespace Gravewall.Bake.Design;

/// <summary><c>campaign.jsonc</c>: the player expected at each level, and what is sent against them.</summary>
internal sealed record CampaignPlan(
    CampaignPlan.ParCurves Par, int LevelsPerLocation, string[] Locations, int ObstacleLayouts, int LevelsPerLayout,
    Curve Waves, Curve WaveSize, double WaveSeconds, Curve Pressure, double[] Rhythm, double BossSeconds, Curve Bite,
    CampaignPlan.SiegeWave Siege,
    CampaignPlan.Arrival[] Plain, CampaignPlan.Arrival[] Special, Curve SpecialKindsPerWave, CampaignPlan.Arrival[] Bosses,
    IReadOnlyDictionary<int, double>? Eases = null)
{
    public int Levels => Locations.Length * LevelsPerLocation;

    /// <summary>The pressure on a level, its rhythm and its own ease included.</summary>
    public double PressureAt(int level) => Pressure.At(level) * Rhythm[(level - 1) % Rhythm.Length]
        * (1 - ((Eases?.GetValueOrDefault(level) ?? 0) / 100));

    /// <summary>The id is also the text key of the location's name.</summary>
    public string LocationId(int level) => $"LOCATION_{LocationOf(level)}_NAME";

    public int LocationOf(int level) => ((Math.Min(level, Levels) - 1) / LevelsPerLocation) + 1;

    public IEnumerable<object> MapRows() =>
        Locations.Select((map, index) => new { CampaignLevel = (index * LevelsPerLocation) + 1, MapID = map });

    public IEnumerable<object> LayoutRows() => Figures.Steps(1, Levels, LevelsPerLayout)
        .Select((level, index) => new { MAP_ObstacleID = $"LAYOUT_{(index % ObstacleLayouts) + 1:00}", Level = level });

    internal sealed record ParCurves(Curve TeamSize, Curve HeroLevel, Curve GunLevel, Curve TapDamage);

    internal sealed record SiegeWave(int Level, int Zombies, double Seconds, double Bite);

    /// <summary>A priority of 1 spawns at the head of the wave and each further step a unit behind; 0 is anywhere.</summary>
    internal sealed record Arrival(string Id, int From, int Pack = 1, int Priority = 0);
}
