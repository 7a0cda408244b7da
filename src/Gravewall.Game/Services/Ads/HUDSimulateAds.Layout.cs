/*
 * Lays out the simulated ad's card. Build creates the picture and progress bar that ShowProgress
 * writes to, so it must have run before PreInit makes its first call there; the two texts exist
 * from construction. The panel's close button goes through Close to the action given in the
 * arguments.
 */
namespace Gravewall.Game.Services.Ads;

public sealed partial class HUDSimulateAds
{
    private const float CardWidth = 1100;

    private readonly UIText _txtContent = Value(TextStyle.Ribbon);
    private readonly UIText _countdown = Value(TextStyle.Heading);
    private ProgressBar _progress = null!;
    private Node _picture = null!;

    protected override Node Build() =>
        BareScreen(onBack: null,
            PageBackground(),
            Pill(Icon("video", 70), Label("AD_LABEL", TextStyle.Label)).At(Anchor.TopLeft, Space.Margin, -56),
            TitledPanel(_txtContent, Close,
                Column(gap: Space.Large,
                    Well(Stack(Rays(Tone.Blue, 1000), _picture = Icon("video", 420)).Size(900, 560)).FillWidth(),
                    _countdown,
                    _progress = Bar(Tone.Blue, width: 860)),
                Tone.Blue, CardWidth).CentredAt(Anchor.Centre));
}
