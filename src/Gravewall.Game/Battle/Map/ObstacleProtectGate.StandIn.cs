/*
 * Holds the gate's map names, set only at construction and empty by default.
 */
namespace Gravewall.Game.Battle.Map;

public sealed partial class ObstacleProtectGate : Component
{
    public IReadOnlyList<MAP_NAME> mapNames { get; init; } = [];
}
