/*
 * Runs the daily gifts popup from three saved values: the day of the last reset, the drawn gift
 * ids and the index of the next gift to claim. ResetLayers starts a new day if the date has
 * changed, builds the cells on first use, then repaints them. OnPurchase moves the index on by
 * one, while CounterTime refreshes the countdown each second and watches for the new day. Both
 * paths end in UpdateAfterReceive, which opens one gift and sends out the number left.
 */
using Gravewall.Game.Economy.Shop;
using Gravewall.Game.UI.Screens.Home;

namespace Gravewall.Game.Economy.Offers;

/// <summary>The day's gifts: one drawn from each group, kept until local midnight and claimed in order.</summary>
public sealed partial class HUDDailyFreeStuff : BaseHUD
{
    private readonly List<FreeStuffItemUI> _items = [];

    private static ShopData Saved => SaveManager.Instance.Data.ShopData;

    private static bool IsNewDay => Saved.LastDayResetFreeStuff != Clock.LocalNow.DayOfYear;

    public static int GetFreeStuffCount() => DesignHelper.GetDictFreeStuffDesign().Count;

    public static bool HasAvailableItem() => GetAvailableFreeStuffCount() > 0;

    /// <summary>
    /// On a new day the saved index still belongs to the day before, so it counts as 0. With 6
    /// groups and an index of 2 this gives 4, then 6 once the date changes, even before ResetShop
    /// has run.
    /// </summary>
    public static int GetAvailableFreeStuffCount() => GetFreeStuffCount() - (IsNewDay ? 0 : (int)Saved.CurrentIndexFreeStuff);

    public override void ResetLayers()
    {
        base.ResetLayers();
        CheckTime();
        if (!isInit)
            Init();
        CheckCurrentFreeStuffIndex();
    }

    public override void Init()
    {
        base.Init();
        Load();
        StartRoutine(CounterTime());
    }

    public override void OnButtonBack()
    {
        base.OnButtonBack();
        MainMenuCanvas.instance?.GetHUD(EnumHUD.HUD_HOME)?.ResetLayers();
    }

    private static List<FreeStuffDesignElement> GetFreeStuffDesigns()
    {
        var groups = DesignHelper.GetDictFreeStuffDesign().Values;
        // An empty list means nothing is drawn yet, so one id per group is picked and kept, and
        // later calls find the same rows. A group that holds none of the kept ids falls back to
        // its first row.
        if (Saved.LastFreeStuffItems.Count == 0)
            Saved.LastFreeStuffItems.AddRange(groups.Select(group => group[Rng.Index(group.Count)].Id));
        return [.. groups.Select(group => group.FirstOrDefault(row => Saved.LastFreeStuffItems.Contains(row.Id)) ?? group[0])];
    }

    private void CheckTime()
    {
        if (IsNewDay)
            ResetShop();
    }

    private void ResetShop()
    {
        // Clearing comes before Load, because only an empty list makes it draw again; saving comes
        // after, so that the new ids are written as well.
        Saved.LastFreeStuffItems.Clear();
        (Saved.LastDayResetFreeStuff, Saved.CurrentIndexFreeStuff) = (Clock.LocalNow.DayOfYear, 0);
        Load();
        SaveManager.Instance.SaveData(false);
    }

    private void Load()
    {
        var rows = GetFreeStuffDesigns();
        foreach (var (index, row) in rows.Index())
        {
            // Cells are reused by position, and one is made only when the rows outnumber them.
            if (index == _items.Count)
                _items.Add(AddCell());
            _items[index].Load(row);
        }

        AddArrow();
        CheckCurrentFreeStuffIndex();
    }

    private void CheckCurrentFreeStuffIndex()
    {
        foreach (var (index, cell) in _items.Index())
        {
            cell.Available();
            // Every cell is closed here, then UpdateAfterReceive opens just the one at the saved
            // index.
            cell.CanReceive = false;
            cell.SetBg(index < Saved.CurrentIndexFreeStuff ? Tone.Grey : Tone.Teal);
            if (index < Saved.CurrentIndexFreeStuff)
                cell.SoldOut();
        }

        UpdateAfterReceive();
    }

    /// <summary>Opens the next gift in line, and tells the home button how many are left.</summary>
    private void UpdateAfterReceive()
    {
        if (Saved.CurrentIndexFreeStuff < _items.Count)
            _items[(int)Saved.CurrentIndexFreeStuff].CanReceive = true;
        EventSystemServiceStatic.DispatchAll(EVENT_NAME.CHANGE_DAILY_FREE_STUFF, GetAvailableFreeStuffCount());
    }

    private void OnPurchase(CostData costData, List<RewardData> rewardDatas, ShopItemUI shopItemUi, Action<bool>? callback)
    {
        Costs.Grant(rewardDatas, shopItemUi, TopLayerCanvas.instance);
        // The claimed cell is found by the saved index, so it must be marked before the index
        // moves on.
        if (Saved.CurrentIndexFreeStuff < _items.Count)
        {
            _items[(int)Saved.CurrentIndexFreeStuff].SoldOut();
            _items[(int)Saved.CurrentIndexFreeStuff].SetBg(Tone.Grey);
        }

        Saved.CurrentIndexFreeStuff++;
        SaveManager.Instance.SetDataDirty();
        UpdateAfterReceive();
        callback?.Invoke(true);
    }

    private IEnumerator<Wait> CounterTime()
    {
        while (true)
        {
            var midnight = Clock.LocalNow.Date.AddDays(1);
            // Uses the zone's offset at midnight, not the present one, so a clock change in
            // between is counted: on a day when clocks go back an hour, the countdown starts from
            // 25 hours.
            var left = new DateTimeOffset(midnight, Clock.Zone.GetUtcOffset(midnight)) - Clock.UtcNow;
            _resetTimeText.Text = TimeService.FormatTimeSpan(Math.Floor(left.TotalSeconds));
            yield return Wait.UnscaledSeconds(1);
            if (IsRunning)
                CheckTime();
        }
    }
}
