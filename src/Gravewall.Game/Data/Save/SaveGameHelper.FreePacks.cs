namespace Gravewall.Game.Data.Save;

// The first pack of the diamond, gold and weapon-scroll shops costs only a video once a day.
public static partial class SaveGameHelper
{
    private const string FirstPackMarker = "_1";
    private const int FreePackDiamonds = 50;

    /// <summary>
    /// Reads the clock that <see cref="SaveBoughFreePack"/> stamps with: the time server's once it has answered. Against the
    /// device's clock instead, a device set days ahead would have the pack free at every visit, and one set back for days.
    /// </summary>
    public static bool IsFreePack(ShopType shopType, ShopDesignElement row)
    {
        long? lastTaken = shopType switch
        {
            ShopType.DIAMOND => Loaded.ShopData.LastBuyFreeDiamondPackTime,
            ShopType.GOLD => Loaded.ShopData.LastBuyFreeGoldPackTime,
            ShopType.WEAPON_COIN => Loaded.ShopData.LastBuyFreeWPCoinPackTime,
            _ => null,
        };
        return row.Id.Contains(FirstPackMarker) && Now - lastTaken > TimeSpan.SecondsPerDay;
    }

    public static bool IsFreePack(ShopDesignElement row) => FreePackShop(row) is { } shopType && IsFreePack(shopType, row);

    /// <summary>The copy that a shop shows in place of the row while the pack is free.</summary>
    public static ShopDesignElement ConvertToFreePack(ShopType shopType, ShopDesignElement row) => row with
    {
        isFreePack = true,
        CostType = nameof(CostType.ADS),
        CostValue = 0,
        DiamondReward = shopType == ShopType.DIAMOND ? FreePackDiamonds : row.DiamondReward,
    };

    public static void SaveBoughFreePack(ShopDesignElement row)
    {
        switch (row.isFreePack ? FreePackShop(row) : null)
        {
            case ShopType.DIAMOND:
                Loaded.ShopData.LastBuyFreeDiamondPackTime = Now;
                break;
            case ShopType.GOLD:
                Loaded.ShopData.LastBuyFreeGoldPackTime = Now;
                break;
            case ShopType.WEAPON_COIN:
                Loaded.ShopData.LastBuyFreeWPCoinPackTime = Now;
                break;
        }
    }

    private static ShopType? FreePackShop(ShopDesignElement row) => row switch
    {
        { DiamondReward: not 0 } => ShopType.DIAMOND,
        { GoldReward: not 0 } => ShopType.GOLD,
        { WeaponScrollReward: not 0 } => ShopType.WEAPON_COIN,
        _ => null,
    };
}
