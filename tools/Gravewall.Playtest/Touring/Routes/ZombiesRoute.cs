/*
 * Stages battle scenes and stops each at its telling moment. The four scene methods are lazy
 * iterators chained by `Walk`, so one starts only when the one before has run out, and each begins
 * by clearing the road they share. A scene places zombies, waits for a state such as ATTACK, plays
 * a fraction of a second more and yields. `Walk` freezes the clock around that yield, so the
 * moment holds while the tour inspects it.
 */
using Gravewall.Game.Battle.Damage;
using Gravewall.Game.Battle.Effects;
using Gravewall.Game.Battle.Zombies;

namespace Gravewall.Playtest.Touring.Routes;

/// <summary>Every kind of zombie at its own trick, every status effect, and a crowd under fire.</summary>
public sealed class ZombiesRoute : TourRoute
{
    private const string Plain = "ZOMBIE_MECHANIC";

    /// <summary>A death bomb takes hold only about every second time.</summary>
    private const int BombRolls = 4;

    public override Player Start(PlayerSetup setup) => Player.StartInBattle(setup with { Data = Saves.AtLevel(12) });

    public override IEnumerable<string> Walk(Player player)
    {
        // Lets the castle outlast the attackers of all the scenes, which play in one battle.
        player.Battle.CastleHP.UpdateHealthMultiplier(100);
        foreach (var stop in Specials(player).Concat(Bosses(player)).Concat(Ailments(player)).Concat(Crowd(player)))
        {
            // The tour lets a screen settle before it looks, which would outlast these moments.
            Clock.Scale = 0;
            yield return stop;
            // Reached when the tour asks for the next stop; the scenes' waits need a running
            // clock.
            Clock.Scale = 1;
        }
    }

    private static IEnumerable<string> Specials(Player player)
    {
        player.EmptyTheRoad();
        player.PlaceZombie("ZOMBIE_CHARGER", -3, -2);
        var axe = player.PlaceZombie("ZOMBIE_AXE", -10, 2.2f);
        player.PlaceZombie("ZOMBIE_DRUMMER", -11, -1);
        player.PlaceZombie("ZOMBIE_TOURIST", -12, -2);
        player.PlaceZombie("ZOMBIE_SPITTER", -8.1f, 0.6f);
        // Waiting for the state, not a fixed time, ties the 0.95 s below to the start of the axe's
        // attack, however long the walk takes.
        player.Until(() => axe.State == ZOM_STATE.ATTACK);
        player.Wait(0.95f);
        yield return "charger-axe-drummer-spitter";

        player.EmptyTheRoad();
        var nurse = player.PlaceZombie("ZOMBIE_NURSE", -11);
        var patient = player.PlaceZombie("ZOMBIE_SLEEPER", -10, 1.5f);
        var (carrier, butcher) = (player.PlaceZombie("ZOMBIE_SHIELD", -6.5f, 2), player.PlaceZombie("ZOMBIE_BUTCHER", -6, -1.6f));
        player.Until(() => nurse.State == ZOM_STATE.ATTACK);
        // Hurt only once the nurse is in ATTACK, so that she has a wounded neighbour at that
        // moment.
        patient.health.SetDamage(90);
        player.Wait(0.3f);
        // These deaths come 0.3 s after the wound and 0.55 s before the stop, so one picture holds
        // the nurse's act and what the two leave behind.
        Kill(carrier);
        Kill(butcher);
        player.Wait(0.55f);
        yield return "nurse-shield-butcher";

        // The road is not cleared first, and nothing here damages the bomber: its death comes from
        // the battle itself.
        var bomber = player.PlaceZombie("ZOMBIE_BOMBER", -1.4f, 1);
        player.Until(() => bomber.IsDead);
        yield return "bomber";
    }

    private static IEnumerable<string> Bosses(Player player)
    {
        player.EmptyTheRoad();
        var twins = player.PlaceZombie("BOSS_TWINS", -2, -1.4f);
        player.PlaceZombie("BOSS_GRAVEDIGGER", -2, 1.6f);
        player.PlaceZombie("BOSS_WRECKER", -9, -1.4f);
        var king = player.PlaceZombie("BOSS_KING", -10, 1.5f);
        player.Until(() => twins.State == ZOM_STATE.ATTACK);
        player.Wait(0.9f);
        // Struck late, so that the critical hit is 0.2 s old at the stop, while the twins are 1.1
        // s into their attack.
        king.health.SetDamage(1200, ShotType.CRIT);
        player.Wait(0.2f);
        yield return "bosses";
    }

