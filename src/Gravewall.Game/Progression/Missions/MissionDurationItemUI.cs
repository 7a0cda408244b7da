/*
 * Fills one mission tab from a saved set; the daily and weekly variants supply the set and the
 * renewal time. Init has to run before ResetLayer, which rebuilds the rows, countdown, final
 * reward and badge from Set. The claim event refreshes the badge alone, so the list itself changes
 * at the next ResetLayer.
 */
namespace Gravewall.Game.Progression.Missions;

/// <summary>One tab of the mission screen: a set's rows, its final reward and the time until it is renewed.</summary>
public abstract class MissionDurationItemUI(TabButton tabButton, Tone tone, string headingKey, string picture) : UIComponent
{
    private readonly ReminderUI _reminder = new();
    private Node _holder = null!;
    private ScrollView _list = null!;
    private UIText _countdown = null!;
    private Node _allDone = null!;

    public TabButton TabButton => tabButton;

    protected static MissionManagerData Saved => SaveManager.Instance.Data.MissionManagerData;

    protected MissionDurationData Set { get; set; } = new();

    /// <summary>Takes its set from the save, where a renewal replaces it.</summary>
    public abstract void Init();

    /// <summary>The countdown is written at each refresh and does not tick.</summary>
    public abstract void UpdateTimer();

    public void ResetLayer()
    {
        // Rows from the previous refresh go first, or the missions would be listed twice.
        _holder.DespawnAllChild();
        // A mission drops out only when it is both complete and claimed, so one whose reward still
        // waits keeps its row.
        foreach (var mission in Set.MissionDatas.Where(mission => mission is not { IsComplete: true, IsClaimed: true }))
        {
            // A saved id without a design gets no row.
            if (DesignHelper.GetMissionDesign(mission.Id) is null)
                continue;

            var row = Pool.Spawn(ProgressionAssets.MissionRow, _holder).Scaled(1).Named(mission.Id);
            row.Get<MissionItemUI>().Load(mission);
            // Each finished mission moves to the top as it is met, so they end up in reverse
            // order: C, then A and B finished, is listed as B, A, C.
            if (mission.IsComplete)
                row.SiblingIndex = 0;
        }

        UpdateTimer();
        CreateFinalMission();
        UpdateReminder();
        // Counted after the final reward has had its chance to add a row, so the message appears
        // only when that is claimed too.
        _allDone.IsActive = _holder.Children.Count == 0;
    }

    public virtual void CreateFinalMission()
    {
        // The final reward keeps its row while the set is unfinished, and afterwards until it is
        // claimed.
        if (Set is not { IsComplete: true, IsClaimed: true })
            Pool.Spawn(ProgressionAssets.MissionFinalRow, _holder).Scaled(1).Get<MissionFinalItemUI>().Load(Set);
    }

    public virtual void UpdateReminder() => _reminder.Load(MissionManager.CountUnclaimed(Set));

    public void Show()
    {
        Node.IsActive = tabButton.IsSelected = true;
        // Returns the list to its start whenever the tab is shown.
        _list.Distance = 0;
    }

    public void Hide() => Node.IsActive = tabButton.IsSelected = false;

    /// <summary>
    /// The renewal must be in local time, as it is compared with the local clock.
    /// </summary>
    protected void ShowTimeUntil(DateTime renewal, bool showSeconds) =>
        _countdown.Text = TimeService.FormatTimeSpan((renewal - Clock.LocalNow.DateTime).TotalSeconds, showSeconds);

    protected override Node Build()
    {
        // The badge sits on the tab button, not in this body, so it can still be seen while Hide
        // has switched the body off.
        tabButton.Containing(_reminder);
        return Column(gap: Space.Small,
            Card(tone,
                Row(gap: Space.Medium,
                    Stack(Glow(tone, 460), Icon(picture, 290).Turned(roll: 6)),
                    Column(gap: Space.Small,
                        Label(headingKey, TextStyle.BigButton.Golden()).FillWidth(),
                        Pill(Icon("hourglass", 70), Label("MISSIONS_RENEWAL", TextStyle.Caption),
                            _countdown = Value(TextStyle.Label)))
                        .Grow()).FillWidth()).Padded(new Insets(48, 16, 48, 26)).FillWidth(),
            _list = Scroll(_holder = Column(gap: Space.Medium).Padded(Space.Tiny, Space.Small).FillWidth()),
            _allDone = Column(gap: Space.Large,
                Stack(Rays(Tone.Green, 900), Icon("check", 380)),
                Label("MISSIONS_ALL_DONE", TextStyle.Heading.Wrapping()).Width(900)).CentredAt(Anchor.Centre).Inactive());
    }

    protected override void OnCreate() => EventSystemServiceStatic.AddListener(this, EVENT_NAME.CLAIM_MISSION, UpdateReminder);
}

public sealed class MissionDailyItemUI(TabButton tabButton)
    : MissionDurationItemUI(tabButton, Tone.Blue, "MISSIONS_DAILY_HEADING", "mission")
{
    public override void Init() => Set = Saved.Daily;

    /// <summary>
    /// Counts from the start of today, not from this moment, so the renewal falls on a local
    /// midnight.
    /// </summary>
    public override void UpdateTimer() =>
        ShowTimeUntil(Clock.LocalNow.Date.AddDays(MissionManager.DailyDuration), showSeconds: false);
}

public sealed class MissionWeeklyItemUI(TabButton tabButton)
    : MissionDurationItemUI(tabButton, Tone.Purple, "MISSIONS_WEEKLY_HEADING", "trophy")
{
    public override void Init() => Set = Saved.Weekly;

    /// <summary>
    /// Counts from the Monday of the current week, so the renewal stays the same whichever day the
    /// screen is opened.
    /// </summary>
    public override void UpdateTimer() =>
        ShowTimeUntil(Clock.LocalNow.Date.StartOfWeek(DayOfWeek.Monday).AddDays(MissionManager.WeeklyDuration),
            showSeconds: true);
}
