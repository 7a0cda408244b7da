namespace Gravewall.Engine.Rendering;

/// <summary>
/// Plays a <see cref="ParticleEffect"/> at its object, scaled and turned with it. A particle is a function of a seed and
/// the effect's age, so nothing is simulated. Every operation also reaches the particles on active objects below.
/// </summary>
public sealed partial class Particles(ParticleEffect effect) : FieldVisual
{
    private readonly PathHistory _path = new();
    private double _startTime = double.NaN;
    private float _stoppedAt;
    private float _clearedAt;
    private uint _seed;

    public ParticleEffect Effect { get; set; } = effect;

    /// <summary>Starts over whenever its object is activated.</summary>
    public bool PlaysOnEnable { get; init; } = true;

    public bool UsesUnscaledTime { get; init; }

    public Colour Tint { get; set; } = Colour.White;

    /// <summary>Played and not stopped, and not yet over.</summary>
    public bool IsPlaying => float.IsPositiveInfinity(_stoppedAt) && Age < Effect.EndAge();

    /// <summary>Still emitting or still showing particles, here or below.</summary>
    public bool HasParticles => ShowsParticles || AnyHasParticles(Node);

    /// <summary>Drawn by a <see cref="UIParticles"/> and by no camera.</summary>
    internal bool IsOnInterface { get; init; }

    /// <summary>Not a number unless it has been played, which makes every comparison false.</summary>
    private float Age => (float)(Now - _startTime);

    private double Now => UsesUnscaledTime ? Clock.UnscaledTime : Clock.Time;

    private bool ShowsParticles => _clearedAt < _stoppedAt && Age < Effect.EndAge(_stoppedAt);

    /// <summary>Starts what is not playing already, or was cleared in this frame.</summary>
    public void Play() => Visit(Node, static particles =>
    {
        if (!particles.IsPlaying || particles._clearedAt == particles.Age)
            particles.Begin();
    });

    /// <summary>Drops what is showing and plays from the beginning.</summary>
    public void Restart() => Visit(Node, static particles => particles.Begin());

    /// <summary>Plays as though it had been restarted so many seconds ago.</summary>
    public void RestartAt(float age) => Visit(Node, particles =>
    {
        particles.Begin();
        particles._startTime -= age;
    });

    /// <summary>Ends emission; the particles that are out live on.</summary>
    public void Stop() => Visit(Node, static particles => particles._stoppedAt = Math.Min(particles._stoppedAt, particles.Age));

    /// <summary>Removes the particles that are out; emission goes on unless it was stopped.</summary>
    public void Clear() => Visit(Node, static particles => particles._clearedAt = particles.Age);

    protected internal override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnEnable)
            Begin();
    }

    protected internal override void OnLateUpdate()
    {
        if (Effect.WorldSpaceLife > 0 && !IsOnInterface && ShowsParticles)
            _path.Record(Age, Node.Position, Effect.WorldSpaceLife);
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        _startTime = double.NaN;
    }

    private static void Visit(Node node, Action<Particles> action)
    {
        if (node.Find<Particles>() is { } particles)
            action(particles);
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].IsActive)
                Visit(node.Children[i], action);
        }
    }

    private static bool AnyHasParticles(Node parent)
    {
        for (var i = 0; i < parent.Children.Count; i++)
        {
            if (parent.Children[i].Find<Particles>() is { ShowsParticles: true } || AnyHasParticles(parent.Children[i]))
                return true;
        }

        return false;
    }

    private void Begin()
    {
        (_startTime, _stoppedAt, _clearedAt) = (Now, float.PositiveInfinity, -1);
        _seed = (uint)Rng.Cosmetic.Next();
        _path.Clear();
    }
}
