namespace Gravewall.Game.Battle.Units.Skills.Bombs;

/// <summary>A body in the x-y plane that a force can move.</summary>
public interface IBody2D
{
    void AddForce(Vec2 force);
}

/// <summary>A circle that grows from <see cref="Boom"/> on, pushes flat bodies away, and is destroyed at its full size.</summary>
public sealed class Explosion : Component
{
    private readonly SphereCollider _circle = new(0) { IsTrigger = true };
    private bool _exploded;

    public float explosion_force { get; init; }

    /// <summary>How much the radius grows in each fixed step.</summary>
    public float explosion_rate { get; init; }

    public float explosion_max_sixe { get; init; }

    public void Boom() => _exploded = true;

    protected override Node Build() => new Node().With(_circle);

    protected override void OnCreate() => _circle.Entered += Push;

    protected override void OnFixedUpdate()
    {
        if (!_exploded)
            return;

        if (_circle.Radius < explosion_max_sixe)
            _circle.Radius += explosion_rate;
        else
            Node.Destroy();
    }

    private void Push(Collider other)
    {
        if (_exploded && _circle.Radius > 0 && other.Find<IBody2D>() is { } body)
            body.AddExplosionForce2D(other.Node.Position, explosion_force, Node.Position, _circle.Radius);
    }
}
