namespace Gravewall.Game.Core.Obstacles;

/// <summary>The catalogue keys of one footprint's barrier models and explosive models.</summary>
public sealed record MapObstacleDefine(
    Vec2 size, IReadOnlyList<AssetReference> prefabs, IReadOnlyList<AssetReference>? explodePrefabs = null);
