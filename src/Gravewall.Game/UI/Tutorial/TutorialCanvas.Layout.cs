namespace Gravewall.Game.UI.Tutorial;

public sealed partial class TutorialCanvas
{
    private Node _dim = null!;
    private Node _guide = null!;
    private Node _focusArrow = null!;
    private Node _hand = null!;
    private UIText _tutorialText = null!;
    private SkinnedButton _okButton = null!;

    protected override Node Build() =>
        Stack(
            _dim = Solid(Palette.Dim.WithAlpha(0.6f)).Fill().With(new BattlePause(), new BackButtonListener(() => { })).Inactive(),
            Stack(
                _guide = Plate(Tone.Slate,
                    Row(Space.Small,
                        Icon("portrait-hero-1", 280),
                        _tutorialText = Value(TextStyle.Label.Wrapping()).Width(760)),
                    _okButton = Button("TUTORIAL_OK", ButtonStyle.Primary, CloseDialog).Inactive())
                    .Spaced(Space.Small).Padded(Space.Large).Inactive(),
                _focusArrow = Stack(
                    Icon(Skins.Ring, 190).Tinted(Palette.Primary.Light).With(new ScalingUI(scaleTo: 1.25f)),
                    _hand = Stack(Icon("hand", 220).CentredAt(Anchor.Centre, 10, -130).With(new ScalingUI(scaleTo: 1.12f))).Size(1))
                    .Size(1).Inactive())
                .Fill().With(new UICanvas { SortingOrder = SortingOrders.Tutorial + 2 }))
        .With(new UICanvas { SortingOrder = SortingOrders.Tutorial });
}
