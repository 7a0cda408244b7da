/*
 * Shared ground for the battle tests: it builds a battle with nothing on the road and adds
 * shorthand for placing, hurting and measuring zombies. A test calls Empty first, places zombies
 * by id, and then reads losses, distances or kills. Wall damage is counted from a fixed starting
 * value that Empty sets, so CastleLoss holds only for a player that came from there.
 */
using Gravewall.Game.Battle.Effects;
using Gravewall.Game.Battle.Zombies;
using Gravewall.Game.Core.Events;
using Gravewall.Playtest;

namespace Gravewall.Game.Tests.Battle.Zombies;

/// <summary>A battle with an empty road, heroes who hold their fire and a wall that lasts.</summary>
internal static class Road
{
    public const string Plain = "ZOMBIE_MECHANIC";
    public const float CastleHp = 5000;

    public static Player Empty()
    {
        var player = Player.StartInBattle(Saves.AtLevel(12));
        player.EmptyTheRoad();
        // Revive comes after the new startHp so that the wall stands at the full 5000, which
        // CastleLoss subtracts from.
        player.Battle.CastleHP.startHp = CastleHp;
        player.Battle.CastleHP.Revive();
        return player;
    }

    /// <summary>A zombie that has had its first frame.</summary>
    public static Zombie Place(this Player player, string id, float x, float z = 0, float hpMultiplier = 1)
    {
        var zombie = player.PlaceZombie(id, x, z, hpMultiplier);
        player.Step();
        return zombie;
    }

    public static float CastleLoss(this Player player) => CastleHp - player.Battle.CastleHP.CurrentHp;

    /// <summary>
    /// Measured from the full hit points with the multiplier included, so a zombie placed with
    /// hpMultiplier 50 starts at zero loss too.
    /// </summary>
    public static float Loss(this Zombie zombie) => zombie.health.GetHPWithCoeff() - zombie.health.CurrentHp;

    /// <summary>
    /// Deals exactly what is left through the ordinary damage call, so that whatever a kind does on
    /// its death still happens.
    /// </summary>
    public static void Kill(this Zombie zombie) => zombie.health.SetDamage(zombie.health.CurrentHp);

    /// <summary>
    /// A chance of 100 keeps luck out of the tests.
    /// </summary>
    public static EffectHit Hit(EffectType type, float duration = 1, float value = 20, int number = 0) =>
        new()
        {
            Type = type,
            SkillID = $"{type}",
            BaseDmg = 100,
            Duration = duration,
            Value = value,
            Number = number,
            Chance = 100,
        };

    public static void Suffer(this Zombie zombie, EffectType type, float duration = 1, float value = 20, int number = 0) =>
        zombie.EffectController.AddEffect(Hit(type, duration, value, number));

    /// <summary>How far it comes down the road in so many seconds.</summary>
    public static float Advance(this Player player, Zombie zombie, float seconds)
    {
        var start = zombie.Node.Position.X;
        player.Wait(seconds);
        return zombie.Node.Position.X - start;
    }

    /// <summary>
    /// The list keeps growing after it is returned, and it holds only kills made after this call.
    /// </summary>
    public static List<KilledZombieInfoStruct> RecordKills(this Player player)
    {
        List<KilledZombieInfoStruct> kills = [];
        EventSystemServiceStatic.AddListener<KilledZombieInfoStruct>(
            player.Battle, EVENT_NAME.ZOMBIE_KILLED, kills.Add);
        return kills;
    }
}
