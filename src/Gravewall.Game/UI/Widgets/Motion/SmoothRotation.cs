using Gravewall.Game.Core.Ticks;

namespace Gravewall.Game.UI.Widgets.Motion;

/// <summary>
/// Turns its object about <c>rotationVector</c>, whatever its length, by one degree a second of game time, on the tick
/// service: a drift for a large picture, such as the light behind a hero. What must visibly spin is a <see cref="Turning"/>.
/// </summary>
public sealed class SmoothRotation(Vec3 rotationVector) : Component, ITick
{
    private readonly Vec3 _axis = rotationVector.Normalised();

    public void Tick() =>
        Node.LocalRotation = Rotation.Normalize(
            Node.LocalRotation * Rotation.CreateFromAxisAngle(_axis, float.DegreesToRadians(Clock.DeltaTime)));

    protected override void OnStart() => UpdateManager.instance?.AddTo(this);

    protected override void OnDestroy() => UpdateManager.instance?.RemoveFrom(this);
}
