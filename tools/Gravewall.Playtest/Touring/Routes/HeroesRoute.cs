using Gravewall.Game.Core.Constants;

namespace Gravewall.Playtest.Touring.Routes;

/// <summary>A full team under fire, and the manual hero called up by taps until its charged shot.</summary>
public sealed class HeroesRoute : TourRoute
{
    private static readonly Vec3 OnTheRoad = new(-7, 0, 0);

    public override Player Start(PlayerSetup setup) => Player.StartInBattle(setup with { Data = Saves.AtLevel(40) });

    public override IEnumerable<string> Walk(Player player)
    {
        var level = player.Battle.gameLevel;
        player.Until(() => level._dictCharacter.Values.All(hero => hero.weapon.Enabled), goal: "the whole team to open fire");
        yield return "team";

        player.Until(() =>
        {
            player.TapField(OnTheRoad);
            return Pool.ActiveCount(POOL_PREF.PIERCE_BULLET) > 0;
        }, goal: "the charged shot");
        yield return "charged-shot";
    }
}
