using System.Text.Json.Serialization;

namespace Gravewall.Game.Data.Design.Tables;

public sealed record ZombieDesign([property: JsonPropertyName("ZombieDesign")] IReadOnlyList<ZombieElement> ZombieElement)
    : DesignTable<ZombieDesign>
{
    private readonly Dictionary<string, ZombieElement> _byId = ZombieElement.IndexBy(row => row.ZombieId);

    public ZombieElement? Find(string zombieId) => _byId.GetValueOrDefault(zombieId);
}

/// <summary>A kind of zombie before the level's multipliers. Radius, value and duration belong to its special ability.</summary>
public sealed record ZombieElement(
    string ZombieId, long Level, float HP, long Dmg, float FireRate, float MinRange, float MaxRange,
    double DefSpeed, double AngrySpeed, long RunChance,
    float Radius, float Value, float Duration,
    double TurningSpeed, float MinTurningTime, float MaxTurningTime, float TurningAngle,
    long CritPercentage, long CritMultiplier,
    long KillRewardGold, long KillRewardToken);
