namespace Gravewall.Game.Battle.Units.Feedback;

/// <summary>Breaks its object in a hard enough collision. What carries no <see cref="Hit"/> counts as standing still.</summary>
public sealed class Hit : Component
{
    /// <summary>In units a second.</summary>
    private const float BreakingSpeed = 25;

    private Vec3 _lastPosition;

    /// <summary>The broken version, which takes the object's place.</summary>
    public Template? DestroyedObject { get; init; }

    private Vec3 Velocity => Clock.DeltaTime > 0 ? (Node.Position - _lastPosition) / Clock.DeltaTime : Vec3.Zero;

    protected override void OnCreate() => this.Get<Collider>().Entered += OnCollision;

    protected override void OnEnable() => _lastPosition = Node.Position;

    protected override void OnLateUpdate() => _lastPosition = Node.Position;

    private void OnCollision(Collider other)
    {
        if (Vec3.Distance(Velocity, other.Find<Hit>()?.Velocity ?? Vec3.Zero) <= BreakingSpeed)
            return;

        if (DestroyedObject?.Instantiate() is { } wreck)
            (wreck.Position, wreck.Rotation) = (Node.Position, Node.Rotation);
        Node.Destroy();
    }
}
