/*
 * Lays out the question with two ways to stay, the close button and STAY, which share
 * OnButtonBack; QUIT alone asks the game to end.
 */
namespace Gravewall.Game.UI.Screens.Popups;

public sealed partial class HUDAskExit
{
    protected override Node Build() =>
        Popup(title: "ASK_EXIT_TITLE", onClose: OnButtonBack,
            Column(gap: Space.Large,
                Stack(Glow(Tone.Blue, 460), Icon("home", 260)),
                Well(Label("ASK_EXIT_BODY", TextStyle.Body)).FillWidth(),
                Row(gap: Space.Medium,
                    Button("STAY", ButtonStyle.Confirm, OnButtonBack),
                    Button("QUIT", ButtonStyle.Danger, OnQuitButtonClick))));
}
