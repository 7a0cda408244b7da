/*
 * Offers the first pack of a section in its free form when SaveGameHelper says it is due, and
 * records the pack taken before reloading, so that LoadCell judges the offer afresh.
 */
namespace Gravewall.Game.Economy.Shop;

/// <summary>A section whose first pack costs only a video once a day.</summary>
public abstract class DailyPackShop(ShopType shopType) : BaseShop(shopType)
{
    public override void OnPurchase(CostData costData, List<RewardData> rewardDatas, ShopItemUI shopItemUi,
        Action<bool>? callback)
    {
        base.OnPurchase(costData, rewardDatas, shopItemUi, callback);
        if (shopItemUi.Design is { } taken)
            SaveGameHelper.SaveBoughFreePack(taken);
        Load();
    }

    protected override void LoadCell(ShopItemUI cell, ShopDesignElement row, bool isFirst)
    {
        // IsFreePack is asked for the first row alone, so the other rows load at their own price.
        var isFree = isFirst && SaveGameHelper.IsFreePack(ShopType, row);
        row.ResetData();
        cell.Load(isFree ? SaveGameHelper.ConvertToFreePack(ShopType, row) : row);
    }
}

public sealed class GoldShop() : DailyPackShop(ShopType.GOLD);

public sealed class WPCoinShop() : DailyPackShop(ShopType.WEAPON_COIN);
