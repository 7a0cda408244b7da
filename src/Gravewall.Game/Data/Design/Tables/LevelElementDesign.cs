using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Serialization;

namespace Gravewall.Game.Data.Design.Tables;

public sealed record CampaignLevelDesign(
    [property: JsonPropertyName("CampaignLevelDesign")] IReadOnlyList<LevelElementDesign> LevelArr)
    : DesignTable<CampaignLevelDesign>;

public sealed record IdleLevelDesign([property: JsonPropertyName("IdleLevelDesign")] IReadOnlyList<LevelElementDesign> LevelArr)
    : DesignTable<IdleLevelDesign>;

public enum WaveType
{
    /// <summary>Each wave control serves as many waves in a row as its <see cref="WaveControl.Loop"/>.</summary>
    Sequence,

    /// <summary>The wave controls take turns, but the last one serves only the final wave.</summary>
    Zigzac,
}

/// <summary>A campaign or idle level and its waves.</summary>
/// <param name="Level">The level's number; the rows run from 1 without gaps.</param>
/// <param name="LocationId">
/// Text key of the location (the map's page) the level belongs to, also the key of its location pack.
/// </param>
/// <param name="DPSToWin">
/// The team damage a second that the level asks for. Idle mode offers to skip the levels that the team's damage beats with
/// room to spare; the campaign's figure is what its zombies were sized by, for reading and for the balance tools.
/// </param>
/// <param name="TotalWave">How many waves the level has; it is won when the last is out and the road is clear.</param>
/// <param name="NextWaveDuration">
/// Seconds of fight from a campaign wave's start to the next, on top of the seconds its <c>WaveDispenser</c> writes down.
/// </param>
/// <param name="ZombieHpMultiplier">What every zombie's hit points are multiplied by in this level.</param>
/// <param name="ZombieDmgMultiplier">What every zombie's blows are multiplied by in this level.</param>
/// <param name="WaveType">
/// How the waves are taken from <see cref="WaveControl"/>: "SEQUENCE" or "ZIGZAC", written exactly so.
/// </param>
public sealed record LevelElementDesign(
    int Level, string LocationId, float DPSToWin, long TotalWave, float NextWaveDuration,
    float ZombieHpMultiplier, float ZombieDmgMultiplier, WaveType WaveType)
{
    /// <summary>The level's waves, which <see cref="WaveType"/> deals out; a level without them spawns nothing.</summary>
    [AllowNull]
    public IReadOnlyList<WaveControl> WaveControl { get; init => field = value ?? []; } = [];
}

/// <summary>A wave's mix and size. The dispenser splits it into sub-waves, written "percent:delay,percent:delay".</summary>
/// <param name="ZombieRatio">The <c>RatioId</c> of the mix of kinds that the wave spawns.</param>
/// <param name="NumZombie">Zombies in the wave, shared out by the mix's percents.</param>
/// <param name="Loop">With "SEQUENCE", how many waves in a row this entry serves.</param>
/// <param name="WaveDispenser">
/// The sub-waves, as "percent:seconds" pairs joined by commas: each brings that percent of the wave, and the next one comes
/// those seconds later, stretched 2.2 times (<c>GameConstant.SPAWN_ZOM_SPEED_MULTIPLIER</c>). None brings the whole wave
/// at once.
/// </param>
public sealed record WaveControl(string ZombieRatio, long NumZombie, long Loop, string? WaveDispenser = null);

/// <summary>A share of a wave's zombies, and the seconds to wait after it.</summary>
/// <param name="totalPercent">The sub-wave's percent of the wave's zombies.</param>
/// <param name="delaySpawn">Seconds from this sub-wave to the next, before the 2.2 times stretch.</param>
public readonly record struct SubwaveDispenser(int totalPercent, float delaySpawn);
