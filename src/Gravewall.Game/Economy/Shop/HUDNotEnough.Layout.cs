/*
 * Lays out the shortage popup: the missing amount above two holders, of which PreInit shows one,
 * the pack for sale or the diamond picture with the button to the shop.
 */
namespace Gravewall.Game.Economy.Shop;

public sealed partial class HUDNotEnough
{
    private UIText _title = null!;
    private UIText _quantityText = null!;
    private UIImage _icon = null!;
    /// <summary>
    /// Built with the popup and reloaded by LoadInstancePurchase for each shortage, so OnCreate can
    /// set its purchase handler a single time.
    /// </summary>
    private ShopItemUI _shopItemUi = null!;
    private Node _itemHolder = null!;
    private Node _buttonHolder = null!;

    protected override Node Build() =>
        Popup("SHORTAGE_TITLE", OnButtonBack,
            Column(Space.Large,
                _title = Value(TextStyle.Body).FillWidth(),
                Well(Row(Space.Small,
                    Label("SHORTAGE_MISSING", TextStyle.Label.Muted()),
                    _icon = Icon(null, 130),
                    _quantityText = Value(TextStyle.Title))).FillWidth(),
                _itemHolder = Stack(_shopItemUi = new ShopItemUI().Width(420)),
                _buttonHolder = Column(Space.Small,
                    Icon("pack-diamond-4", 380),
                    BigButton("GO_TO_SHOP", ButtonStyle.Primary, GoToShop, "shop"))))
        .With(new BattlePause());
}
