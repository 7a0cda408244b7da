/*
 * Defines how the game asks for ads and hears the outcome, independent of what supplies them. A
 * request can carry its own callback, while the events serve listeners that did not make the
 * request.
 */
namespace Gravewall.Game.Services.Ads;

/// <summary>A source of interstitials, rewarded videos and a banner. A rewarded result is (true, 100) or (false, -1).</summary>
public interface AdsProvider
{
    /// <summary>
    /// A constant of an interface is not inherited by its implementers, so they write
    /// AdsProvider.RewardAmount, as SimulateAdsController does.
    /// </summary>
    const float RewardAmount = 100;
    const float NoReward = -1;

    event Action<bool>? OnInterstitialShowComplete;

    event Action<bool>? OnInterstitialLoadComplete;

    event Action<bool, float>? OnRewardShowComplete;

    event Action<bool>? OnRewardLoadComplete;

    event Action<bool>? OnRewardOpened;

    bool IsInterstitialReady { get; }

    bool IsRewardVideoReady { get; }

    bool IsBannerAdsReady { get; }

    void Init();

    void LoadInterstitial(Action<bool>? loadComplete = null);

    void ShowInterstitial(Action<bool>? showComplete = null);

    void LoadRewardVideo(Action<bool>? loadComplete = null);

    void ShowRewardVideo(Action<bool, float>? showComplete = null);

    void RequestAdsBanner(Action<bool>? loadComplete = null);

    void ShowAdsBanner(Action<bool>? showComplete = null);

    void DestroyAdsBanner(Action<bool>? clearComplete = null);

    void HideAdsBanner(Action<bool>? hideComplete = null);

    void OnPause(bool isPaused);
}
