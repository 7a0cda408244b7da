using Gravewall.Game.UI.Tutorial;

namespace Gravewall.Game.Economy.Chests;

/// <summary>The card of the rare chest: the best way to open it now, and the time to the next free open.</summary>
public class RareChestHelper : UIComponent
{
    private OpenResourceType _currentType = OpenResourceType.FREE;
    private ChestCurrencyButton _openButton = null!;
    private UIText _countdown = null!;

    public event Action<ChestDesignElement, OpenResourceType>? OnOpenChest;

    protected virtual ChestStock Stock => ChestStock.Rare;

    protected virtual (string Name, string Icon, Tone Tone) Look => ("CHEST_RARE", "chest-rare", Tone.Blue);

    /// <summary>Free opens and keys, for the badge. Asking credits the time that has passed.</summary>
    public static int GetStack() => Accrued(ChestStock.Rare);

    public string GetChestID() => Stock.Row.ChestID;

    public void Load()
    {
        CheckLastReceiveTime();
        ShowType(Stock.WayFrom(Stock.KeyWay));
    }

    public void Purchase()
    {
        var way = _currentType;
        Stock.Pay(way, Stock.Row.DiamondCost, () => GetReward(way));
        AnalyticsManager.instance.LogEvent(ANALYTICS_ENUM.PURCHASE_CHEST, new LogEventParam("chest-id", GetChestID()));
    }

    protected static int Accrued(ChestStock stock)
    {
        stock.Accrue();
        return stock.OpensWaiting;
    }

    protected override Node Build() =>
        Card(Look.Tone,
            Label(Look.Name, TextStyle.Heading).FillWidth(),
            Icon(Look.Icon, 380).Height(340),
            Pill(Icon("clock", 60), _countdown = Value(TextStyle.Small)).FillWidth(),
            _openButton = new ChestCurrencyButton("Open", Purchase).FillWidth().With(new TutorialButtonID(Look.Name)))
        .Spaced(Space.Small).Width(540).Grow().Named(Look.Name);

    private void CheckLastReceiveTime()
    {
        Stock.Accrue();
        Stock.ScheduleNotice();
        SaveManager.Instance.SetDataDirty();
        var wait = Stock.UntilNextFreeOpen;
        _countdown.SetKey("CHEST_NEXT_FREE", (int)wait.TotalHours, wait.Minutes);
    }

    private void ShowType(OpenResourceType type)
    {
        _currentType = type;
        Stock.ShowWay(_openButton, type, Stock.Row.DiamondCost);
    }

    private void GetReward(OpenResourceType type)
    {
        OnOpenChest?.Invoke(Stock.Row, type);
        Load();
    }
}
