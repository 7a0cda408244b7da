namespace Gravewall.Game.Battle.Touch;

/// <summary>
/// Turns each press that misses the interface into a tap on what lies there. It works while the battle is paused.
/// </summary>
public sealed class TouchDetector3D : Component
{
    private const float Reach = 1000;

    private readonly RayHit[] _raycastHit = new RayHit[5];

    /// <summary>Off during the set-up, and while a skill is being aimed.</summary>
    public bool EnableTouch { get; private set; }

    public void SetEnableTouch(bool isEnabled) => EnableTouch = isEnabled;

    /// <summary>Taps everything under the point, so one press can open a crate and fire at the ground behind it.</summary>
    public void CastLine(Vec2 screenPoint)
    {
        if (!EnableTouch)
            return;

        foreach (var hit in HitsUnder(screenPoint).ToArray())
        {
            if (hit.Collider.Node.Tag == TagConstant.TAG_CLICKABLE)
                hit.Collider.Find<IClickableObject>()?.OnPointerUp();
            else
                EventSystemServiceStatic.DispatchAll(EVENT_NAME.ON_TOUCH_GROUND, hit.Point, true);
        }
    }

    /// <summary>The point of the field under a screen position; the origin when there is nothing.</summary>
    public Vec3 GetTouchWorldPos(Vec2 screenPoint) => HitsUnder(screenPoint) is [var nearest, ..] ? nearest.Point : Vec3.Zero;

    protected override void OnUpdate()
    {
        if (Pointer.WasPressed && !Pointer.IsOverInterface)
            CastLine(Pointer.Position);
    }

    private Span<RayHit> HitsUnder(Vec2 screenPoint)
    {
        if (GamePlayController.instance?.GetMainCamera() is not { } camera)
            return [];

        var count = Collisions.RaycastAll(camera.ScreenToRay(screenPoint), Reach, PhysicsLayers.TouchMask, _raycastHit);
        return _raycastHit.AsSpan(0, count);
    }
}
