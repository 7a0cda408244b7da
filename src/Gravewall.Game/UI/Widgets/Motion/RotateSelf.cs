namespace Gravewall.Game.UI.Widgets.Motion;

/// <summary>Keeps its object turning about its own z axis, by <paramref name="speed"/> degrees a second.</summary>
public sealed class RotateSelf(float speed = 50, bool isClockwise = false) : Component
{
    protected override void OnUpdate() =>
        Node.LocalRotation = Rotation.Normalize(
            Node.LocalRotation * Geometry.Euler(new Vec3(0, 0, (isClockwise ? -speed : speed) * Clock.DeltaTime)));
}
