namespace Gravewall.Game.Battle.Units.Bullets;

/// <summary>The pellets that spread out around a shotgun's bullet as it flies. They are only a picture.</summary>
internal sealed class PelletFan(Func<Node> newPellet) : Component
{
    private const float SpreadSeconds = 0.12f;

    /// <summary>Where each pellet ends up, seen from the bullet.</summary>
    private static readonly Vec3[] Places =
        [new(-0.55f, 0.1f, -0.7f), new(-0.25f, -0.1f, -0.3f), new(0.28f, 0.1f, -0.45f), new(0.55f, -0.1f, -0.8f)];

    private float _age;

    protected override Node Build() => new Node("Pellets", [.. Places.Select(_ => newPellet())]);

    protected override void OnEnable() => Spread(age: 0);

    protected override void OnUpdate() => Spread(_age + Clock.DeltaTime);

    private void Spread(float age)
    {
        _age = age;
        for (var i = 0; i < Places.Length; i++)
            Node.Children[i].LocalPosition = Places[i] * Math.Min(age / SpreadSeconds, 1);
    }
}
