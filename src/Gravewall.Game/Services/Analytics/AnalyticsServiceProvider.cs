namespace Gravewall.Game.Services.Analytics;

/// <summary>One destination of the game's events.</summary>
public interface IAnalyticsProvider
{
    void Initialize(params object[] pars);

    void LogEvent(string eventName, params IReadOnlyList<LogEventParam?>? parameters);
}

/// <summary>Sends events to the analytics service, without the parameters that have no value.</summary>
public sealed class AnalyticsServiceProvider(IAnalyticsService service) : IAnalyticsProvider
{
    public void Initialize(params object[] pars) => service.IsCollecting = true;

    public void LogEvent(string eventName, params IReadOnlyList<LogEventParam?>? parameters) =>
        service.Record(eventName,
            [.. (parameters ?? []).OfType<LogEventParam>().Where(parameter => parameter.value is not null)]);
}
