namespace Gravewall.Game.UI.Widgets.Motion;

/// <summary>Jolts a camera. It holds the camera where it was when this was enabled, so place the camera first.</summary>
public sealed class MyCameraShake : Component
{
    private const float ShakeSeconds = 0.2f;

    private Vec3 _restPosition;

    /// <summary>Left unset, its own object shakes.</summary>
    public Node? camTransform { get; init; }

    public float shakeDuration { get; set; }

    /// <summary>The farthest jolt, in world units.</summary>
    public float shakeAmount { get; init; } = 0.2f;

    public float decreaseFactor { get; init; } = 1;

    private Node Shaken => camTransform ?? Node;

    public void DoShake() => shakeDuration = ShakeSeconds;

    protected override void OnEnable() => _restPosition = Shaken.LocalPosition;

    protected override void OnUpdate()
    {
        var place = shakeDuration > 0 ? _restPosition + (PointInUnitSphere() * shakeAmount) : _restPosition;
        if (Shaken.LocalPosition != place)
            Shaken.LocalPosition = place;
        shakeDuration = Math.Max(0, shakeDuration - (Clock.DeltaTime * decreaseFactor));
    }

    private static Vec3 PointInUnitSphere()
    {
        while (true)
        {
            var point = new Vec3(Rng.Cosmetic.Between(-1, 1), Rng.Cosmetic.Between(-1, 1), Rng.Cosmetic.Between(-1, 1));
            if (point.LengthSquared() <= 1)
                return point;
        }
    }
}
