using Gravewall.Game.Economy.Shop;

namespace Gravewall.Game.Economy.Offers;

/// <summary>A promotion at the size of a pack, for a shelf. The shop itself uses <see cref="PromotionShop"/>.</summary>
public sealed class PromotionItemUI : ShopItemUI
{
    private UIText _promotionText = null!;

    public override void Load(ShopDesignElement row)
    {
        base.Load(row);
        ShowOldCost(row.OldCostValue == row.CostValue ? 0 : row.OldCostValue);
        _promotionText.Text = row is PromotionDesignElement promotion ? LocalizeController.GetText(promotion.Description) : "";
    }

    protected override Node Build() => base.Build().Containing(_promotionText = Value(TextStyle.Note).FillWidth());
}
