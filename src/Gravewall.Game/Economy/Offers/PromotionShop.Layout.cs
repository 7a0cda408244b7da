/*
 * Lays out the promotion panel: a ribbon, a card for the current promotion and a pager below it.
 * Build only creates the nodes and keeps them in fields; Load fills the card's texts, picture and
 * price, UpdateReward the reward row, and MakeDots the page dots. Build must therefore have run
 * before any of them.
 */
using Gravewall.Game.Economy.Shop;

namespace Gravewall.Game.Economy.Offers;

public sealed partial class PromotionShop
{
    private UIImage _icon = null!;
    private UIText _nameText = null!;
    private UIText _descriptionText = null!;
    private UIText _endText = null!;
    private UIText _oldCostText = null!;
    private SkinnedButton _takeButton = null!;
    private Node _mainContent = null!;
    private Node _rewardHolder = null!;
    private Node _toggleGroup = null!;
    private Node _pager = null!;

    protected override Node Build() =>
        Column(Space.Large,
            SectionRibbon("SHOP_SECTION_PROMOTION", Tone.Purple),
            _mainContent = Card(Tone.Purple,
                Row(Space.Small,
                    _icon = Icon(null, 330),
                    Column(Space.Tiny,
                        _nameText = Value(TextStyle.Ribbon.Golden()).FillWidth(),
                        _descriptionText = Value(TextStyle.Small.Wrapping()).FillWidth(),
                        _endText = Value(TextStyle.Small)).Width(600).Grow()).FillWidth(),
                Well(_rewardHolder = Row(Space.Medium)).FillWidth(),
                Row(Space.Medium,
                    _oldCostText = Value(TextStyle.Label).Containing(Costs.StrikeThrough()),
                    _takeButton = PriceButton("TakePromotion", null, OnPurchase).Width(480))).Spaced(Space.Small).FillWidth(),
            _pager = Row(Space.Medium,
                RoundButton("PreviousPromotion", Glyphs.Left, PreviousButtonClick),
                _toggleGroup = Row(0),
                RoundButton("NextPromotion", Glyphs.Right, NextButtonClick))).FillWidth();
}
