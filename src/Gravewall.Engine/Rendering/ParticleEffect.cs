namespace Gravewall.Engine.Rendering;

/// <summary>
/// An effect as Art describes it; later emitters draw in front. Effects are immutable and shared by all worlds.
/// </summary>
public sealed class ParticleEffect(params Emitter[] emitters)
{
    private readonly Emitter[] _emitters = emitters;

    public IReadOnlyList<Emitter> Emitters => _emitters;

    /// <summary>How long rates emit; for a looping effect, the time between bursts.</summary>
    public float Duration { get; init; } = 1;

    public bool Loops { get; init; }

    /// <summary>How long a particle that stays behind can live; 0 when all follow the object.</summary>
    internal float WorldSpaceLife { get; } = emitters.Select(emitter => emitter.InWorldSpace ? emitter.Life.Max : 0)
        .Append(0).Max();

    /// <summary>The age at which the last particle is gone, if emission is stopped at the given age.</summary>
    public float EndAge(float stoppedAt = float.PositiveInfinity)
    {
        var end = 0f;
        foreach (var emitter in _emitters)
        {
            var lastBirth = Loops ? stoppedAt : Math.Min(stoppedAt, emitter.Delay + (emitter.Rate > 0 ? Duration : 0));
            end = Math.Max(end, lastBirth + emitter.Life.Max);
        }

        return end;
    }
}
