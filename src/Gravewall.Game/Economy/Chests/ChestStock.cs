using Gravewall.Game.Economy.Shop;

namespace Gravewall.Game.Economy.Chests;

public enum OpenResourceType
{
    NONE,
    FREE,
    ADS,
    KEY_RARE,
    KEY_LEGENDARY,
    DIAMOND,
    GOLD,
}

/// <summary>The saved keys and free opens of the rare or the legendary chest, and the clock that earns the free ones.</summary>
public sealed class ChestStock(ChestType type)
{
    private readonly bool _isRare = type == ChestType.RARE;

    public static ChestStock Rare { get; } = new(ChestType.RARE);

    public static ChestStock Legendary { get; } = new(ChestType.LEGENDARY);

    public ChestDesignElement Row => RowOf(_isRare ? GameConstant.CHEST_RARE_ID : GameConstant.CHEST_LEGENDARY_ID);

    public OpenResourceType KeyWay => _isRare ? OpenResourceType.KEY_RARE : OpenResourceType.KEY_LEGENDARY;

    /// <summary>A free rare open takes a video; a legendary one does not.</summary>
    public OpenResourceType FreeWay => _isRare ? OpenResourceType.ADS : OpenResourceType.FREE;

    public REWARD_TYPE KeyReward => _isRare ? REWARD_TYPE.KEY_CHEST_RARE : REWARD_TYPE.KEY_CHEST_LEGENDARY;

    public long Keys
    {
        get => _isRare ? Inventory.TotalRareKey : Inventory.TotalLegendaryKey;
        private set => _ = _isRare ? Inventory.TotalRareKey = value : Inventory.TotalLegendaryKey = value;
    }

    public long FreeOpens
    {
        get => _isRare ? Inventory.TotalAdsRareChest : Inventory.TotalAdsLegendaryChest;
        private set => _ = _isRare ? Inventory.TotalAdsRareChest = value : Inventory.TotalAdsLegendaryChest = value;
    }

    public int OpensWaiting => (int)Math.Min(FreeOpens + Keys, int.MaxValue);

    public TimeSpan UntilNextFreeOpen => TimeSpan.FromHours((1 - Fraction) * Row.ReceiveHours);

    private static UserInventory Inventory => SaveManager.Instance.Data.Inventory;

    private static ShopData Saved => SaveManager.Instance.Data.ShopData;

    private long LastCheck
    {
        get => _isRare ? Saved.LastReceiveFreeAdsRareChestTime : Saved.LastReceiveFreeAdsLegendaryChestTime;
        set => _ = _isRare ? Saved.LastReceiveFreeAdsRareChestTime = value : Saved.LastReceiveFreeAdsLegendaryChestTime = value;
    }

    /// <summary>How much of the next free open has been earned.</summary>
    private float Fraction
    {
        get => _isRare ? Saved.StackFreeAdsRareChestTime : Saved.StackFreeAdsLegendaryChestTime;
        set => _ = _isRare ? Saved.StackFreeAdsRareChestTime = value : Saved.StackFreeAdsLegendaryChestTime = value;
    }

    public static ChestDesignElement RowOf(string chestId) =>
        DesignManager.instance.chestDesign.ChestDesignElements.First(row => row.ChestID == chestId);

    public static ChestStock Of(ChestDesignElement row) => row.ChestID == GameConstant.CHEST_RARE_ID ? Rare : Legendary;

    /// <summary>Credits the time since the last check. A clock set back can empty the stack, but leaves no debt.</summary>
    public void Accrue() => AddFreeOpens(CalculateQuantity());

    /// <summary>Adds what a check earned, within the stack's bounds, and stamps the check.</summary>
    public void AddFreeOpens(int whole)
    {
        FreeOpens = Math.Clamp(FreeOpens + whole, 0, Row.MaxStack);
        LastCheck = TimeService.instance.GetCurrentTimeStamp(false);
    }

    public void ScheduleNotice() => NotificationManager.Instance.ScheduleChest(type, UntilNextFreeOpen.TotalHours);

    /// <summary>The way a card offers now: a key while there is one, then a free open, then diamonds.</summary>
    public OpenResourceType BestWay() => Keys > 0 ? KeyWay : FreeOpens > 0 ? FreeWay : OpenResourceType.DIAMOND;

    /// <summary>Dresses a button for opening this chest in the given way.</summary>
    public void ShowWay(ChestCurrencyButton button, OpenResourceType way, int diamonds)
    {
        if (way == KeyWay)
            button.ShowPrice(KeyReward, FormattableString.Invariant($"{Keys}/1"), OpensWaiting);
        else if (way == FreeWay)
            button.ShowFree(_isRare ? "FREE_DRAW" : "GET_FREE", OpensWaiting, takesVideo: _isRare);
        else if (way == OpenResourceType.DIAMOND)
            button.Load(REWARD_TYPE.DIAMOND, diamonds, loadWithReminder: false);
        else
            throw new ArgumentOutOfRangeException(nameof(way));
    }

    /// <summary>Takes a key and calls <paramref name="open"/>; without a key, neither happens.</summary>
    public void OpenByKey(Action open)
    {
        if (Keys <= 0)
            return;

        Keys--;
        open();
    }

    /// <summary>Takes a free open, after a whole video for the rare chest; a skipped video takes nothing.</summary>
    public void OpenByAd(Action open)
    {
        if (FreeOpens <= 0)
            return;

        if (!_isRare)
        {
            FreeOpens--;
            open();
            return;
        }

        AdsManager.instance.ShowAdsRewardWithNotify(() =>
        {
            FreeOpens--;
            open();
            MissionManager.Instance.TriggerMission(MissionType.WATCH_VIDEO_OPEN_CHEST);
        });
    }

    public static void OpenByDiamond(int diamonds, Action open)
    {
        if (Costs.TryPay(CurrencyType.DIAMOND, diamonds))
            open();
    }

    /// <summary>The whole free opens earned since the last check; the rest stays as the fraction of the next.</summary>
    public int CalculateQuantity()
    {
        if (LastCheck == 0)
            return _isRare ? 1 : 0;

        var now = TimeService.instance.GetCurrentTimeStamp(false);
        var earned = Fraction + ((float)TimeSpan.FromSeconds(now - LastCheck).TotalHours / Row.ReceiveHours);
        Fraction = Math.Max(earned - (int)earned, 0);
        return (int)earned;
    }
}
