/*
 * Lays out the dark cover with its battery and title, under a button that fills the screen so that
 * a tap anywhere goes back.
 */
namespace Gravewall.Game.UI.Screens.Popups;

public sealed partial class HUDPowerSaving
{
    protected override Node Build()
    {
        var wakeUp = new UIButton().Named("WakeUp").Fill();
        wakeUp.Clicked += OnButtonBack;
        return BareScreen(OnButtonBack,
            _bgImg = Solid(Palette.Ink).Fill(),
            Column(gap: Space.Medium,
                Icon("battery", 280),
                _txtTitle = Label("POWER_SAVING_TITLE", TextStyle.BigButton),
                Label("POWER_SAVING_HINT", TextStyle.Note).Width(900)),
            wakeUp);
    }
}
