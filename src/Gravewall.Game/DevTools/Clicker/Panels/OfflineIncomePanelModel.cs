/*
 * Works out the reward for time away from a stored exit time. SaveExitDate writes that time,
 * CountMinutesSinceLastExit turns it into minutes, and GetRewardValue, called after that, turns
 * the minutes into gold.
 */
using System.Globalization;

namespace Gravewall.Game.DevTools.Clicker.Panels;

/// <summary>What the time away has earned, from level 2 on and for an hour and a half at most.</summary>
public sealed class OfflineIncomePanelModel
{
    private const string ExitDateKey = "exitDate";
    private const int MostMinutes = 90;
    private const int BaseReward = 30;

    public long likesPerSec { get; private set; }

    public int minutesPassed { get; private set; }

    public DateTimeOffset lastExitDate { get; private set; }

    public void SaveExitDate() =>
        Preferences.SetString(ExitDateKey, Clock.UtcNow.UtcDateTime.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// The text is stored in UTC without an offset, hence AssumeUniversal. Missing or unreadable
    /// text gives the present, and so no minutes.
    /// </summary>
    public DateTimeOffset LoadAndGetLastExitDate() =>
        DateTimeOffset.TryParse(
            Preferences.GetString(ExitDateKey), CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var date)
            ? date
            : Clock.UtcNow;

    public void CountMinutesSinceLastExit()
    {
        lastExitDate = LoadAndGetLastExitDate();
        // Part minutes are dropped, and a clock that was set back counts as 0.
        minutesPassed = Math.Max(0, (int)(Clock.UtcNow - lastExitDate).TotalMinutes);
    }

    public long GetRewardValue()
    {
        var level = LevelModel.instance?.currentLevel ?? 1;
        if (level == 1)
            return 0;

        minutesPassed = Math.Min(minutesPassed, MostMinutes);
        // Whole-number division: 90 minutes at level 4 give 90 + 360 / 60 + 30 = 126. No minutes
        // still give 30.
        return minutesPassed + (minutesPassed * level / TimeSpan.MinutesPerHour) + BaseReward;
    }

    public long GetExtraRewardValue() => 2 * GetRewardValue();

    public void SetLikesPerSecValue(long value) => likesPerSec = value;
}
