/*
 * Lays out the notice and assigns the title and text that PreInit fills; the strut keeps the well
 * 180 high for short texts.
 */
namespace Gravewall.Game.UI.Screens.Popups;

public sealed partial class HUDNotify
{
    protected override Node Build() =>
        Popup(title: _title = Label("NOTICE_TITLE", TextStyle.Ribbon).UpperCased(), onClose: OnButtonBack,
            Column(gap: Space.Large,
                Well(Stack(Strut(0, 180), _content = Value(TextStyle.Body))).FillWidth(),
                Button("NOTICE_OK", ButtonStyle.Confirm, OnButtonBack)),
            Tone.Blue);
}
