/*
 * Keeps one interstitial, one rewarded video and one banner, and remembers the caller's callback
 * for each load or show until the network raises the matching event. Init creates the ads and must
 * run first; before it nothing is ready and loads do nothing. An interstitial is answered when it
 * closes, and the next one is then loaded. A rewarded video is answered once both its reward and
 * its close have arrived, in either order, or as unrewarded when the reward stays out after the
 * close.
 */
using Gravewall.Game.Services.Ads.Network;

namespace Gravewall.Game.Services.Ads;

/// <summary>
/// Turns an ad network's events into completions. Of several loads or shows of a kind, only the latest is answered.
/// </summary>
public sealed class AdNetworkAdsController(IAdNetwork network) : AdsProvider
{
    private const string TestDevicesKey = "ADS_TEST_DEVICE_ID";

    /// <summary>A network may report the reward just after the close.</summary>
    private const float LateRewardSeconds = 1;

    private IAd? _interstitial;
    private IAd? _rewardedVideo;
    private IBannerAd? _bannerView;
    private Action<bool>? _onLoadInterstitialComplete;
    private Action<bool>? _onShowAdComplete;
    private Action<bool>? _onRewardVideoLoadComplete;
    private Action<bool, float>? _onRewardVideoValidated;
    private Action<bool>? _onLoadedAdsBanner;
    private Routine? _lateRewardWait;
    /// <summary>
    /// Both flags belong to the video being shown: they are set by its events and cleared together
    /// by the next ShowRewardVideo.
    /// </summary>
    private bool _isRewardValidated;
    private bool _isCloseAds;

    public event Action<bool>? OnInterstitialShowComplete;

    public event Action<bool, float>? OnRewardShowComplete;

    /// <summary>
    /// This event and the two below accept subscribers but are never raised here; the result of a
    /// load reaches only the callback passed to it.
    /// </summary>
    event Action<bool>? AdsProvider.OnInterstitialLoadComplete { add { } remove { } }

    event Action<bool>? AdsProvider.OnRewardLoadComplete { add { } remove { } }

    event Action<bool>? AdsProvider.OnRewardOpened { add { } remove { } }

    public bool IsInterstitialReady => _interstitial is { IsLoaded: true };

    public bool IsRewardVideoReady => _rewardedVideo is { IsLoaded: true };

    public bool IsBannerAdsReady { get; private set; }

    public IReadOnlyList<string> TestDeviceIds { get; private set; } = [];

    public void Init()
    {
        network.Initialize(() => Log.Info("[Ads] The ad network is ready."));
        _interstitial = network.CreateInterstitial(GameSettings.Current.InterstitialAdUnit);
        // The handlers are attached before the first loads below, so that no load event is missed.
        _interstitial.Raised += OnInterstitialEvent;
        _rewardedVideo = network.CreateRewardedVideo(GameSettings.Current.RewardedAdUnit);
        _rewardedVideo.Raised += OnRewardedVideoEvent;
        _bannerView = CreateBanner();

        LoadRewardVideo();
        LoadInterstitial();
        network.DeclareConsent(true);
        // The remote value is a list parted by slashes: A/B gives two ids, and a missing key gives
        // none.
        TestDeviceIds = RemoteConfigSystem.instance.FindRemote(TestDevicesKey)?.StringValue.Split('/') ?? [];
    }

    public void LoadInterstitial(Action<bool>? loadComplete = null)
    {
        // Replaces the earlier callback even when the new one is null, so a load without a
        // callback silences the one before.
        _onLoadInterstitialComplete = loadComplete;
        _interstitial?.Load();
    }

    public void ShowInterstitial(Action<bool>? showComplete = null)
    {
        if (_interstitial is not { IsLoaded: true })
        {
            // With nothing to show, the caller and the subscribers hear false at once, and no load
            // is started.
            showComplete?.Invoke(false);
            OnInterstitialShowComplete?.Invoke(false);
            return;
        }

        _onShowAdComplete = showComplete;
        _interstitial.Show();
    }

    public void LoadRewardVideo(Action<bool>? loadComplete = null)
    {
        _onRewardVideoLoadComplete = loadComplete;
        _rewardedVideo?.Load();
    }

