using Gravewall.Game.Economy.Shop;

namespace Gravewall.Game.Economy.Offers;

/// <summary>
/// The promotions on offer as packs on a shelf. The showcase panel has one turn a run; once it has had it,
/// the offers stay here for as long as they last.
/// </summary>
public sealed class PromotionShelf : UIComponent
{
    private const int CellsPerShelf = 3;

    private Node _shelves = null!;

    public void Load(bool isShowcaseShown)
    {
        foreach (var shelf in _shelves.Children)
            shelf.Destroy();

        var offered = PromotionShop.GetAvailablePromotions();
        Node.IsActive = !isShowcaseShown && offered.Count > 0;
        foreach (var rows in offered.Chunk(CellsPerShelf))
        {
            var shelf = _shelves.Add(Row(Space.Medium).FillWidth()).Node;
            foreach (var row in rows)
            {
                var cell = shelf.Add(new PromotionItemUI().Grow());
                cell.Load(row);
                cell.SetOnPurchaseCallback(OnPurchase);
                cell.Withdrawn = () => Load(isShowcaseShown: false);
                cell.SetBg(Tone.Purple);
            }
        }
    }

    protected override Node Build() =>
        Column(Space.Large,
            SectionRibbon("SHOP_SECTION_PROMOTION", Tone.Purple),
            _shelves = Column(Space.Medium).FillWidth()).FillWidth();

    private void OnPurchase(CostData costData, List<RewardData> rewardDatas, ShopItemUI shopItemUi, Action<bool>? callback)
    {
        if (shopItemUi.Design is PromotionDesignElement promotion)
            PromotionShop.Grant(promotion);
        callback?.Invoke(true);
        Load(isShowcaseShown: false);
    }
}
