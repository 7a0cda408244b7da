namespace Gravewall.Game.Economy.Chests;

/// <summary>The shop's section of equipment chests. It hands what was paid for to the result panels.</summary>
public sealed class ChestShop : UIComponent
{
    private RareChestHelper _rareChest = null!;
    private LegendaryChestHelper _legendaryChest = null!;
    private TenLegendaryChestHelper _tenChest = null!;
    private ChestOpenResult? _chestOpenResult;
    private ChestOpenTenResult? _chestOpenTenResult;

    public void Init()
    {
        _rareChest.OnOpenChest += OnOpenChest;
        _legendaryChest.OnOpenChest += OnOpenChest;
        _tenChest.OnOpenChest += OnOpenChestTen;
    }

    /// <summary>The shop makes the result panels after all its sections.</summary>
    public void SetResultPanels(ChestOpenResult single, ChestOpenTenResult ten) =>
        (_chestOpenResult, _chestOpenTenResult) = (single, ten);

    public void Load(bool isFirstTime = false)
    {
        _rareChest.Load();
        _legendaryChest.Load();
        _tenChest.Load();
    }

    public void OnOpenChest(ChestDesignElement row, OpenResourceType type) =>
        WhenPanelsExist(() => _chestOpenResult!.OpenChest(row, type));

    public void OnOpenChestTen(ChestDesignElement row, OpenResourceType type) =>
        WhenPanelsExist(() => _chestOpenTenResult!.OpenChest(row, type));

    public void HideAllResultPanel()
    {
        _chestOpenResult?.SetActive(false);
        _chestOpenTenResult?.SetActive(false);
    }

    protected override Node Build() =>
        Column(Space.Medium,
            SectionRibbon("SHOP_SECTION_CHEST", Tone.Red),
            Row(Space.Medium, _rareChest = new RareChestHelper(), _legendaryChest = new LegendaryChestHelper()).FillWidth(),
            _tenChest = new TenLegendaryChestHelper()).FillWidth();

    private bool HasPanels => _chestOpenResult is not null && _chestOpenTenResult is not null;

    /// <summary>A chest that was paid for before the panels exist opens behind the loading overlay once they do.</summary>
    private void WhenPanelsExist(Action open)
    {
        if (HasPanels)
        {
            open();
            return;
        }

        StartRoutine(AwaitPanels(open));
    }

    private IEnumerator<Wait> AwaitPanels(Action open)
    {
        TopLayerCanvas.instance.ShowHUDLoading(true);
        yield return Wait.Until(() => HasPanels);
        TopLayerCanvas.instance.ShowHUDLoading(false);
        open();
    }
}
