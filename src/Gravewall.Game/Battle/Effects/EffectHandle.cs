namespace Gravewall.Game.Battle.Effects;

/// <summary>A hold on one use of a pooled effect. It lets go by itself when the effect returns to the pool.</summary>
public readonly struct EffectHandle(AutoDespawnParticles? effect)
{
    private readonly Owner _use = effect?.Owner ?? Owner.Gone;

    public AutoDespawnParticles? Effect => _use.IsAlive ? effect : null;
}
