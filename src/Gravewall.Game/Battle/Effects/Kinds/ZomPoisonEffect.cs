using Gravewall.Art.Effects;

namespace Gravewall.Game.Battle.Effects.Kinds;

/// <summary>Turns a zombie green, and eats at it for the row's <c>Value</c> percent of the base damage a second.</summary>
public sealed class ZomPoisonEffect : BaseEffectObject<Zombie>
{
    private static readonly Colour Green = new(0, 1, 0);
    private static readonly Template Fumes = EffectTemplate.Of("ZombiePoisoned", Ailments.Poisoned);

    private EffectHandle _fumes;

    public override void OnAppliedEffect(Zombie parent, EffectHit data)
    {
        base.OnAppliedEffect(parent, data);
        parent.SetTint(Green);
        _fumes = parent.Wear(Fumes);
    }

    public override void OnEffectTicked() =>
        parent.health.SetDamage(TickDamage(Design?.Value ?? 0), ShotType.POISON, data.OwnerID);

    public override void OnDestroyEffect()
    {
        _fumes.Effect?.CleanUp();
        parent.SetTint(parent.NormalColour);
    }
}
