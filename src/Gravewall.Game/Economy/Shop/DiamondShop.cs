/*
 * Adds the talent bonus and the one-time doubling to the daily-pack section. OnPurchase raises the
 * rewards, hands them to the base, then ends the doubling; LoadCell applies or drops it for each
 * cell.
 */
namespace Gravewall.Game.Economy.Shop;

/// <summary>The diamond packs. All but the free one are doubled until the first is taken.</summary>
public sealed class DiamondShop() : DailyPackShop(ShopType.DIAMOND)
{
    public static bool HasPurchasedDiamond() => SaveManager.Instance.Data.ShopData.HasPurchaseDiamond;

    public static void AchievePurchaseDiamond()
    {
        SaveManager.Instance.Data.ShopData.HasPurchaseDiamond = true;
        SaveManager.Instance.SaveData(false);
    }

    public override void OnPurchase(CostData costData, List<RewardData> rewardDatas, ShopItemUI shopItemUi,
        Action<bool>? callback)
    {
        CheckTalent(rewardDatas);
        base.OnPurchase(costData, rewardDatas, shopItemUi, callback);
        // Only a DIRECT cost ends the doubling. The base has already reloaded the cells with the
        // flag still unset, so they need ResetLayer once it is set.
        if (costData.Type != CostType.DIRECT || HasPurchasedDiamond())
            return;

        AchievePurchaseDiamond();
        ResetLayer();
    }

    protected override ShopItemUI NewCell() => new DiamondItemUI();

    protected override void LoadCell(ShopItemUI cell, ShopDesignElement row, bool isFirst)
    {
        base.LoadCell(cell, row, isFirst);
        ((DiamondItemUI)cell).SetX2(cell.Design is { isFreePack: false } && !HasPurchasedDiamond());
    }

    private static void CheckTalent(List<RewardData> rewards)
    {
        // The list's own objects are raised, with fractions dropped: 0.25 of 50 adds 12.
        foreach (var reward in rewards)
            reward._value += (long)(ModelTalent.bonusDiamondShopPercent * reward._value);
    }
}
