namespace Gravewall.Game.Battle.Effects.Kinds;

/// <summary>The drummer's beat: it adds the hit's <c>Value</c> percent of a zombie's own pace.</summary>
public sealed class ZomMultiplySpeed : BaseEffectObject<Zombie>
{
    public override void OnAppliedEffect(Zombie parent, EffectHit data)
    {
        base.OnAppliedEffect(parent, data);
        parent.SetAdditionalSpeed(parent.DefSpeed * data.Value / 100);
        parent.health.PlayEffectHitVisual(COMMON_FX.FX_MUSIC_NOTE, data.Duration);
    }

    public override void OnDestroyEffect() => parent.SetAdditionalSpeed(0);
}
