namespace Gravewall.Game.Economy.Chests;

/// <summary>The shop's section of equipment chests. It hands what was paid for to the result panels.</summary>
public sealed class ChestShop : UIComponent
{
    private RareChestHelper _rareChest = null!;
    private LegendaryChestHelper _legendaryChest = null!;
    private TenLegendaryChestHelper _tenChest = null!;

    public void Init(ChestOpenResult result, ChestOpenTenResult tenResult)
    {
        _rareChest.OnOpenChest += result.OpenChest;
        _legendaryChest.OnOpenChest += result.OpenChest;
        _tenChest.OnOpenChest += (row, _) => tenResult.OpenChest(row);
    }

    public void Load()
    {
        _rareChest.Load();
        _legendaryChest.Load();
        _tenChest.Load();
    }

    protected override Node Build() =>
        Column(Space.Medium,
            SectionRibbon("SHOP_SECTION_CHEST", Tone.Red),
            Row(Space.Medium, _rareChest = new RareChestHelper(), _legendaryChest = new LegendaryChestHelper()).FillWidth(),
            _tenChest = new TenLegendaryChestHelper()).FillWidth();
}
