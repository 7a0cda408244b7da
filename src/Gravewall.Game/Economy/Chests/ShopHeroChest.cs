namespace Gravewall.Game.Economy.Chests;

/// <summary>The shop's section of hero chests, hidden until the campaign unlocks it.</summary>
public sealed class ShopHeroChest : UIComponent
{
    private HeroChestHelper _single = null!;
    private HeroChestHelperx5 _five = null!;

    public void Init(ChestHeroOpenResult result)
    {
        _single.OnOpen += result.OpenChestX1;
        _five.OnOpen += result.OpenChestX5;
    }

    public void ResetLayer()
    {
        Node.IsActive = DesignHelper.GetUnlockRequirementLevel(UnlockRequireId.SHOP_HERO_CHEST).IsAvailable;
        _single.ResetLayer();
        _five.ResetLayer();
    }

    protected override Node Build() =>
        Column(Space.Medium,
            SectionRibbon("SHOP_SECTION_HERO_CHEST", Tone.Purple),
            Row(Space.Medium, _single = new HeroChestHelper(), _five = new HeroChestHelperx5()).FillWidth()).FillWidth();
}
