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
public sealed record LevelElementDesign(
    int Level, string LocationId, float DPSToWin, long TotalWave, float NextWaveDuration,
    float ZombieHpMultiplier, float ZombieDmgMultiplier, WaveType WaveType)
{
    [AllowNull]
    public IReadOnlyList<WaveControl> WaveControl { get; init => field = value ?? []; } = [];
}

/// <summary>A wave's mix and size. The dispenser splits it into sub-waves, written "percent:delay,percent:delay".</summary>
public sealed record WaveControl(string ZombieRatio, long NumZombie, long Loop, string? WaveDispenser = null);

/// <summary>A share of a wave's zombies, and the seconds to wait before it.</summary>
public readonly record struct SubwaveDispenser(int totalPercent, float delaySpawn);
