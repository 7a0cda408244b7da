using Gravewall.Game.Data.Save;
using Gravewall.Game.UI.Framework;

namespace Gravewall.Playtest.Touring.Routes;

/// <summary>A beginner whose save was damaged: the notice, and then home with most of it still locked.</summary>
public sealed class RecoveryRoute : TourRoute
{
    public override Player Start(PlayerSetup setup)
    {
        var data = Saves.AtLevel(3);
        data.Replace(SaveManager.SaveFileName, [0xFF, 0xFF, 0xFF]);
        return Player.StartAtHome(setup with { Data = data, ExpectedErrors = ["Load Data error"] });
    }

    public override IEnumerable<string> Walk(Player player)
    {
        player.UntilScreen(EnumHUD.HUD_NOTIFY);
        yield return "notice";

        player.Tap("NOTICE_OK");
        player.Wait(17);
        player.Tap("TAB_RESEARCH");
        yield return "locked-home";
    }
}
