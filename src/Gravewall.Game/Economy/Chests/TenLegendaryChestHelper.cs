/*
 * Sells the ten-chest row for diamonds and leaves the opening itself to whoever listens to
 * OnOpenChest. Loading looks up the design row and fills in both prices; a press on the button
 * pays the sale price and, only if that succeeds, raises the event with the row. Build has to run
 * before Init, which writes to the button and text that Build creates.
 */
using Gravewall.Game.Economy.Shop;

namespace Gravewall.Game.Economy.Chests;

/// <summary>The card of ten legendary chests at a reduced price.</summary>
public sealed class TenLegendaryChestHelper : UIComponent
{
    private const string AnalyticsId = "TenLegendaryChest";

    private SkinnedButton _buyButton = null!;
    private UIText _oldCostText = null!;

    public event Action<ChestDesignElement, OpenResourceType>? OnOpenChest;

    private ChestDesignElement? _row;

    public void Init()
    {
        // The row doubles as the loaded flag, so the lookup and the price texts are done once,
        // however often Load or OnBuy calls this.
        if (_row is not null)
            return;

        _row = ChestStock.RowOf(GameConstant.CHEST_LEGENDARY_TEN_ID);
        _buyButton.Caption.SetText(GameUtils.CurrencyAddComma(_row.DiamondSale));
        // DiamondCost is only shown, struck through; OnBuy charges DiamondSale.
        _oldCostText.Text = GameUtils.CurrencyAddComma(_row.DiamondCost);
    }

    public void Load() => Init();

    public void OnBuy()
    {
        Init();
        if (Costs.TryPay(CurrencyType.DIAMOND, _row!.DiamondSale))
            OnOpenChest?.Invoke(_row, OpenResourceType.DIAMOND);
        AnalyticsManager.instance.LogEvent(ANALYTICS_ENUM.PURCHASE_CHEST, new LogEventParam("chest-id", AnalyticsId));
    }

    protected override Node Build() =>
        Card(Tone.Red,
            Row(Space.Medium,
                Stack(
                    Icon("chest-legendary", 220).At(Anchor.TopLeft),
                    Icon("chest-legendary", 220).At(Anchor.TopRight),
                    Icon("chest-legendary", 280).At(Anchor.Bottom, y: -24)).Size(440, 300),
                Column(Space.Tiny,
                    Label("CHEST_TEN", TextStyle.Heading).Width(600),
                    Pill(_oldCostText = Value(TextStyle.Label).Containing(Costs.StrikeThrough())),
                    _buyButton = PriceButton("OpenTen", "diamond", OnBuy).Width(440)))).FillWidth();
}
