namespace Gravewall.Game.Battle.Units.Pointers;

/// <summary>Hears that a <see cref="TouchDetector2D"/> found its object under the pointer.</summary>
public interface IRayCastListener
{
    void RayCastClick();
}

/// <summary>While the pointer is held, clicks what lies under it in a flat scene, once for each new point.</summary>
public sealed class TouchDetector2D : Component
{
    private Vec2? _lastMousePos;

    public LayerMask collisionLayerMask { get; init; } = LayerMask.All;

    public bool ignoreUI { get; init; }

    /// <summary>Where the pointer meets the plane z = 0; none without a camera that looks at that plane.</summary>
    public static Vec3? PointerInWorld() =>
        Camera.Main?.ScreenToRay(Pointer.Position) is { Direction.Z: not 0 } ray
            ? ray.PointAt(-ray.Origin.Z / ray.Direction.Z)
            : null;

    protected override void OnUpdate()
    {
        if (!Pointer.IsDown || (ignoreUI && Pointer.IsOverInterface))
            return;

        if (PointerInWorld()?.XY() is not { } point || point == _lastMousePos)
            return;

        if (Collisions.OverlapPoint(point, collisionLayerMask)?.Find<IRayCastListener>() is not { } listener)
            return;

        listener.RayCastClick();
        _lastMousePos = point;
    }
}
