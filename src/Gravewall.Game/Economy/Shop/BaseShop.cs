/*
 * Fills one shop section with cells made from the design rows of its kind, and grants what is
 * bought there. Load starts a routine that loads one row a frame, adding a cell only when none
 * stands at that position. ResetLayer refreshes the cells that already exist, all at once.
 * Subclasses can change the cell type, the way a cell is loaded and the purchase itself.
 */
namespace Gravewall.Game.Economy.Shop;

/// <summary>A section of packs: the shop rows whose id names its kind, three to a shelf.</summary>
public class BaseShop(ShopType shopType) : UIComponent
{
    private const int CellsPerShelf = 3;
    private const float IconGrowth = 0.1f;

    private readonly List<ShopItemUI> _shopItemUis = [];
    private Node _shopItemHolder = null!;
    private Routine? _loading;

    public ShopType ShopType => shopType;

    /// <summary>
    /// Matches the enum member's name anywhere in the row id, with case, so renaming a ShopType
    /// member or a row id changes what a section holds.
    /// </summary>
    public static List<ShopDesignElement> RowsOf(ShopType section) =>
        [.. DesignManager.instance.shopDesign.ShopDesignElement.Where(row => row.Id.Contains(section.ToString()))];

    /// <summary>A section's colours: its ribbon's, and its cells' behind their packs.</summary>
    public static (Tone Ribbon, Tone Cells) TonesOf(ShopType section) => section switch
    {
        ShopType.DIAMOND => (Tone.Purple, Tone.Purple),
        ShopType.GOLD => (Tone.Amber, Tone.Teal),
        ShopType.WEAPON_COIN => (Tone.Blue, Tone.Blue),
        _ => (Tone.Red, Tone.Red),
    };

    public Routine Load()
    {
        // Stops a run still in progress, so that two never fill the same cells side by side.
        _loading?.Stop();
        return _loading = StartRoutine(LoadShop());
    }

    public void ResetLayer()
    {
        // Zip ends at the shorter list: if 2 of 6 cells have been made so far, only those 2 are
        // refreshed and the rest are left to LoadShop.
        foreach (var (index, (cell, row)) in _shopItemUis.Zip(RowsOf(shopType)).Index())
            LoadCell(cell, row, isFirst: index == 0);
    }

    public static void AddReward(List<RewardData> rewardDatas)
    {
        foreach (var reward in rewardDatas)
            SaveGameHelper.AddReward(SaveManager.Instance.Data, reward);
    }

    public virtual void OnPurchase(CostData costData, List<RewardData> rewardDatas, ShopItemUI shopItemUi, Action<bool>? callback)
    {
        AddReward(rewardDatas);
        MasterCanvas.CurrentMasterCanvas?.SpawnCollectAnim(rewardDatas, shopItemUi.Node.Position);
        callback?.Invoke(true);
    }

    protected override Node Build() =>
        Column(Space.Large,
            SectionRibbon($"SHOP_SECTION_{shopType}", TonesOf(shopType).Ribbon),
            _shopItemHolder = Column(Space.Medium).FillWidth()).FillWidth();

    protected virtual ShopItemUI NewCell() => new();

    protected virtual void LoadCell(ShopItemUI cell, ShopDesignElement row, bool isFirst) => cell.Load(row);

    /// <summary>Cells are reloaded where they stand, so that the list neither blinks nor jumps after a purchase.</summary>
    private IEnumerator<Wait> LoadShop()
    {
        foreach (var (index, row) in RowsOf(shopType).Index())
        {
            // Indexes rise by one and cells are never removed, so at most one cell is missing at
            // each step.
            if (index == _shopItemUis.Count)
                AddCell();
            LoadCell(_shopItemUis[index], row, isFirst: index == 0);
            // Spreads the work, one cell a frame, so a long section does not load all at once.
            yield return Wait.NextFrame;
        }
    }

    private void AddCell()
    {
        // Starts a new shelf when the cells so far fill whole ones, at counts 0, 3, 6 and so on;
        // the cell then goes on the last shelf.
        if (_shopItemUis.Count % CellsPerShelf == 0)
            _shopItemHolder.Add(Row(Space.Medium).FillWidth());

        var cell = _shopItemHolder.Children[^1].Add(NewCell().Grow());
        cell.SetOnPurchaseCallback(OnPurchase);
        // Each cell gets a larger scale than the one before: 1 for the first, 1.1 for the second,
        // 1.3 for the fourth. The count must be read before the cell joins the list.
        cell.SetScale(1 + (_shopItemUis.Count * IconGrowth));
        cell.SetBg(TonesOf(shopType).Cells);
        _shopItemUis.Add(cell);
    }
}
