using Gravewall.Game.Economy.Shop;

namespace Gravewall.Game.Economy.Offers;

public sealed partial class HUDDailyFreeStuff
{
    private const int Columns = 3;
    private const float Gap = 56;

    private Node _shopItemHolder = null!;
    private UIText _resetTimeText = null!;

    protected override Node Build() =>
        Popup("FREE_STUFF_TITLE", OnButtonBack,
            Column(Space.Large,
                Pill(Icon("hourglass", 70), Label("FREE_STUFF_RESET", TextStyle.Caption), _resetTimeText = Value(TextStyle.Label)),
                _shopItemHolder = Grid(Columns, ShopItemUI.CellWidth, ShopItemUI.CellHeight, Gap)),
            Tone.Green, width: 1160)
        .With(new BattlePause());

    private FreeStuffItemUI AddCell(bool hasArrow)
    {
        var cell = new FreeStuffItemUI().Containing(hasArrow ? Icon(Glyphs.Right, 64).CentredAt(Anchor.Right, x: Gap / 2) : null);
        cell.SetOnPurchaseCallback(OnPurchase);
        return _shopItemHolder.Add(cell);
    }
}
