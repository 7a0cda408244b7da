namespace Gravewall.Game.Battle.Effects.Kinds;

/// <summary>
/// The burn from standing in a fire. It always hurts; the hit's <c>Chance</c> only decides whether flames are seen.
/// </summary>
public sealed class ZomBurningAreaEffect : BaseEffectObject<Zombie>
{
    private static readonly Vec3 TextOffset = new(0, 50, 0);

    private EffectHandle _fireFX;

    public override void OnAppliedEffect(Zombie parent, EffectHit data)
    {
        base.OnAppliedEffect(parent, data);
        if (Rng.Between(0, 101) > data.Chance)
            return;

        var flames = GameMaster.PlayEffect(
            COMMON_FX.FX_BURNING_AREA_MINI, parent.Node.Position, Rotation.Identity, parent.FootMarker, parent.FooterEffectScale);
        flames?.DelayDespawn = Design?.Duration ?? data.Duration;
        _fireFX = new EffectHandle(flames);
    }

    public override void OnEffectTicked() =>
        parent.health.SetDamage(TickDamage(data.Value), ShotType.FIRE, data.OwnerID, offsetFloatingText: TextOffset);

    public override void OnDestroyEffect()
    {
        _fireFX.Effect?.CleanUp();
        parent.SetMaterial(ZOMBIE_MAT.NORMAL);
    }
}
