/*
 * Gives analytics types whose log calls discard their input; each read of instance makes a new
 * manager.
 */
namespace Gravewall.Game.Services.Analytics;

public enum ANALYTICS_ENUM { NEW_REGISTER_USER }

public sealed record LogEventParam(string Key, long Value);

public sealed partial class AnalyticsManager
{
    public static AnalyticsManager instance => new();

    public void LogEvent(string name, LogEventParam parameter) { }

    public void LogEvent(ANALYTICS_ENUM kind) { }
}
