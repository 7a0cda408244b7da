/*
 * Builds the card of one pack and hands its parts to the fields that Load fills. The parts are
 * assigned while the tree is made, so Load and the Show methods need Build to have run;
 * DiamondItemUI adds its badge to the same tree.
 */
namespace Gravewall.Game.Economy.Shop;

public partial class ShopItemUI
{
    public const float CellWidth = 300;
    public const float CellHeight = 550;

    private TonedSurface _background = null!;
    private UIText _nameText = null!;
    private UIText _oldText = null!;
    private UIText _bonusText = null!;
    private Node _bonusPanel = null!;
    private Node _highlight = null!;
    private ReminderUI _reminderUi = null!;

    protected UIImage Picture { get; private set; } = null!;

    protected UIText ValueText { get; private set; } = null!;

    protected SkinnedButton BuyButton { get; private set; } = null!;

    protected Node GoodChoiceMark { get; private set; } = null!;

    /// <summary>
    /// The parentheses keep the card itself in _background, whose Tone SetBg changes, while the
    /// spacing and size apply to the finished card.
    /// </summary>
    protected override Node Build() =>
        (_background = Card(Tone.Teal,
            _nameText = Value(TextStyle.Small.Wrapping()).FillWidth().Height(86),
            Stack(Picture = Icon(null, 165).CentredAt(Anchor.Centre, y: 4)).Height(130).Grow(),
            Row(Space.Tiny,
                ValueText = Value(TextStyle.Counter),
                _oldText = Value(TextStyle.Caption).Containing(Costs.StrikeThrough())),
            BuyButton = NarrowPriceButton().Containing(_reminderUi = new ReminderUI()),
            _bonusPanel = Tag(Tone.Green, _bonusText = Value(TextStyle.Small)).At(Anchor.Right, x: 6, y: 4),
            GoodChoiceMark = Icon("crown", 96).Turned(roll: 20).CentredAt(Anchor.TopLeft, 26, -10),
            _highlight = Selection().Inactive()))
        .Spaced(Space.Tiny).Padded(new Insets(22, 20, 22, 36)).Size(CellWidth, CellHeight);

    /// <summary>
    /// A press goes to the cell's own OnPurchase; the price is missing until Load calls ShowCost.
    /// </summary>
    private SkinnedButton NarrowPriceButton()
    {
        var button = PriceButton("Buy", null, OnPurchase).FillWidth().Height(Space.Touch);
        button.Icon.Size(54);
        return button;
    }
}
