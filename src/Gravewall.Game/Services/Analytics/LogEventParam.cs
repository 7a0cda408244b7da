/*
 * Pairs a key with a string, long or double, the types its constructors admit; an int argument
 * becomes a long. A null string is allowed, and AnalyticsServiceProvider then leaves the parameter
 * out.
 */
namespace Gravewall.Game.Services.Analytics;

/// <summary>One named value of an analytics event.</summary>
public sealed class LogEventParam
{
    public LogEventParam(string key, string? value) => (this.key, this.value) = (key, value);

    public LogEventParam(string key, long value) => (this.key, this.value) = (key, value);

    public LogEventParam(string key, double value) => (this.key, this.value) = (key, value);

    public string key { get; }

    public object? value { get; }
}
