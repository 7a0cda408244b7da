namespace Gravewall.Game.UI.Widgets.Motion;

/// <summary>A press on its collider knocks the object backwards and lets it fall, as a body of unit mass.</summary>
public sealed class Force : Component
{
    private const float Push = 600;
    private const float Gravity = 9.81f;
    private const float Reach = 1000;

    private Vec3? _velocity;

    protected override void OnUpdate()
    {
        if (Pointer.WasPressed && !Pointer.IsOverInterface && Camera.Main is { } camera
            && Collisions.Raycast(camera.ScreenToRay(Pointer.Position), Reach, LayerMask.All, out var hit)
            && hit.Collider.Node == Node)
        {
            _velocity = _velocity.GetValueOrDefault() - (Node.Forward * Push * Clock.FixedStep);
        }
    }

    protected override void OnFixedUpdate()
    {
        _velocity -= Vec3.UnitY * Gravity * Clock.FixedStep;
        if (_velocity is { } velocity)
            Node.Position += velocity * Clock.FixedStep;
    }
}
