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

    /// <summary>The next local midnight that starts that day of a month. It goes by the device's date, not by the stamp.</summary>
    public static long GetNextDayTSofMonth(long timeStamp, int day)
    {
        var today = Clock.LocalNow;
        return LocalToTimeStamp(new DateTime(today.Year, today.Month, day).AddMonths(today.Day < day ? 0 : 1));
    }

    /// <summary>"1d 5h 7m", "5h 7m 9s" or "7m 9s".</summary>
    public static string FormatTimeSpan(double seconds, bool showSecond = true)
    {
        var span = ToSpan(seconds);
        if (span.Days > 0)
            return Invariant($"{span.Days}d {span.Hours}h {span.Minutes}m");

        var text = span.Hours > 0 ? Invariant($"{span.Hours}h {span.Minutes}m") : Invariant($"{span.Minutes}m");
        return showSecond ? Invariant($"{text} {span.Seconds}s") : text;
    }

    /// <summary>"01d 05 : 07 : 09", "05 : 07 : 09" or "07 : 09".</summary>
    public static string FormatTimeSpanShortly(double seconds) => ToSpan(seconds) switch
    {
        { Days: > 0 } span => Invariant($"{span.Days:D2}d {span.Hours:D2} : {span.Minutes:D2} : {span.Seconds:D2}"),
        { Hours: > 0 } span => Invariant($"{span.Hours:D2} : {span.Minutes:D2} : {span.Seconds:D2}"),
        var span => Invariant($"{span.Minutes:D2} : {span.Seconds:D2}"),
    };

    private static TimeSpan ToSpan(double seconds) =>
        TimeSpan.FromMilliseconds((long)Math.Round(seconds * 1000, MidpointRounding.AwayFromZero));
}
