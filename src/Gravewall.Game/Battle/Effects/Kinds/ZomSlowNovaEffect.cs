/*
 * Slows a zombie and shows it iced, by a blue tint when it has no shared special material and by a
 * material swap otherwise. OnDestroyEffect resets tint, material and speed together, whichever
 * look was used.
 */
namespace Gravewall.Game.Battle.Effects.Kinds;

/// <summary>Ices a zombie over and leaves it the hit's <c>Value</c> percent of its speed.</summary>
public sealed class ZomSlowNovaEffect : BaseEffectObject<Zombie>
{
    private static readonly Colour Blue = new(0, 0, 1);

    private bool _isApplied;

    public override void OnAppliedEffect(Zombie parent, EffectHit data)
    {
        base.OnAppliedEffect(parent, data);
        if (parent.sharedSpecialMat is null)
            parent.SetTint(parent.NormalColour = Blue);
        else
            parent.SetMaterial(ZOMBIE_MAT.FORZEN);

        parent.ReduceZombieSpeed(data.Value / 100);
        _isApplied = true;
    }

    public override void OnDestroyEffect()
    {
        // Without an application since the last reset there is nothing to undo.
        if (!_isApplied)
            return;

        _isApplied = false;
        parent.SetTint(parent.NormalColour = parent.TemplateColour);
        parent.SetMaterial(ZOMBIE_MAT.NORMAL);
        parent.ReduceZombieSpeed(1);
    }
}
