/*
 * Gives ad systems a common surface: a stored enable status, one listener for each kind of ad, and
 * defaults that show nothing. A subclass supplies the rewarded video methods and calls the
 * listeners, which stay null until the Set methods are used.
 */
using Gravewall.Game.Core.Security;

namespace Gravewall.Game.Services.Ads.Systems;

/// <summary>Hears what becomes of a rewarded video of a <see cref="BaseAdSystem"/>.</summary>
public interface IRewardedVideoAdListener
{
    void OnRewardedVideoLoaded();

    void OnRewardedVideoShown();

    void OnRewardedVideoFailedToLoad();

    void OnRewardedVideoClosed(bool finished);

    void OnRewardedVideoFinished(double amount, string name);
}

/// <summary>Hears what becomes of an interstitial of a <see cref="BaseAdSystem"/>.</summary>
public interface IInterstitialAdListener
{
    void OnInterstitialLoaded(bool isPrecache);

    void OnInterstitialShown();

    void OnInterstitialClosed();

    void OnInterstitialClicked();
}

/// <summary>The ad layer of the clicker template. The game itself shows its ads through <see cref="AdsManager"/>.</summary>
public abstract class BaseAdSystem
{
    private const string EnableStatusKey = "adEnableStatus";

    /// <summary>
    /// Read from the preferences at construction. With nothing stored it is 1; after DisableAds a
    /// new instance starts at 0.
    /// </summary>
    public SafeInt adEnableStatus { get; private set; } = new(SafePrefs.GetInt(EnableStatusKey, 1));

    protected IRewardedVideoAdListener? RewardedVideoAdListener { get; private set; }

    protected IInterstitialAdListener? InterstitialAdListener { get; private set; }

    public virtual void Init() { }

    public abstract bool rewardVideoIsLoaded();

    /// <summary>
    /// Without an override the answer is false, and no listener is called.
    /// </summary>
    public virtual void ShowInterstetial(Action<bool>? IsLoaded) => IsLoaded?.Invoke(false);

    public abstract void ShowRewardedVideo(Action<bool>? IsLoaded);

    public abstract (string Name, double Amount) GetRewardParameters();

    public virtual void ShowBanner() { }

    public virtual void HideBanner() { }

    public bool AdIsEnable() => false;

    /// <summary>
    /// Writes both the live value and the preference, so the choice outlasts this object, then
    /// takes down any banner a subclass shows.
    /// </summary>
    public void DisableAds()
    {
        adEnableStatus = new SafeInt(0);
        SafePrefs.SetInt(EnableStatusKey, 0);
        HideBanner();
    }

    /// <summary>
    /// Replaces the earlier listener instead of adding to it; null removes it.
    /// </summary>
    public void SetRewardedVideoCallbacks(IRewardedVideoAdListener? listener) => RewardedVideoAdListener = listener;

    public void SetInterstitialCallbacks(IInterstitialAdListener? listener) => InterstitialAdListener = listener;
}
