using Gravewall.Game.Battle.Damage;

namespace Gravewall.Playtest.Touring.Routes;

/// <summary>
/// A crowd at the wall on a night map, under plain and critical hits: the numbers must read and leave the front row in view.
/// </summary>
public sealed class NightRoute : TourRoute
{
    private const string Plain = "ZOMBIE_MECHANIC";

    /// <summary>On the city at night.</summary>
    private const int NightLevel = 215;

    public override Player Start(PlayerSetup setup) => Player.StartInBattle(setup with { Data = Saves.AtLevel(NightLevel) });

    public override IEnumerable<string> Walk(Player player)
    {
        player.Battle.CastleHP.UpdateHealthMultiplier(100);
        string[] kinds = [Plain, "ZOMBIE_TOURIST", "ZOMBIE_SLEEPER"];
        player.EmptyTheRoad(heroesHoldFire: false);
        var crowd = Enumerable.Range(0, 45)
            .Select(i => player.PlaceZombie(kinds[i % 3], -3 - (i * 0.2f), (i * 1.9f % 5) - 2.5f, 1000)).ToList();
        player.Wait(1.5f);
        foreach (var (zombie, i) in crowd.Take(30).Select((zombie, i) => (zombie, i)))
            zombie.health.SetDamage(1850 + (i * 37), i % 4 == 0 ? ShotType.CRIT : default);

        player.Wait(0.15f);
        Clock.Scale = 0;
        yield return "crowd";

        Clock.Scale = 1;
    }
}
