using Gravewall.Game.Core.Ticks;

namespace Gravewall.Game.UI.Widgets.Motion;

/// <summary>
/// Keeps an object turning, on the tick service: by <c>rotationVector</c> degrees a second, about each axis in turn as
/// <see cref="Geometry.Euler"/> reads them. It counts the player's time, so a sped-up battle does not hurry the interface.
/// </summary>
public sealed class SmoothRotation(Vec3 rotationVector) : Component, ITick
{
    /// <summary>Turns an interface object in its own plane, anticlockwise for a positive speed.</summary>
    public static SmoothRotation InPlane(float degreesPerSecond) => new(new Vec3(0, 0, degreesPerSecond));

    public void Tick()
    {
        // A hidden one stays registered for when it is shown again, but is not worth turning meanwhile.
        if (IsRunning)
            Node.LocalRotation =
                Rotation.Normalize(Node.LocalRotation * Geometry.Euler(rotationVector * Clock.UnscaledDeltaTime));
    }

    protected override void OnStart() => UpdateManager.instance?.AddTo(this);

    protected override void OnDestroy() => UpdateManager.instance?.RemoveFrom(this);
}
