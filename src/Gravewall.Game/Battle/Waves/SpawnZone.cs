namespace Gravewall.Game.Battle.Waves;

/// <summary>
/// The box on the road where zombies appear, given by its corners; <paramref name="max"/> is on the castle's side.
/// </summary>
public sealed class SpawnZone(Vec3 min, Vec3 max) : Component
{
    public Vec3 minPoint => Node.ToWorld(min);

    public Vec3 maxPoint => Node.ToWorld(max);

    public Vec3 GetRandomPoint(float offsetX) => PointAt(Rng.Between(minPoint.X, maxPoint.X) + offsetX);

    public Vec3 GetNearestForwardCastlePoint(float offsetX) => PointAt(maxPoint.X + offsetX);

    private Vec3 PointAt(float x) => new(x, Rng.Between(minPoint.Y, maxPoint.Y), Rng.Between(minPoint.Z, maxPoint.Z));
}
