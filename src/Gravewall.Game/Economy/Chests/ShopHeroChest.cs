namespace Gravewall.Game.Economy.Chests;

/// <summary>The shop's section of hero chests, hidden until the campaign unlocks it.</summary>
public sealed class ShopHeroChest : UIComponent
{
    private HeroChestHelper _single = null!;
    private HeroChestHelperx5 _five = null!;
    private ChestHeroOpenResult? _result;

    /// <summary>The shop makes the result panel after all its sections.</summary>
    public void SetResultPanel(ChestHeroOpenResult result) => _result = result;

    public void ResetLayer()
    {
        Node.IsActive = DesignHelper.GetUnlockRequirementLevel(UnlockRequireId.SHOP_HERO_CHEST).IsAvailable;
        _single.ResetLayer();
        _five.ResetLayer();
    }

    public void OpenChestX1(List<RewardData> rewards) => WhenPanelExists(panel => panel.OpenChestX1(rewards));

    public void OpenChestX5(List<RewardData> rewards) => WhenPanelExists(panel => panel.OpenChestX5(rewards));

    public void HideResultPanel() => _result?.SetActive(false);

    protected override void OnCreate()
    {
        _single.OnOpen += OpenChestX1;
        _five.OnOpen += OpenChestX5;
    }

    protected override Node Build() =>
        Column(Space.Medium,
            SectionRibbon("SHOP_SECTION_HERO_CHEST", Tone.Purple),
            Row(Space.Medium, _single = new HeroChestHelper(), _five = new HeroChestHelperx5()).FillWidth()).FillWidth();

    /// <summary>Shards taken before the panel exists are shown, behind the loading overlay, once it does.</summary>
    private void WhenPanelExists(Action<ChestHeroOpenResult> open)
    {
        if (_result is { } panel)
            open(panel);
        else
            StartRoutine(AwaitPanel(open));
    }

    private IEnumerator<Wait> AwaitPanel(Action<ChestHeroOpenResult> open)
    {
        TopLayerCanvas.instance.ShowHUDLoading(true);
        yield return Wait.Until(() => _result is not null);
        TopLayerCanvas.instance.ShowHUDLoading(false);
        open(_result!);
    }
}
