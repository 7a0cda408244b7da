/*
 * Builds the daily gifts popup, with the reset countdown above a three-column grid, and makes the
 * cells and arrows that Load puts into that grid.
 */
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
                Pill(Icon("hourglass", 70), Label("FREE_STUFF_RESET", TextStyle.Caption),
                    _resetTimeText = Value(TextStyle.Label)),
                _shopItemHolder = Grid(Columns, ShopItemUI.CellWidth, ShopItemUI.CellHeight, Gap)),
            Tone.Green, width: 1160)
        .With(new BattlePause());

    /// <summary>
    /// The new cell joins the grid here but not _items; the caller has to add it there.
    /// </summary>
    private FreeStuffItemUI AddCell()
    {
        var cell = new FreeStuffItemUI();
        cell.SetOnPurchaseCallback(OnPurchase);
        return _shopItemHolder.Add(cell);
    }

    /// <summary>An arrow from each gift to the next on its line, made once.</summary>
    private void AddArrow()
    {
        foreach (var (index, cell) in _items.Index().Where(pair => pair.Item.Node.FindNamed("Arrow") is null))
        {
            // Skips the end of each line and the last gift: with five gifts, indexes 0, 1 and 3
            // get an arrow. Half of Gap, 28, puts its centre midway between two cells.
            if ((index + 1) % Columns != 0 && index < _items.Count - 1)
                cell.Node.Add(Icon(Glyphs.Right, 64).CentredAt(Anchor.Right, x: Gap / 2).Named("Arrow"));
        }
    }
}