    public void ShowRewardVideo(Action<bool, float>? showComplete = null)
    {
        if (_rewardedVideo is not { IsLoaded: true })
        {
            showComplete?.Invoke(false, AdsProvider.NoReward);
            OnRewardShowComplete?.Invoke(false, AdsProvider.NoReward);
            return;
        }

        // A wait left over from the previous video would otherwise answer this one with no reward.
        _lateRewardWait?.Stop();
        _onRewardVideoValidated = showComplete;
        _isCloseAds = _isRewardValidated = false;
        _rewardedVideo.Show();
    }

    public void RequestAdsBanner(Action<bool>? loadComplete = null)
    {
        // Creates a new banner if DestroyAdsBanner has dropped the last one.
        _onLoadedAdsBanner = loadComplete;
        (_bannerView ??= CreateBanner()).Load();
    }

    /// <summary>The network does not say when a banner appears, so this never calls back.</summary>
    public void ShowAdsBanner(Action<bool>? showComplete = null) => _bannerView?.Show();

    public void HideAdsBanner(Action<bool>? hideComplete = null)
    {
        // Reports success even when there is no banner to hide.
        _bannerView?.Hide();
        hideComplete?.Invoke(true);
    }

    public void DestroyAdsBanner(Action<bool>? clearComplete = null)
    {
        _bannerView?.Destroy();
        _bannerView = null;
        clearComplete?.Invoke(true);
    }

    public void OnPause(bool isPaused) { }

    private IBannerAd CreateBanner()
    {
        var banner = network.CreateBanner(GameSettings.Current.BannerAdUnit);
        banner.Raised += OnBannerEvent;
        return banner;
    }

    private void OnInterstitialEvent(AdEvent kind, string detail)
    {
        Log.Info($"[Ads] Interstitial {kind} {detail}");
        if (kind is AdEvent.Loaded or AdEvent.FailedToLoad)
        {
            _onLoadInterstitialComplete?.Invoke(kind == AdEvent.Loaded);
        }
        else if (kind == AdEvent.Closed)
        {
            (var complete, _onShowAdComplete) = (_onShowAdComplete, null);
            // The field was emptied before this call, so a callback that starts another show does
            // not lose the new callback.
            complete?.Invoke(true);
            OnInterstitialShowComplete?.Invoke(true);
            LoadInterstitial();
        }
    }

    private void OnRewardedVideoEvent(AdEvent kind, string detail)
    {
        Log.Info($"[Ads] Rewarded video {kind} {detail}");
        // The flags only add up during a show, so the order of reward and close does not matter.
        _isRewardValidated |= kind == AdEvent.Rewarded;
        _isCloseAds |= kind == AdEvent.Closed;
        switch (kind)
        {
            case AdEvent.Loaded or AdEvent.FailedToLoad:
                _onRewardVideoLoadComplete?.Invoke(kind == AdEvent.Loaded);
                break;
            // Reached by whichever of the two events comes second. A reward that comes first
            // matches no case and simply waits for the close.
            case AdEvent.Rewarded or AdEvent.Closed when _isRewardValidated && _isCloseAds:
                ReportReward(true, AdsProvider.RewardAmount);
                break;
            case AdEvent.Closed:
                // Closed without a reward so far: if one arrives 0.4 seconds later, the case above
                // pays and stops this wait; after a full second the show is reported as
                // unrewarded.
                _lateRewardWait =
                    Routine.AfterUnscaled(LateRewardSeconds, () => ReportReward(false, AdsProvider.NoReward), Owner.Run);
                break;
        }
    }

    private void ReportReward(bool success, float amount)
    {
        _lateRewardWait?.Stop();
        // The callback also marks the show as unanswered. Once it is gone, a reward that comes
        // after the wait ran out is dropped, so a show is not answered twice.
        if (_onRewardVideoValidated is not { } complete)
            return;

        _onRewardVideoValidated = null;
        complete(success, amount);
        OnRewardShowComplete?.Invoke(success, amount);
    }

    private void OnBannerEvent(AdEvent kind, string detail)
    {
        Log.Info($"[Ads] Banner {kind} {detail}");
        if (kind is AdEvent.Loaded or AdEvent.FailedToLoad)
            IsBannerAdsReady = kind == AdEvent.Loaded;
        // Opening also counts as success for the callback but leaves IsBannerAdsReady alone, so
        // one request can be answered on Loaded and again on Opening.
        if (kind is AdEvent.Loaded or AdEvent.FailedToLoad or AdEvent.Opening)
            _onLoadedAdsBanner?.Invoke(kind != AdEvent.FailedToLoad);
    }
}
