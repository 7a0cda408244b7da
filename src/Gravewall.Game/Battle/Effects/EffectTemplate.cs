namespace Gravewall.Game.Battle.Effects;

/// <summary>Makes an effect of Art into something that <see cref="GameMaster"/> can play from the pool.</summary>
public static class EffectTemplate
{
    /// <summary>A looping effect never finishes by itself, so it goes back by the timer.</summary>
    public static Template Of(string name, ParticleEffect effect, float threshold = 0, string? group = null) =>
        new(name, () => new Particles(effect).With(new AutoDespawnParticles
        {
            ThresHoldDuration = threshold,
            type = effect.Loops ? DESPAWN_TYPE.TIMER : DESPAWN_TYPE.WHEN_FINISH,
        }))
        { Group = group };
}
