namespace Gravewall.Game.Battle.Map;

/// <summary>Where skills and air drops act: the box between two markers, of which the start has the smaller x and z.</summary>
public sealed record SkillZoneMarkers(Node startSkillMarker, Node endSkillMarker, Node centerSkillMarker)
{
    public Vec3 GetRandValidPos()
    {
        var (start, end) = (startSkillMarker.Position, endSkillMarker.Position);
        return new Vec3(Rng.Between(start.X, end.X), start.Y, Rng.Between(start.Z, end.Z));
    }

    /// <summary>From the space that the markers share, in which +z leads up the road and +x to the right.</summary>
    public Vec3 ToWorld(Vec3 localPoint) => startSkillMarker.Parent?.ToWorld(localPoint) ?? localPoint;
}
