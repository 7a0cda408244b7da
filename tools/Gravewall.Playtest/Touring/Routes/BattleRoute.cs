namespace Gravewall.Playtest.Touring.Routes;

/// <summary>A campaign level with its obstacles and crates, lost, revived and lost again.</summary>
public sealed class BattleRoute : TourRoute
{
    public override Player Start(PlayerSetup setup) => Player.StartInBattle(setup with { Data = Saves.Rich(12) });

    public override IEnumerable<string> Walk(Player player)
    {
        player.Wait(12);
        player.Battle.SpawnAirDrop();
        player.Battle.SpawnFlyingAirDrop();
        player.Wait(0.8f);
        yield return "air-drops";

        player.LoseLevel();
        player.Wait(2);
        yield return "revive";

        player.Tap("ReviveGem");
        player.Wait(12);
        yield return "revived";

        player.LoseLevel();
        yield return "defeat";
    }
}
