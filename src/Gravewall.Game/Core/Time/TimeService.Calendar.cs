using System.Globalization;
using static System.FormattableString;

namespace Gravewall.Game.Core.Time;

public sealed partial class TimeService
{
    public static DateTime UnixTimestampToDateTime(double seconds) =>
        DateTime.UnixEpoch.AddTicks((long)(seconds * TimeSpan.TicksPerSecond));

    /// <summary>The Unix seconds of a date and time as the player's wall clock shows it.</summary>
    public static long LocalToTimeStamp(DateTime local)
    {
        local = DateTime.SpecifyKind(local, DateTimeKind.Unspecified);
        return new DateTimeOffset(local, Clock.Zone.GetUtcOffset(local)).ToUnixTimeSeconds();
    }

    /// <summary>The Unix seconds of a local date, month first; -1 when the text is no date.</summary>
    public static long ParseDate(string text)
    {
        if (!DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal, out var date))
        {
            Log.Error($"Unable to convert '{text}' to a date.");
            return -1;
        }

        Log.Info(Invariant($"Converted '{text}' to {date}."));
        return date.Kind == DateTimeKind.Utc ? new DateTimeOffset(date).ToUnixTimeSeconds() : LocalToTimeStamp(date);
    }

    /// <summary>
    /// The next local midnight that starts that day of a month. It goes by the device's date, not by the stamp.
    /// </summary>
    public static long GetNextDayTSofMonth(long timeStamp, int day)
    {
        var today = Clock.LocalNow;
        return LocalToTimeStamp(new DateTime(today.Year, today.Month, day).AddMonths(today.Day < day ? 0 : 1));
    }

    /// <summary>"1d 5h 7m", "5h 7m 9s" or "7m 9s".</summary>
    public static string FormatTimeSpan(double seconds, bool showSecond = true)
    {
        var span = ToSpan(seconds);
        return span switch
        {
            { Days: > 0 } => Worded("TIME_DAYS_HOURS_MINUTES", "{0}d {1}h {2}m", span.Days, span.Hours, span.Minutes),
            { Hours: > 0 } when showSecond =>
                Worded("TIME_HOURS_MINUTES_SECONDS", "{0}h {1}m {2}s", span.Hours, span.Minutes, span.Seconds),
            { Hours: > 0 } => Worded("TIME_HOURS_MINUTES", "{0}h {1}m", span.Hours, span.Minutes),
            _ when showSecond => Worded("TIME_MINUTES_SECONDS", "{0}m {1}s", span.Minutes, span.Seconds),
            _ => Worded("TIME_MINUTES", "{0}m", span.Minutes),
        };
    }

    /// <summary>"01d 05 : 07 : 09", "05 : 07 : 09" or "07 : 09".</summary>
    public static string FormatTimeSpanShortly(double seconds) => ToSpan(seconds) switch
    {
        { Days: > 0 } span => Invariant($"{span.Days:D2}d {span.Hours:D2} : {span.Minutes:D2} : {span.Seconds:D2}"),
        { Hours: > 0 } span => Invariant($"{span.Hours:D2} : {span.Minutes:D2} : {span.Seconds:D2}"),
        var span => Invariant($"{span.Minutes:D2} : {span.Seconds:D2}"),
    };

    /// <summary>In the player's language once the texts are loaded, and in English before.</summary>
    private static string Worded(string key, string english, params ReadOnlySpan<object?> parts) =>
        LocalizeController.Format(LocalizationManager.GetText(key) ?? english, parts);

    private static TimeSpan ToSpan(double seconds) =>
        TimeSpan.FromMilliseconds((long)Math.Round(seconds * 1000, MidpointRounding.AwayFromZero));
}
