/*
 * Decides after a level whether to request an interstitial through AdsManager. Initialize reads
 * the two pacing values, SetTriggerCheck arms the check, and CheckAndShowInterstitialAds tests the
 * level or the play count and disarms it again. Progress lives in the save data, so the pacing
 * carries on from one run to the next.
 */
using Gravewall.Game.DevTools;

namespace Gravewall.Game.Services.Ads;

/// <summary>Paces the interstitials: none before a first campaign level, then one every few levels started.</summary>
public sealed class GamePlayInterstitial
{
    public const string FirstLevelKey = "FIRST_TIME_SHOW_INTERSTITIAL_LEVEL";
    private const string DurationKey = "DURATION_SHOW_INTERSTITIAL_LEVEL";

    private bool _isConfigured;
    private bool _triggerCheck;

    public int FirstTimeAdsLevel { get; private set; }

    public int ShowAdsDuration { get; private set; } = 1;

    private static DayTrackingValue Tracking => SaveManager.Instance.Data.DayTrackingData;

    private static PlayProgress Campaign => SaveManager.Instance.Data.GameData.CampaignProgress;

    /// <summary>
    /// Must run before any paced request, because _isConfigured starts out false. It also disarms
    /// the check.
    /// </summary>
    public void Initialize()
    {
        var (firstLevel, duration) = (Read(FirstLevelKey), Read(DurationKey));
        _isConfigured = firstLevel is not null && duration is not null;
        if (!_isConfigured)
            Log.Warning("The pacing of interstitials is not configured, so none will be requested.");

        FirstTimeAdsLevel = firstLevel ?? int.MaxValue;
        // At least 1, since the value is a divisor: a configured 0 would otherwise throw in the
        // remainder below.
        ShowAdsDuration = Math.Max(duration ?? 1, 1);
        _triggerCheck = false;
    }

    public void SetTriggerCheck(bool shouldCheck) => _triggerCheck = shouldCheck;

    /// <summary>
    /// Returns whether an interstitial was requested. The callback gets the same answer: at once if not,
    /// otherwise when the request has ended, however it went.
    /// </summary>
    public bool CheckAndShowInterstitialAds(int currentFinishedLevel, Action<bool>? callback = null)
    {
        // This debug option skips the pacing altogether and leaves the armed state and the save
        // data alone.
        if (DebugOptions.Current.EveryLeveLShowInterstitial)
        {
            AdsManager.instance.ShowAdsInterstitial(_ => callback?.Invoke(true));
            return true;
        }

        var isFirst = !Tracking.IsPassedFirstTimeShowInterstitial;
        // With a first level of 5, finishing level 4 is too early and level 5 is due. After that
        // only the count matters: a duration of 3 makes counts 0, 3 and 6 due.
        var isDue = isFirst ? currentFinishedLevel >= FirstTimeAdsLevel : Campaign.CountPlayGame % ShowAdsDuration == 0;
        if (!_triggerCheck || !_isConfigured || !isDue)
        {
            callback?.Invoke(false);
            return false;
        }

        AdsManager.instance.ShowAdsInterstitial(_ =>
        {
            // Saved only once the request has ended, so a run that stops before then still owes
            // the first interstitial.
            if (isFirst)
            {
                Tracking.IsPassedFirstTimeShowInterstitial = true;
                SaveManager.Instance.SetDataDirty();
            }

            callback?.Invoke(true);
        });
        _triggerCheck = false;
        return true;
    }

    /// <summary>
    /// Counting starts after the first interstitial, so earlier levels do not shift the later
    /// rhythm.
    /// </summary>
    public void IncreaseCountGamePlay()
    {
        if (Tracking.IsPassedFirstTimeShowInterstitial)
            Campaign.CountPlayGame++;
    }

    /// <summary>
    /// A remote value wins over the design one; null means that neither has the key.
    /// </summary>
    private static int? Read(string key) =>
        RemoteConfigSystem.instance.FindRemote(key) is { } remote
            ? (int)remote.LongValue
            : (int?)DesignHelper.GetConfigDesign(key)?.Value;
}
