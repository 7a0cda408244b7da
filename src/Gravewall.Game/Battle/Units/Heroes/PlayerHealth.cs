/*
 * Takes the fitting block talent off a hit, hands the rest to the base health, then answers with
 * the hero's armour effects if the hero is still alive afterwards.
 */
namespace Gravewall.Game.Battle.Units.Heroes;

/// <summary>A hero's hit points. The player's block talents are taken off every hit.</summary>
public sealed class PlayerHealth : Health
{
    private const float LongestMeleeRange = 5;

    public override void SetDamage(
        float dmg, ShotType shotType = ShotType.NORMAL, string? casterID = null, IReadOnlyList<EffectHit>? effectHits = null,
        Action<bool, List<EffectArmour>>? responseHit = null, float range = 0, Vec3 offsetFloatingText = default,
        IReadOnlyList<int>? ignoredEffectHits = null)
    {
        // A range of exactly 5, or the default of 0, counts as melee.
        var block = range > LongestMeleeRange ? ModelTalent.rangeBlock : ModelTalent.meleeBlock;
        // Block can cancel a hit but not turn it into healing: 3 damage against 5 block gives 0,
        // not -2.
        var damage = Math.Max(dmg - block, 0);
        Log.Error(FormattableString.Invariant($"Range{range}, reduce damage{block}, damage {damage}"));
        base.SetDamage(damage, shotType, casterID, effectHits, responseHit, range, offsetFloatingText);
        if (Parent is Character { IsAlive: true } hero)
            responseHit?.Invoke(true, hero.effectArmours);
    }

    /// <summary>
    /// The centre lies at half the box's height, so its bottom is level with the node's origin.
    /// </summary>
    protected override Node Build() =>
        new Node().OnLayer(PhysicsLayers.Hero).Tagged(TagConstant.TAG_PLAYER)
            .With(new BoxCollider(new Vec3(0.7f, 1.6f, 0.7f)) { Centre = new Vec3(0, 0.8f, 0) });
}
