using Gravewall.Engine.Storage;
using Gravewall.Game.Data.Save;
using Gravewall.Game.UI.Framework;

namespace Gravewall.Playtest.Touring.Routes;

/// <summary>
/// A player whose save went missing on a folder that takes no writes: the copy stands in, the save that follows fails, and
/// one notice tells of both.
/// </summary>
public sealed class StrandedCopyRoute : TourRoute
{
    public override Player Start(PlayerSetup setup)
    {
        var (save, disk) = (Saves.AtLevel(12), new MemoryFileStore());
        foreach (var name in save.List("").Where(name => name != SaveManager.SaveFileName))
            disk.Replace(name, save.Read(name)!);
        disk.IsReadOnly = true;
        return Player.StartAtHome(setup with { Data = disk, ExpectedErrors = ["Save game error"] });
    }

    public override IEnumerable<string> Walk(Player player)
    {
        player.UntilScreen(EnumHUD.HUD_NOTIFY);
        yield return "notice";

        player.Tap("NOTICE_OK");
        player.Wait(1);
        yield return "home";
    }
}
