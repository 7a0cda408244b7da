/*
 * Builds the node tree that the rest of the canvas works on. The fields are filled in while
 * Build's expression is evaluated, so nothing may use them before it has run.
 */
namespace Gravewall.Game.UI.Tutorial;

public sealed partial class TutorialCanvas
{
    private Node _dim = null!;
    private Node _guide = null!;
    private OpacityGroup _guideGroup = null!;
    private Node _cloneLayer = null!;
    private Node _markLayer = null!;
    private UIText _tutorialText = null!;
    private SkinnedButton _okButton = null!;

    /// <summary>The guide's words, which lessons fill from their own lines.</summary>
    public UIText tutorialText => _tutorialText;

    /// <summary>
    /// Sorting orders keep the layers apart: the dimming is at Tutorial, a button lifted by
    /// PauseWithButton at Tutorial + 1, and the guide, clones and marks at Tutorial + 2.
    /// BattlePause sits on the dimming node, so showing or hiding that node also governs the pause.
    /// </summary>
    protected override Node Build() =>
        Stack(
            _dim = Solid(Palette.Dim.WithAlpha(0.6f)).Fill()
                .With(new BattlePause(), new BackButtonListener(() => { })).Inactive(),
            Stack(
                _guide = Plate(Tone.Slate,
                    Row(Space.Small,
                        Icon("portrait-hero-1", 280),
                        _tutorialText = Value(TextStyle.Label.Wrapping()).Width(760)),
                    _okButton = Button("TUTORIAL_OK", ButtonStyle.Primary, CloseDialog).Inactive())
                    .Spaced(Space.Small).Padded(Space.Large).With(_guideGroup = new OpacityGroup()).Inactive(),
                _cloneLayer = Stack().Named("Clones").Fill(),
                _markLayer = Stack().Named("Marks").Fill())
                .Fill().With(new UICanvas { SortingOrder = SortingOrders.Tutorial + 2 }))
        .With(new UICanvas { SortingOrder = SortingOrders.Tutorial });
}
