/*
 * Lays out the offline notice; its retry button only hides the popup, and the hiding is what runs
 * the caller's action.
 */
namespace Gravewall.Game.UI.Screens.Popups;

public sealed partial class HUDNoInternet
{
    protected override Node Build() =>
        Popup(title: "OFFLINE_TITLE", onClose: OnButtonBack,
            Column(gap: Space.Large,
                Stack(Glow(Tone.Blue, 460), Icon("no-internet", 260)),
                Well(Label("OFFLINE_BODY", TextStyle.Body)).FillWidth(),
                Button("OFFLINE_RETRY", ButtonStyle.Primary, OnButtonRetry, icon: Glyphs.Retry)));
}
