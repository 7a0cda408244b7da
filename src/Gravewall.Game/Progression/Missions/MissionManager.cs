namespace Gravewall.Game.Progression.Missions;

/// <summary>
/// Keeps the daily and the weekly missions, renews them by the local calendar and takes all reports of progress.
/// </summary>
public sealed class MissionManager
{
    public const int DailyDuration = 1;
    public const int WeeklyDuration = 7;

    private readonly MissionDurationManager _daily = new();
    private readonly MissionDurationManager _weekly = new();

    public static MissionManager Instance => World.State<MissionManager>();

    /// <summary>Missions made in this run that the player has not seen; the mission screen sets it back to 0.</summary>
    public int newMission { get; set; }

    private static MissionManagerData Saved => SaveManager.Instance.Data.MissionManagerData ??= new MissionManagerData();

    private static int Today => Clock.LocalNow.DayOfYear;

    private static int Monday => Utils.StartOfWeek(Clock.LocalNow.DateTime, DayOfWeek.Monday).DayOfYear;

    /// <summary>The missions of a set whose reward waits; the set's own reward is not counted.</summary>
    public static int CountUnclaimed(MissionDurationData set) =>
        set.MissionDatas.Count(mission => mission.IsComplete && !mission.IsClaimed);

    public void Init()
    {
        if (Saved.Daily is { } daily)
            _daily.Init(daily);
        if (Saved.Weekly is { } weekly)
            _weekly.Init(weekly);
        CheckToReset();
    }

    /// <summary>Renews a set that is absent or out of date. Its unclaimed rewards go with it.</summary>
    public void CheckToReset()
    {
        if (Saved.Daily?.StartDate != Today)
            ResetDailyMission();
        if (Saved.Weekly?.StartDate != Monday)
            ResetWeeklyMission();
    }

    public void ResetDailyMission()
    {
        Log.Info("ResetDailyMission");
        _daily.Init(Saved.Daily = NewSet(DailyDuration, Today));
    }

    public void ResetWeeklyMission()
    {
        Log.Info("ResetWeeklyMission");
        _weekly.Init(Saved.Weekly = NewSet(WeeklyDuration, Monday));
    }

    /// <summary>
    /// The argument is an id, a number of chests, a <see cref="GameMode"/> or a <see cref="REWARD_TYPE"/>, by kind.
    /// Progress made once the day or the week has turned goes to the new set, also in a game that has run since before.
    /// </summary>
    public void TriggerMission(MissionType missionType, params ReadOnlySpan<object?> args)
    {
        CheckToReset();
        EventSystemServiceStatic.DispatchAll(Enum.GetName(missionType) ?? "", args);
    }

    private MissionDurationData NewSet(int duration, int firstDay)
    {
        var row = DesignHelper.GetMissionDurationDesign(duration, SaveGameHelper.GetMaxCampaignLevel());
        var ids = row?.Missions.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries) ?? [];
        newMission += ids.Length;
        SaveManager.Instance.SetDataDirty();
        return new MissionDurationData
        {
            Duration = duration,
            StartDate = firstDay,
            MissionDatas = { ids.Select(id => new MissionData { Id = id }) },
        };
    }
}
