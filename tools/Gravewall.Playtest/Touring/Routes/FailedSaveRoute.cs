using Gravewall.Engine.Storage;
using Gravewall.Game.UI.Framework;

namespace Gravewall.Playtest.Touring.Routes;

/// <summary>
/// A player on a disk that has filled up: the one notice that their progress is not being saved, and play goes on.
/// </summary>
public sealed class FailedSaveRoute : TourRoute
{
    private readonly MemoryFileStore _disk = new();

    public override Player Start(PlayerSetup setup)
    {
        var save = Saves.AtLevel(12);
        foreach (var name in save.List(""))
            _disk.Replace(name, save.Read(name)!);
        return Player.StartAtHome(setup with { Data = _disk, ExpectedErrors = ["Save game error"] });
    }

    public override IEnumerable<string> Walk(Player player)
    {
        _disk.IsReadOnly = true;
        player.Blur();
        player.UntilScreen(EnumHUD.HUD_NOTIFY);
        yield return "notice";

        player.Tap("NOTICE_OK");
        player.Blur();
        player.Wait(1);
        yield return "home";
    }
}
