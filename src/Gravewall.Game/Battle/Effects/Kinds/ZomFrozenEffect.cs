/*
 * On a lucky roll it caps the zombie's speed, tints it and dresses it in frost; the end step takes
 * all three back.
 */
using Gravewall.Art.Effects;

namespace Gravewall.Game.Battle.Effects.Kinds;

/// <summary>May chill a zombie to a crawl. Its end resets the speed whether it did or not.</summary>
public sealed class ZomFrozenEffect : BaseEffectObject<Zombie>
{
    private const float FrozenSpeed = 0.5f;

    private static readonly Colour Cyan = new(0, 1, 1);
    private static readonly Template Frost = EffectTemplate.Of("ZombieFrozen", Ailments.Frozen);

    private EffectHandle _frost;

    public override void OnAppliedEffect(Zombie parent, EffectHit data)
    {
        base.OnAppliedEffect(parent, data);
        if (!RollRowChance())
            return;

        // A speed change under way is finished first, so that the cap works on its result.
        parent.FinishSpeedChange();
        // Only ever slows: 1.2 becomes 0.5, but 0.3 stays.
        parent.Speed = Math.Min(parent.Speed, FrozenSpeed);
        // NormalColour changes too, so poison that ends meanwhile returns the zombie to cyan.
        parent.SetTint(parent.NormalColour = Cyan);
        _frost = parent.Wear(Frost);
    }

    public override void OnDestroyEffect()
    {
        _frost.Effect?.CleanUp();
        parent.ResetSpeed();
        parent.SetTint(parent.NormalColour = parent.TemplateColour);
    }
}
