/*
 * Builds Datas from the node tree at or below this component's node, reading each placement's type
 * from its name, its footprint from a Vector2Component and its models from its children.
 */
using Gravewall.Game.Battle.Map;

namespace Gravewall.Game.Core.Obstacles;

/// <summary>Turns a layout built of objects into layout data. Each child of its "Obstacles" object is one placement.</summary>
public sealed class MapObstacleGenerateDataFromPrefab : Component
{
    public MapObstacleDataWrapper Datas { get; private set; } = new([]);

    public void GenerateData()
    {
        // Without a matching node the result is an empty layout.
        var slots = this.SelfAndDescendants().FirstOrDefault(node => node.Name.Contains("Obstacles", StringComparison.Ordinal));
        Datas = new MapObstacleDataWrapper([.. slots?.Children.Select(Placement) ?? []]);
    }

    private static MapObstacleDataElement Placement(Node slot)
    {
        // Case matters: "explode_1" gives EXPLODE, but "Explode_1" gives BARRIER.
        var type = slot.Name.Contains("explode", StringComparison.Ordinal) ? OBSTACLE_TYPE.EXPLODE : OBSTACLE_TYPE.BARRIER;
        // Children without an ObstacleProtectGate are left out.
        var variants = slot.Children.Select(model => model.Find<ObstacleProtectGate>()).OfType<ObstacleProtectGate>()
            .Select(gate =>
                new ObstacleByMapName(gate.Node.Name, gate.Node.LocalScale, gate.Node.Rotation.ToEuler(), gate.mapNames))
            .ToList();
        return new MapObstacleDataElement(slot.Get<Vector2Component>().value, slot.Position, type)
        {
            prefabByName = variants.Count > 0 ? variants : null,
        };
    }
}
