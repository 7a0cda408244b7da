/*
 * Stuns the carrier at once, then starts a routine that draws random candidates from those found
 * around it, one leap at a time. Each victim gets a bolt, damage and, if it survives, a stun. The
 * routine works on its own arguments, not on this object's fields, since the carrier may die or
 * take a new hit while the chain still runs.
 */
namespace Gravewall.Game.Battle.Effects.Kinds;

/// <summary>Stuns its carrier, and leaps on to zombies within the row's <c>Radius</c>, hurting and stunning each.</summary>
public sealed class ZomLightningEffect : BaseEffectObject<Zombie>
{
    private const float SecondsPerLeap = 0.1f;
    private const float BoltSeconds = 1;

    private static readonly Vec3 BoltLift = new(0, 0.2f, 0);

    public override void OnAppliedEffect(Zombie parent, EffectHit data)
    {
        base.OnAppliedEffect(parent, data);
        var candidates = Bystander.Around(parent, Design?.Radius ?? 0);
        // The search normally finds the carrier as well, so an empty list means that it was not
        // found either, and then it is not stunned.
        if (candidates.Count == 0)
            return;

        Stun(parent, data.Duration);
        Bystander.Spread(parent, Chain(parent.Node.Position, candidates, data));
    }

    // The carrier is a candidate too: drawing it uses up a leap.
    private static IEnumerator<Wait> Chain(Vec3 from, List<Bystander> candidates, EffectHit hit)
    {
        // Allows one draw more than Number, to make up for the carrier. With Number 3 there are
        // four draws, so three victims if the carrier is among them and four if not. A candidate
        // that has died also uses up a draw, but costs no wait.
        for (var drawn = 0; drawn <= hit.Number && candidates.Count > 0; drawn++)
        {
            var index = Rng.Index(candidates.Count);
            var victim = candidates[index].Victim;
            candidates.RemoveAt(index);
            if (victim is null)
                continue;

            // Read before the damage, which may kill the victim; the next bolt starts here even
            // so.
            var place = victim.Node.Position;
            ShowBolt(from + BoltLift, victim.HitMarker?.Position ?? place + BoltLift);
            victim.SetDamage(hit.BaseDmg, ShotType.LIGHTNING, hit.OwnerID);
            // Checked after the damage, so a zombie that this leap killed is not stunned.
            if (victim.Parent is Zombie { IsDead: false } zombie)
                Stun(zombie, hit.Duration);

            from = place;
            yield return Wait.Seconds(SecondsPerLeap);
        }
    }

    private static void ShowBolt(Vec3 from, Vec3 to)
    {
        // Without a template only the bolt is missing; the damage and the stun still follow.
        if (Catalogue.Find<Template>(POOL_PREF.LIGHTING_LINE) is not { } template)
            return;

        var bolt = Pool.Spawn(template, position: to).Get<FadingBeam>();
        bolt.Show(from, to, BoltSeconds, bolt.Despawn);
    }

    private static void Stun(Zombie zombie, float seconds)
    {
        AudioSystem.instance.PlaySFX(SFX_ENUM.SFX_CAST_SKILL_FORKED_LIGHTNING);
        if (GameMaster.instance.OptmizationController.Data.EnableImpactHit)
            GameMaster.PlayEffect(POOL_PREF.FX_LIGHTNING_IMPACT, zombie.Node.Position, Rotation.Identity, zombie.FootMarker);

        zombie.FinishSpeedChange();
        zombie.BeginStun(seconds, goesIdle: true);
        // Each zombie gets its own timer, so victims recover in the order in which they were
        // struck.
        zombie.After(seconds, zombie.EndStun);
    }
}
