using Gravewall.Game.UI.Tutorial;

namespace Gravewall.Game.Economy.Chests;

/// <summary>The card of the rare chest: the best way to open it now, and the time to the next free open.</summary>
public class RareChestHelper : UIComponent
{
    private OpenResourceType _currentType = OpenResourceType.FREE;
    private ChestDesignElement? _row;
    private ChestCurrencyButton _openButton = null!;
    private UIText _countdown = null!;

    public event Action<ChestDesignElement, OpenResourceType>? OnOpenChest;

    protected virtual ChestStock Stock => ChestStock.Rare;

    protected virtual (string Name, string Icon, Tone Tone) Look => ("CHEST_RARE", "chest-rare", Tone.Blue);

    private ChestDesignElement Row => _row ??= ChestStock.RowOf(GetChestID());

    /// <summary>Free opens and keys, for the badge. Asking credits the time that has passed.</summary>
    public static int GetStack() => Accrued(ChestStock.Rare);

    public virtual string GetChestID() => GameConstant.CHEST_RARE_ID;

    public void Init() => _row ??= ChestStock.RowOf(GetChestID());

    public void Load()
    {
        Init();
        CheckLastReceiveTime();
        ShowType(Stock.BestWay());
    }

    public void ShowType(OpenResourceType type)
    {
        Stock.ShowWay(_openButton, type, Row.DiamondCost);
        UpdateStackText();
        _currentType = type;
    }

    public void Purchase()
    {
        if (_currentType == Stock.FreeWay)
            OpenByAd();
        else if (_currentType == Stock.KeyWay)
            OpenByKey();
        else if (_currentType == OpenResourceType.DIAMOND)
            OpenByDiamond();
        AnalyticsManager.instance.LogEvent(ANALYTICS_ENUM.PURCHASE_CHEST, new LogEventParam("chest-id", GetChestID()));
    }

    /// <summary>A free open: after a video for the rare chest, at once for the legendary one.</summary>
    public void OpenByAd() => Stock.OpenByAd(() =>
    {
        UpdateStackText();
        GetReward(Stock.FreeWay);
    });

    public void OpenByKey() => Stock.OpenByKey(() =>
    {
        UpdateStackText();
        GetReward(Stock.KeyWay);
    });

    public void OpenByDiamond() => ChestStock.OpenByDiamond(Row.DiamondCost, () => GetReward(OpenResourceType.DIAMOND));

    public void GetReward(OpenResourceType type)
    {
        OnOpenChest?.Invoke(Row, type);
        Load();
    }

    /// <summary>
    /// The whole free opens earned since the last check, and a notice for when the next is ready. A full stack earns
    /// nothing more, so it announces nothing.
    /// </summary>
    public int CalculateQuantity()
    {
        var whole = Stock.CalculateQuantity();
        if (Stock.FreeOpens + whole < Row.MaxStack)
            Stock.ScheduleNotice();
        return whole;
    }

    public void CheckLastReceiveTime()
    {
        Stock.AddFreeOpens(CalculateQuantity());
        SaveManager.Instance.SetDataDirty();
        UpdateTimeText();
    }

    public void UpdateStackText() => _openButton.ShowBadge(Stock.OpensWaiting);

    public void UpdateTimeText()
    {
        var wait = Stock.UntilNextFreeOpen;
        _countdown.SetKey("CHEST_NEXT_FREE", (int)wait.TotalHours, wait.Minutes);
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
}
