/*
 * Keeps pass ownership in the saved shop data alone, so Init has nothing to copy and a purchase
 * shows at once.
 */
namespace Gravewall.Game.Economy.Offers;

public static partial class BattlePassManager
{
    public static bool HasBattlePass => SaveManager.Instance.Data.ShopData.HasBattlePass;

    public static void Init() { }

    public static void BuyBP(Action<bool>? onBuyCallback)
    {
        SaveManager.Instance.Data.ShopData.HasBattlePass = true;
        onBuyCallback?.Invoke(true);
    }
}
