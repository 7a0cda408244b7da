/*
 * Dresses the zombie in flames while the effect runs, and deals fire damage on each tick, credited
 * to the hit's owner.
 */
using Gravewall.Art.Effects;

namespace Gravewall.Game.Battle.Effects.Kinds;

/// <summary>Burns for the hit's <c>Value</c> percent of its base damage a second.</summary>
public sealed class ZomFireEffect : BaseEffectObject<Zombie>
{
    private static readonly Template Flames = EffectTemplate.Of("ZombieBurning", Ailments.Burning);

    private EffectHandle _flames;

    public override void OnAppliedEffect(Zombie parent, EffectHit data)
    {
        base.OnAppliedEffect(parent, data);
        _flames = parent.Wear(Flames);
    }

    /// <summary>
    /// A base of 200 with a Value of 10 is 20 a second, so 10 for each half-second tick.
    /// </summary>
    public override void OnEffectTicked() => parent.health.SetDamage(TickDamage(data.Value), ShotType.FIRE, data.OwnerID);

    public override void OnDestroyEffect() => _flames.Effect?.CleanUp();
}
