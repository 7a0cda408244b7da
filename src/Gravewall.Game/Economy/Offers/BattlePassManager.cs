namespace Gravewall.Game.Economy.Offers;

/// <summary>The premium pass, which opens the star track's second lane. It is taken directly, once.</summary>
public static class BattlePassManager
{
    public static bool HasBattlePass => World.State<Pass>().IsOwned;

    public static void Init() => World.State<Pass>().IsOwned = SaveManager.Instance.Data.ShopData.HasBattlePass;

    public static void BuyBP(Action<bool>? onBuyCallback)
    {
        World.State<Pass>().IsOwned = SaveManager.Instance.Data.ShopData.HasBattlePass = true;
        SaveManager.Instance.SetDataDirty();
        onBuyCallback?.Invoke(true);
    }

    private sealed class Pass
    {
        public bool IsOwned { get; set; }
    }
}
