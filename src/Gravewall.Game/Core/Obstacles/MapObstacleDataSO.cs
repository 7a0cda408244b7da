namespace Gravewall.Game.Core.Obstacles;

/// <summary>The obstacle layouts of the campaign. The last one serves a level whose own is missing.</summary>
public sealed record MapObstacleDataSO(IReadOnlyList<MapObstacleDatas> Datas);

/// <summary>One layout, under the id by which the obstacle-ratio table names it.</summary>
public sealed record MapObstacleDatas(string id, MapObstacleDataWrapper datasWrapper);

public sealed record MapObstacleDataWrapper(List<MapObstacleDataElement> DataElements);

/// <summary>One placement. <c>scale</c> is its footprint: x across the road and y along it.</summary>
public sealed record MapObstacleDataElement(Vec2 scale, Vec3 position, OBSTACLE_TYPE type)
{
    /// <summary>The models that certain maps use here. Any other map draws one of the footprint at random.</summary>
    public IReadOnlyList<ObstacleByMapName>? prefabByName { get; init; }
}

/// <summary>A part of a model's name, the local scale and the angles in degrees to give it, and the maps that use it.</summary>
public sealed record ObstacleByMapName(string prefabName, Vec3 scale, Vec3 rotation, IReadOnlyList<MAP_NAME> mapName);
