namespace Gravewall.Game.UI.Screens.Popups;

public sealed partial class HUDMergeConflictData
{
    // The merge waits for an answer, so there is no way out but a choice.
    protected override Node Build() =>
        Popup(title: "CONFLICT_TITLE", onClose: null,
            Column(gap: Space.Large,
                Well(Label("CONFLICT_BODY", TextStyle.Body)).FillWidth(),
                Row(gap: Space.Medium,
                    _viewThisDevice = new ProgressConflictView("home", Tone.Amber).Named("ThisDevice"),
                    _viewOnCloud = new ProgressConflictView("cloud", Tone.Blue).Named("Cloud"))));
}
