using System.Text.Json;
using static System.FormattableString;

namespace Gravewall.Game.Services.Analytics;

/// <summary>What the game needs of an analytics service.</summary>
public interface IAnalyticsService
{
    bool IsCollecting { get; set; }

    void Record(string eventName, IReadOnlyList<LogEventParam> parameters);
}

/// <summary>The desktop's analytics service: each event is a line in the data folder, written at once and sent nowhere.</summary>
public sealed class LocalAnalyticsService : IAnalyticsService
{
    public const string FileName = "analytics.log";

    public bool IsCollecting { get; set; }

    public void Record(string eventName, IReadOnlyList<LogEventParam> parameters)
    {
        if (!IsCollecting)
            return;

        var line = string.Join(' ', [Invariant($"{Clock.UtcNow:s}Z"), eventName, .. parameters.Select(Describe)]);
        try
        {
            World.Current.Host.Data.AppendText(FileName, line + "\n");
        }
        catch (IOException failure)
        {
            Log.Warning($"{FileName} could not be written: {failure.Message}");
        }
    }

    private static string Describe(LogEventParam parameter) => parameter.value switch
    {
        long number => Invariant($"{parameter.key}:long={number}"),
        double number => Invariant($"{parameter.key}:double={number}"),
        var text => $"{parameter.key}:string={JsonSerializer.Serialize(text)}",
    };
}
