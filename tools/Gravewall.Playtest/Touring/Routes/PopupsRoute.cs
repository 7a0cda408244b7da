/*
 * Opens popups directly on two canvases, the scene's own dialog canvas and the shared top layer,
 * instead of playing until the game raises them. Walk yields a stop name while a popup is up and
 * closes it once the caller resumes, before opening the next. The loading overlay is the
 * exception: it comes last and is left showing.
 */
using Gravewall.Engine.Input;
using Gravewall.Game.Core.Constants;
using Gravewall.Game.Core.Localisation;
using Gravewall.Game.UI.Framework;
using Gravewall.Game.UI.Screens.Popups;

namespace Gravewall.Playtest.Touring.Routes;

/// <summary>The small popups that any scene may open.</summary>
public sealed class PopupsRoute : TourRoute
{
    public override Player Start(PlayerSetup setup) => Player.StartAtHome(setup with { Data = Saves.AtLevel(3) });

    public override IEnumerable<string> Walk(Player player)
    {
        var canvas = player.Find<CanvasContainDialog>();
        canvas.ShowHUDForce(EnumHUD.HUD_ASK_EXIT);
        yield return "ask-exit";
        player.Tap("STAY");

        canvas.ShowNotifyHUD(LocalizeController.GetText(LOCALIZE_ID_PREF.WATCH_ADS_FAIL));
        yield return "notice";
        player.Key(Key.Escape);

        TopLayerCanvas.instance.ShowHUD(EnumHUD.HUD_NO_INTERNET);
        yield return "no-internet";
        player.Tap("OFFLINE_RETRY");

        TopLayerCanvas.instance.ShowHUD(EnumHUD.HUD_POWER_SAVING_MODE);
        player.UntilScreen(EnumHUD.HUD_POWER_SAVING_MODE);
        // Find needs the popup to exist, so the fade is started only after UntilScreen has seen
        // it.
        player.Find<HUDPowerSaving>().FadeIn();
        yield return "power-saving";
        player.Tap("WakeUp");

        TopLayerCanvas.instance.ShowHUDLoading(true);
        yield return "loading-overlay";
    }
}
