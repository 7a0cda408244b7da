using Gravewall.Game.Data.Save;

namespace Gravewall.Playtest.Touring.Routes;

/// <summary>A player whose save is empty and has no copy: the notice over the first level, which then goes on.</summary>
public sealed class LostSaveRoute : TourRoute
{
    public override Player Start(PlayerSetup setup)
    {
        var data = Saves.NewPlayer();
        data.Replace(SaveManager.SaveFileName, []);
        return Player.Start(setup with { Data = data, ExpectedErrors = ["Load Data error"] });
    }

    public override IEnumerable<string> Walk(Player player)
    {
        player.UntilFighting();
        player.Wait(5);
        yield return "notice";

        player.Tap("NOTICE_OK");
        player.Wait(2);
        yield return "first-level";
    }
}
