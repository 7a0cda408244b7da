/*
 * Extends the shop cell with a promotion's description and its struck-through old price, and
 * checks that the offer still stands before it is sold. Build makes the two extra texts and Load
 * fills them.
 */
using Gravewall.Game.Economy.Shop;

namespace Gravewall.Game.Economy.Offers;

/// <summary>A promotion at the size of a pack, for the promotions shelf.</summary>
public sealed class PromotionItemUI : ShopItemUI
{
    private const float TextHeight = 150;

    private UIText _oldText = null!;
    private UIText _promotionText = null!;

    /// <summary>Told when a press finds the promotion over, so that the shelf can drop it.</summary>
    public Action? Withdrawn { get; set; }

    public override void Load(ShopDesignElement row)
    {
        base.Load(row);
        ShowOldCost(0);
        _oldText.Text = GameUtils.CurrencyAddComma(row.OldCostValue);
        // The old price shows only if it is set and differs from the present one: 800 against 500
        // shows, 500 against 500 or 0 does not.
        _oldText.SetActive(row.OldCostValue != 0 && row.OldCostValue != row.CostValue);
        if (row is PromotionDesignElement promotion)
            _promotionText.SetKey(promotion.Description);
        else
            _promotionText.Text = "";
    }

    protected override bool IsOnSale(ShopDesignElement row)
    {
        // The offer may have ended since the cell was loaded, so it is checked again here. An
        // ended one shows the toast, tells the owner through Withdrawn and refuses the sale; rows
        // that are not promotions pass.
        if (row is not PromotionDesignElement promotion || PromotionShop.IsOnOffer(promotion))
            return true;

        PromotionShop.ShowEnded();
        Withdrawn?.Invoke();
        return false;
    }

    protected override Node Build()
    {
        var card = base.Build().Height(CellHeight + TextHeight);
        _promotionText = Value(TextStyle.Note.Wrapping()).FillWidth().Height(TextHeight);
        _oldText = Value(TextStyle.Label).Containing(Costs.StrikeThrough());
        card.Containing(_promotionText, _oldText);
        // Both texts are added at the end of the card, then moved up to the picture's block and
        // the buy button. The button's index is read last, as the first move can shift it.
        _promotionText.Node.SiblingIndex = Picture.Node.Parent!.SiblingIndex;
        _oldText.Node.SiblingIndex = BuyButton.Node.SiblingIndex;
        return card;
    }
}
