namespace Gravewall.Game.Core.Obstacles;

/// <summary>
/// The campaign's obstacle layouts. The road runs from z -3 to 3; everything stands between the line where zombies can
/// first be shot (x -12) and the wall (x 0), and no row closes the whole road.
/// </summary>
internal sealed class ObstacleLayouts : IAssetSet
{
    public void Register() => Catalogue.Add(nameof(MapObstacleDataSO), () => new MapObstacleDataSO(
    [
        // Two crates to get started.
        Layout("LAYOUT_01", Barrier(1, x: -6, z: -1.5f), Barrier(1, x: -4, z: 1.5f)),

        // A barrel before a fence.
        Layout("LAYOUT_02", Explosive(1, x: -7.5f, z: 0), Barrier(2, x: -4.5f, z: 0)),

        // A gate with a gap in the middle.
        Layout("LAYOUT_03", Barrier(2, x: -6, z: -1.9f), Barrier(2, x: -6, z: 1.9f), Explosive(1, x: -3.5f, z: 0)),

        // A chicane.
        Layout("LAYOUT_04", Barrier(3, x: -8, z: -1.4f), Barrier(3, x: -4.5f, z: 1.4f)),

        // A minefield.
        Layout("LAYOUT_05",
            Explosive(1, x: -9, z: -1.7f), Explosive(1, x: -7, z: 1.7f), Explosive(1, x: -4.5f, z: -0.3f)),

        // A wedge that points at the horde.
        Layout("LAYOUT_06",
            Explosive(1, x: -8.5f, z: 0), Barrier(1, x: -6.5f, z: -1.1f), Barrier(1, x: -6.5f, z: 1.1f),
            Barrier(1, x: -4.5f, z: -2.2f), Barrier(1, x: -4.5f, z: 2.2f)),

        // A fuel dump behind a long fence.
        Layout("LAYOUT_07", Barrier(3, x: -7.5f, z: 0), Explosive(2, x: -5, z: 0)),

        // A staircase.
        Layout("LAYOUT_08",
            Barrier(2, x: -9, z: 1.9f), Barrier(2, x: -6.5f, z: 0), Barrier(2, x: -4, z: -1.9f), Explosive(1, x: -4, z: 2)),

        // A funnel into a fuel dump.
        Layout("LAYOUT_09",
            Barrier(1, x: -9, z: -2.3f), Barrier(1, x: -9, z: 2.3f), Barrier(2, x: -6.5f, z: -1.9f),
            Barrier(2, x: -6.5f, z: 1.9f),
            Explosive(2, x: -4, z: 0)),

        // A chequerboard.
        Layout("LAYOUT_10",
            Barrier(1, x: -9, z: -2), Explosive(1, x: -9, z: 2), Barrier(2, x: -6.5f, z: 0),
            Explosive(1, x: -4, z: -2), Barrier(1, x: -4, z: 2)),

        // A fortified left flank and a mined right one.
        Layout("LAYOUT_11",
            Barrier(3, x: -8.5f, z: -1.4f), Explosive(1, x: -8.5f, z: 2),
            Explosive(2, x: -6, z: 1.7f), Barrier(3, x: -3.5f, z: -1.4f)),

        // Three lines of defence.
        Layout("LAYOUT_12",
            Explosive(1, x: -9.5f, z: -1.6f), Explosive(1, x: -9.5f, z: 1.6f), Barrier(3, x: -7, z: 0),
            Barrier(2, x: -4, z: -1.9f), Barrier(2, x: -4, z: 1.9f)),
    ]));

    private static MapObstacleDatas Layout(string id, params ReadOnlySpan<MapObstacleDataElement> placements) =>
        new(id, new MapObstacleDataWrapper([.. placements]));

    private static MapObstacleDataElement Barrier(int width, float x, float z) =>
        new(new Vec2(width, 1), new Vec3(x, 0, z), OBSTACLE_TYPE.BARRIER);

    private static MapObstacleDataElement Explosive(int width, float x, float z) =>
        Barrier(width, x, z) with { type = OBSTACLE_TYPE.EXPLODE };
}
