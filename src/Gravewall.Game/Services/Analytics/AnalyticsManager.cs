/*
 * Turns event ids into names and passes each event to a list of providers. OnCreate registers the
 * object so that instance can find it, and Initialize then fills the list, which is empty until
 * that point. The other log methods build a name and parameters and end in the string overload of
 * LogEvent, where the providers are called.
 */
namespace Gravewall.Game.Services.Analytics;

/// <summary>
/// Hands the game's events to the analytics providers. It never fails its caller; events before start-up are dropped.
/// </summary>
public sealed class AnalyticsManager : BaseSystem<AnalyticsManager>
{
    private List<IAnalyticsProvider> _listProviders = [];

    public static AnalyticsManager instance => Instances.Get<AnalyticsManager>();

    public IAnalyticsService Service { get; init; } = new LocalAnalyticsService();

    public override void Initialize(params object[] pars)
    {
        base.Initialize(pars);
        _listProviders = [new AnalyticsServiceProvider(Service)];
        // This switches the service's collecting on; until then LocalAnalyticsService returns from
        // Record without writing.
        _listProviders.ForEach(provider => provider.Initialize());
    }

    public void LogEvent(ANALYTICS_ENUM id, params IReadOnlyList<LogEventParam?>? parameters) =>
        LogEvent(AnalyticsConstant.getEventName(id), parameters);

    public void LogEvent(string eventName, params IReadOnlyList<LogEventParam?>? parameters)
    {
        // An empty name stands for an event that is not to be reported.
        if (eventName.Length == 0)
            return;

        foreach (var provider in _listProviders)
        {
            // The try sits inside the loop, so that one failing provider does not keep the event
            // from those after it.
            try
            {
                provider.LogEvent(eventName, parameters);
            }
            catch (Exception failure)
            {
                Log.Warning($"The analytics event \"{eventName}\" was lost: {failure.Message}");
            }
        }
    }

    /// <summary>Reports a tap with the campaign level in its name and as "level", while that level is still tracked.</summary>
    public void LogTouch(ANALYTICS_ENUM id, params ReadOnlySpan<LogEventParam> more)
    {
        var level = SaveManager.Instance.Data.GameData.CampaignProgress.CurrentLevel;
        // The limit is inclusive: a tap on MAX_TRACKING_LEVEL itself is still reported, and one on
        // the level above is not.
        if (id != ANALYTICS_ENUM.NONE && level <= AnalyticsConstant.MAX_TRACKING_LEVEL)
            LogEvent(AnalyticsConstant.getEventNameByLevel(id, level), [new LogEventParam("level", level), .. more]);
    }

    /// <summary>
    /// Day 3 at level 12 gives the event's name followed by "_day_3_level_12", with the digits
    /// written the same in every culture.
    /// </summary>
    public void LogEventDayLoginVsCampaignLevel(int day, int campaignLevel)
    {
        var name = AnalyticsConstant.getEventName(ANALYTICS_ENUM.DAY_LOGIN_CAMPAIGN_LEVEL);
        LogEvent(
            FormattableString.Invariant($"{name}_day_{day}_level_{campaignLevel}"),
            new LogEventParam("dayLogin", SaveManager.Instance.Data.MetaData.DayLogin),
            new LogEventParam("campaignLevel", campaignLevel));
    }

    protected override void OnCreate() => Instances.Set(this);
}
