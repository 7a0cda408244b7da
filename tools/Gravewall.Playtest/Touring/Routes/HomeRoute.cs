using Gravewall.Game.UI.Framework;
using Gravewall.Game.UI.Screens.Home;

namespace Gravewall.Playtest.Touring.Routes;

/// <summary>
/// The home screen with its backdrop in full swing, and the settings and support form from there and from a battle.
/// </summary>
public sealed class HomeRoute : TourRoute
{
    public override Player Start(PlayerSetup setup) =>
        Player.StartAtHome(setup with { Data = Saves.BackFromIdle(37, idleLevel: 24, TimeSpan.Zero) });

    public override IEnumerable<string> Walk(Player player)
    {
        player.WallClock.Jump(TimeSpan.FromHours(14));
        player.Wait(33.5f);
        yield return "backdrop";

        player.Find<StarChangeAnimation>().SpawnStar(3);
        player.Wait(0.3f);
        yield return "new-stars";

        player.Tap("Settings");
        player.UntilScreen(EnumHUD.HUD_SETTING);
        player.Tap("Music");
        yield return "settings";

        player.Tap("SETTINGS_SUPPORT");
        player.UntilScreen(EnumHUD.HUD_MAIL);
        player.Tap("Subject");
        player.Type("Tường bị kẹt");
        player.Tap("MAIL_SEND");
        yield return "mail-too-short";

        player.Tap("HUDMail/Close");
        player.Wait(0.5f);
        player.Tap("Close");
        player.Tap("Campaign");
        player.UntilFighting();
        player.Tap("Settings");
        player.UntilScreen(EnumHUD.HUD_SETTING);
        yield return "settings-in-battle";

        player.Tap("SETTINGS_HOME");
        player.UntilHome();
        player.Wait(18);
        yield return "after-battle";
    }
}
