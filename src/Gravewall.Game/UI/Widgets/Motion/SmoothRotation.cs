using Gravewall.Game.Core.Ticks;

namespace Gravewall.Game.UI.Widgets.Motion;

/// <summary>Turns its object about an axis by one degree a second, on the tick service.</summary>
public sealed class SmoothRotation(Vec3 rotationVector) : Component, ITick
{
    public void Tick() =>
        Node.LocalRotation = Rotation.Normalize(
            Node.LocalRotation * Rotation.CreateFromAxisAngle(rotationVector.Normalised(),
                float.DegreesToRadians(Clock.DeltaTime)));

    protected override void OnStart() => UpdateManager.instance?.AddTo(this);

    protected override void OnDestroy() => UpdateManager.instance?.RemoveFrom(this);
}