    private static IEnumerable<string> Ailments(Player player)
    {
        EffectType[] lasting =
        [
            EffectType.PASSIVE_HIT_FIRE, EffectType.PASSIVE_HIT_POISON, EffectType.PASSIVE_HIT_STUN,
            EffectType.PASSIVE_HIT_FROZEN, EffectType.PASSIVE_HIT_NOVA, EffectType.PASSIVE_HIT_BURNING_AREA,
        ];

        player.EmptyTheRoad();
        // Two columns of three: `i / 3` is whole division, so 0 to 2 stand at -8 and 3 to 5 at -4,
        // with z at -2, 0 and 2. Index 4, for one, stands at (-4, 0). The index also picks the
        // effect.
        var zombies =
            lasting.Select((_, i) => player.PlaceZombie(Plain, -8 + (i / 3 * 4), (i % 3 * 2) - 2, hpMultiplier: 3)).ToList();
        player.Step();
        foreach (var (zombie, type) in zombies.Zip(lasting))
            zombie.EffectController.AddEffect(HitOf(type));

        player.Wait(0.65f);
        yield return "lasting-effects";

        // Second effects land on zombies that already carry one: 4 has NOVA, 0 has FIRE and 2 has
        // STUN.
        zombies[4].EffectController.AddEffect(HitOf(EffectType.PASSIVE_HIT_LIGHTING));
        zombies[0].EffectController.AddEffect(HitOf(EffectType.PASSIVE_RICOCHET));
        // At about one chance in two, four rolls leave the zombie without a bomb about once in 16.
        // They must come before the kill, as the bomb acts on death.
        for (var roll = 0; roll < BombRolls; roll++)
            zombies[2].OnAppliedEffect(EffectType.PASSIVE_HIT_BOMB, HitOf(EffectType.PASSIVE_HIT_BOMB));

        player.Wait(0.1f);
        Kill(zombies[2]);
        player.Wait(0.15f);
        yield return "spreading-effects";

        // A shove is a move, not a look: the pushed one stands back from its twin at the wall.
        player.EmptyTheRoad();
        var twins = new[] { -1.2f, 1.2f }.Select(z => player.PlaceZombie(Plain, -1.6f, z)).ToList();
        // Both must have arrived, or the gap between them could come from walking and not from the
        // shove.
        player.Until(() => twins.TrueForAll(zombie => zombie.State == ZOM_STATE.ATTACK));
        twins[1].EffectController.AddEffect(HitOf(EffectType.PASSIVE_PUSHBACK));
        player.Wait(0.25f);
        yield return "pushed-back";
    }

    private static IEnumerable<string> Crowd(Player player)
    {
        string[] kinds = [Plain, "ZOMBIE_TOURIST", "ZOMBIE_SLEEPER"];
        // Here the heroes may shoot, as the scene is about a crowd under fire.
        player.EmptyTheRoad(heroesHoldFire: false);
        // Twenty of each kind, 0.2 apart from -7 back to -18.8. The remainder scatters z between
        // -2.5 and 2.5: the first four get -2.5, -0.6, 1.3 and -1.8.
        var crowd = Enumerable.Range(0, 60)
            .Select(i => player.PlaceZombie(kinds[i % 3], -7 - (i * 0.2f), (i * 1.9f % 5) - 2.5f, 3)).ToList();
        player.Wait(2.5f);
        // The first 24 are those placed nearest the wall, back to -11.6. Ids divisible by 7 turn
        // some of the hits critical.
        foreach (var zombie in crowd.Take(24))
            zombie.health.SetDamage(85, zombie.Node.InstanceId % 7 == 0 ? ShotType.CRIT : default);

        player.Wait(0.2f);
        yield return "crowd";
    }

    /// <summary>
    /// One set of numbers serves all types; `SkillID` is the type's own name, so hits of different
    /// types carry different ids.
    /// </summary>
    private static EffectHit HitOf(EffectType type) =>
        new() { Type = type, SkillID = $"{type}", BaseDmg = 60, Value = 50, Duration = 2, Number = 3, Chance = 101 };

    /// <summary>
    /// Deals exactly the health that is left, so the zombie dies through the damage path and its
    /// death effects can play.
    /// </summary>
    private static void Kill(Zombie zombie) => zombie.health.SetDamage(zombie.health.CurrentHp);
}
