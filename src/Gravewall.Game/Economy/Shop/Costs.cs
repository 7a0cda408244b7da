namespace Gravewall.Game.Economy.Shop;

/// <summary>How every offer shows its price, takes it, and hands over its rewards.</summary>
internal static class Costs
{
    /// <summary>Two presses closer than this are one double click, and buy once at most.</summary>
    public const float DoubleClickSeconds = 0.4f;

    public static void ShowCost(this SkinnedButton button, CostData cost)
    {
        Sprite? icon = null;
        if (cost.Type is CostType.DIAMOND or CostType.GOLD or CostType.ADS)
            ResourceManager.instance.GetCostTypeSprite(cost.Type, sprite => icon = sprite);

        button.SetPrice(icon, cost.PriceStr);
        button.Style = cost.Type switch
        {
            CostType.ADS => ButtonStyle.Video,
            CostType.DIRECT => ButtonStyle.Primary,
            _ => ButtonStyle.Confirm,
        };
        if (cost.Type is CostType.DIRECT or CostType.FREE or CostType.ADS)
            button.Caption.SetKey(cost.Type == CostType.DIRECT ? "TAKE" : LOCALIZE_ID_PREF.FREE);
    }

    public static Node StrikeThrough() =>
        new UIImage { IsSolid = true, Colour = Palette.Danger.Base }.At(Anchor.Centre).FillWidth().Height(5);

    /// <summary>Takes the price, or opens the not-enough popup and takes nothing.</summary>
    public static bool TryPay(CurrencyType currency, long price)
    {
        if (!CurrencyModels.instance.IsEnough(currency, price))
        {
            TopLayerCanvas.instance.ShowNotEnoughHUD(currency, price, forceShow: true);
            return false;
        }

        CurrencyModels.instance.AddCurrency(currency, -price);
        return true;
    }

    public static void Grant(List<RewardData> rewards, INodeHolder flyingFrom, BaseParentHUD? popupCanvas = null)
    {
        foreach (var reward in rewards)
            SaveGameHelper.AddReward(SaveManager.Instance.Data, reward);
        MasterCanvas.CurrentMasterCanvas?.SpawnCollectAnim(rewards, flyingFrom.Node.Position, popupCanvas: popupCanvas);
    }
}
