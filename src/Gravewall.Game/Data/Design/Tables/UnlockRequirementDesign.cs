using System.Globalization;
using System.Text.Json.Serialization;

namespace Gravewall.Game.Data.Design.Tables;

public sealed record UnlockRequirementDesign(
    [property: JsonPropertyName("UnlockRequirementDesign")]
    IReadOnlyList<UnlockRequirementDesignElement> UnlockRequirementDesignElements) : DesignTable<UnlockRequirementDesign>
{
    private readonly Dictionary<string, UnlockRequirementDesignElement> _byId =
        UnlockRequirementDesignElements.IndexBy(row => row.Id);

    public UnlockRequirementDesignElement? Find(string id) => _byId.GetValueOrDefault(id);
}

/// <summary>
/// When a feature or an offer is open: a window of local dates, a campaign level, and days since the save was made.
/// </summary>
/// <param name="Id">The feature or offer, by the id it asks with (a promotion's id, the rating's requirement...).</param>
/// <param name="StartTime">The first day, "MM/dd/yyyy" on the device's clock; "0" for no window of dates.</param>
/// <param name="EndTime">The day, "MM/dd/yyyy", as which the window closes.</param>
/// <param name="LevelUnlock">The highest campaign level the player must have reached.</param>
/// <param name="DateLogin">Days that must have passed since the save was made; 0 for none.</param>
/// <param name="Series">Not read by the game.</param>
/// <param name="Available">False keeps the feature or offer closed.</param>
public sealed record UnlockRequirementDesignElement(
    string Id, string StartTime, string EndTime, int LevelUnlock, int DateLogin, string Series, bool Available)
{
    private const string NoWindow = "0";

    public bool HasTime() => StartTime != NoWindow;

    public DateTime GetStartTime() => ParseDay(StartTime);

    /// <summary>The window closes as this day begins.</summary>
    public DateTime GetEndTime() => ParseDay(EndTime);

    public bool IsAvailable() =>
        Available && IsSaveOldEnough() && IsInWindow() && SaveGameHelper.GetMaxCampaignLevel() >= LevelUnlock;

    private static DateTime ParseDay(string text) => DateTime.ParseExact(text, "MM/dd/yyyy", CultureInfo.InvariantCulture);

    private bool IsSaveOldEnough() => DateLogin == 0 || SecondsSinceJoining() >= DateLogin * TimeSpan.SecondsPerDay;

    private static long SecondsSinceJoining() =>
        TimeService.instance.GetCurrentTimeStamp(false) - SaveManager.Instance.Data.MetaData.FirstTimeJoinTimeStamp;

    private bool IsInWindow()
    {
        var now = Clock.LocalNow.DateTime;
        return !HasTime() || (GetStartTime() <= now && now <= GetEndTime());
    }
}
