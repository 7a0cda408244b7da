/*
 * Damages nearby zombies one after another with a bullet that flies between them. OnAppliedEffect
 * works out one damage figure and the candidates, then hands the Bounce iterator to
 * Bystander.Spread. Bounce launches a bullet, waits for it to land and starts the next flight from
 * there.
 */
namespace Gravewall.Game.Battle.Effects.Kinds;

/// <summary>Bounces a bullet from zombie to zombie, each time for the row's <c>Value</c> percent of the base damage.</summary>
public sealed class ZomRicochet : BaseEffectObject<Zombie>
{
    private const float Reach = 4;
    /// <summary>
    /// Applied after the carrier's extra place is added: a Number of 2 asks for 3 candidates, a
    /// Number of 9 for 5.
    /// </summary>
    private const int MostCandidates = 5;
    private const float SecondsPerBounce = 0.15f;

    private static readonly Vec3 FlightHeight = new(0, 0.5f, 0);

    public override void OnAppliedEffect(Zombie parent, EffectHit data)
    {
        base.OnAppliedEffect(parent, data);
        if (Design is not { } row || data.BaseDmg * row.Value / 100 is not (> 0 and var damage))
            return;

        // The carrier is a candidate too: meeting it uses up a bounce.
        var candidates = Bystander.Around(parent, Reach, Math.Clamp((int)row.Number + 1, 0, MostCandidates));
        Bystander.Spread(parent, Bounce(parent.Node.Position, candidates, damage));
    }

    private static IEnumerator<Wait> Bounce(Vec3 from, List<Bystander> candidates, float damage)
    {
        foreach (var candidate in candidates)
        {
            // A victim can go while earlier flights run. Skipping it leaves the starting point at
            // the last position reached.
            if (candidate.Victim?.Node.Position is not { } to)
                continue;

            if (Pool.Spawn(POOL_PREF.DEFAULT_BULLET, position: from + FlightHeight)?.Get<Bullet>() is not { } bullet)
                yield break;

            bullet.Initialize(listEffects: null, ownerId: null, ResourceManager.instance._maskZombieOnly);
            bullet.Node.LookAt(to + FlightHeight);
            var flight = bullet.MoveTo(to + FlightHeight, SecondsPerBounce).Eased(Ease.Linear).Then(() =>
            {
                // Looked up again, since the victim may have gone during the flight; the bullet is
                // released either way.
                if (candidate.Victim is { } victim)
                    bullet.CastDmg(victim.Node, damage, ShotType.NORMAL);

                bullet.Done();
            });

            yield return Wait.Until(() => !flight.IsRunning);
            from = to;
        }
    }
}
