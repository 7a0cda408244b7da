namespace Gravewall.Game.UI.Screens.Popups;

public sealed partial class HUDAskExit
{
    protected override Node Build() =>
        Popup(title: "ASK_EXIT_TITLE", onClose: OnButtonBack,
            Column(gap: Space.Large,
                Label("ASK_EXIT_BODY", TextStyle.Body),
                Row(gap: Space.Medium,
                    Button("STAY", ButtonStyle.Plain, OnButtonBack),
                    Button("QUIT", ButtonStyle.Danger, Quit))));
}
