/*
 * Builds the mission page with both tab bodies stacked in the same area, so ShowDaily and
 * ShowWeekly must hide one when they show the other. Both tabs are null until Build has run.
 */
namespace Gravewall.Game.Progression.Missions;

public sealed partial class HUDMission
{
    protected override Node Build()
    {
        dailyTab = new MissionDailyItemUI(Tab("MISSIONS_DAILY", "clock", ShowDaily).Named("DailyTab"));
        weeklyTab = new MissionWeeklyItemUI(Tab("MISSIONS_WEEKLY", "trophy", ShowWeekly).Named("WeeklyTab"));
        return Page("MISSIONS_TITLE", OnButtonBack,
            Column(gap: Space.Small,
                Tabs(dailyTab.TabButton, weeklyTab.TabButton),
                Stack(dailyTab.Named("Daily").Fill(), weeklyTab.Named("Weekly").Fill()).FillWidth().Grow()));
    }
}
