namespace Gravewall.Game.Battle.Effects.Kinds;

/// <summary>Shoves a zombie back up the road, at the row's <c>Value</c> units a second for the row's <c>Duration</c>.</summary>
public sealed class ZomPushBack : BaseEffectObject<Zombie>
{
    public override void OnAppliedEffect(Zombie parent, EffectHit data)
    {
        base.OnAppliedEffect(parent, data);
        if (Design is { } row)
            parent.PushBack(row.Value, row.Duration);
    }
}
