namespace Gravewall.Game.Battle.Effects.Kinds;

/// <summary>Stops a zombie in its tracks, without changing its state.</summary>
public sealed class ZomStunEffect : BaseEffectObject<Zombie>
{
    public override void OnAppliedEffect(Zombie parent, EffectHit data)
    {
        base.OnAppliedEffect(parent, data);
        parent.BeginStun(data.Duration, goesIdle: false);
    }

    public override void OnDestroyEffect() => parent.EndStun();
}
