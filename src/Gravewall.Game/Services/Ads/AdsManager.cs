using Gravewall.Game.Services.Ads.Network;

namespace Gravewall.Game.Services.Ads;

/// <summary>
/// Shows the game's ads: loads one first when needed, and holds the player behind the loading overlay meanwhile.
/// </summary>
public sealed class AdsManager : Component
{
    private const string EnableInterstitialKey = "ENABLE_INTERSTITIAL";
    private const float LoadTimeout = 5;
    private const float OverlayGuardSeconds = 5;
    private const float SettleSeconds = 0.5f;

    private bool _performCallWatchAds;
    private bool _isRewardPending;
    private Routine? _overlayGuard;

    public static AdsManager instance => Instances.Get<AdsManager>();

    public IAdNetwork Network { get; init; } = new LocalAdNetwork();

    /// <summary>Null until <see cref="Initialize"/>.</summary>
    public AdsProvider? AdsProvider { get; private set; }

    public bool EnableInterstitialAds { get; set; }

    private AdsProvider Provider => AdsProvider ?? throw new InvalidOperationException("The ads are not initialised.");

    public void Initialize()
    {
        RemoveListener();
        AdsProvider = new AdNetworkAdsController(Network);
        AdsProvider.Init();
        AdsProvider.OnInterstitialLoadComplete += AdsProvider_OnInterstitialLoadComplete;
        AdsProvider.OnInterstitialShowComplete += AdsProvider_OnInterstitialShowComplete;
        AdsProvider.OnRewardLoadComplete += AdsProvider_OnRewardLoadComplete;
        AdsProvider.OnRewardShowComplete += AdsProvider_OnRewardShowComplete;
        AdsProvider.OnRewardOpened += AdsProvider_OnRewardOpened;

        EnableInterstitialAds = RemoteConfigSystem.instance.FindRemote(EnableInterstitialKey)?.BooleanValue ?? true;
        _performCallWatchAds = _isRewardPending = false;
        _overlayGuard?.Stop();
    }

    /// <summary>Does not call back when an interstitial is already loaded.</summary>
    public void LoadAdsInterstitial(Action<bool>? complete = null)
    {
        if (!EnableInterstitialAds)
            complete?.Invoke(false);
        else if (!Provider.IsInterstitialReady)
            Provider.LoadInterstitial(complete);
    }

    public void ShowAdsInterstitial(Action<bool>? complete = null)
    {
        if (!EnableInterstitialAds)
            complete?.Invoke(false);
        else if (Provider.IsInterstitialReady)
            Provider.ShowInterstitial(Finish);
        else
            StartRoutine(LoadAndShowInterstitial(Finish));

        void Finish(bool wasShown)
        {
            EnableLoadingScreen(false);
            complete?.Invoke(wasShown);
        }
    }

    public void LoadAdsReward(Action<bool>? complete = null) => Provider.LoadRewardVideo(complete);

    /// <summary>
    /// Answers exactly once. While one request is pending, another is refused at once, so that nothing pays twice.
    /// </summary>
    public void ShowAdsReward(Action<bool, float>? result)
    {
        var isReady = Provider.IsRewardVideoReady;
        if (_isRewardPending)
        {
            result?.Invoke(false, AdsProvider.NoReward);
            return;
        }

        _isRewardPending = true;
        if (isReady)
        {
            _overlayGuard = After(OverlayGuardSeconds, () => EnableLoadingScreen(false));
            Provider.ShowRewardVideo(Settle);
        }
        else
        {
            StartRoutine(LoadAndShowReward(Settle));
        }

        void Settle(bool success, float amount) => StartRoutine(FlowAfterWatchedAds(result, success, amount));
    }

    /// <summary>
    /// Runs the action if the video is watched, and tells the player otherwise. Ignored while a video is pending.
    /// </summary>
    public void ShowAdsRewardWithNotify(Action? onSuccess)
    {
        if (_performCallWatchAds || _isRewardPending)
            return;

        _performCallWatchAds = true;
        EnableLoadingScreen(true);
        ShowAdsReward((success, _) =>
        {
            Log.Info($"ShowAdsRewardWithNotify result {success}");
            try
            {
                if (success)
                    onSuccess?.Invoke();
                else
                    MasterCanvas.CurrentMasterCanvas?.ShowNotifyHUD(LocalizeController.GetText(LOCALIZE_ID_PREF.WATCH_ADS_FAIL));
            }
            finally
            {
                _performCallWatchAds = false;
                EnableLoadingScreen(false);
            }
        });
    }

    public void RequestAdsBanner(Action<bool>? complete = null) => AdsProvider?.RequestAdsBanner(complete);

    public void ShowAdsBanner(Action<bool>? complete = null) => Provider.ShowAdsBanner(complete);

    public void HideAdsBanner(Action<bool>? complete = null) => Provider.HideAdsBanner(complete);

    protected override void OnCreate() => Instances.Set(this);

    protected override void OnDisable() => RemoveListener();

    private static void EnableLoadingScreen(bool enable) => TopLayerCanvas.instance.ShowHUDLoading(enable);

    /// <summary>
    /// Checks the internet, asks for a load, and waits for the ad unless there is no internet or it takes too long.
    /// </summary>
    private static IEnumerator<Wait> WaitForAd(Func<bool> isReady, Action<bool> load, Action<bool> done)
    {
        bool? hasInternet = null;
        NetworkDetector.instance.checkInternetConnection(answer => hasInternet = answer, autoShowDisconnectPopup: true);
        yield return Wait.Until(() => hasInternet is not null);

        if (!isReady())
            load(hasInternet == true);
        if (hasInternet == true)
        {
            var deadline = Clock.Time + LoadTimeout;
            yield return Wait.Until(() => isReady() || Clock.Time > deadline);
        }

        done(hasInternet == true && isReady());
    }

    private IEnumerator<Wait> LoadAndShowInterstitial(Action<bool> complete)
    {
        EnableLoadingScreen(true);
        var isReady = false;
        yield return Wait.For(WaitForAd(() => Provider.IsInterstitialReady, _ => Provider.LoadInterstitial(),
            ready => isReady = ready));

        if (isReady)
            Provider.ShowInterstitial(complete);
        else
            complete(false);
    }

    private IEnumerator<Wait> LoadAndShowReward(Action<bool, float> result)
    {
        EnableLoadingScreen(true);
        Provider.LoadRewardVideo();
        var isReady = false;
        yield return Wait.For(WaitForAd(() => Provider.IsRewardVideoReady, LoadAgain, ready => isReady = ready));

        if (isReady)
            Provider.ShowRewardVideo(result);
        else
            result(false, AdsProvider.NoReward);

        void LoadAgain(bool hasInternet)
        {
            if (hasInternet)
                Provider.LoadRewardVideo();
        }
    }

    /// <summary>
    /// Gives the game half a second to recover from the video and frees what it left behind, behind the overlay, before
    /// the result arrives. Nothing keeps an asset here that nobody uses, so a full collection is what frees them; it runs in
    /// the background, so as not to hold up a frame.
    /// </summary>
    private IEnumerator<Wait> FlowAfterWatchedAds(Action<bool, float>? result, bool success, float amount)
    {
        EnableLoadingScreen(true);
        yield return Wait.Seconds(SettleSeconds);
        yield return Wait.NextFrame;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        yield return Wait.NextFrame;

        EnableLoadingScreen(false);
        _isRewardPending = false;
        result?.Invoke(success, amount);
    }

    private void RemoveListener()
    {
        if (AdsProvider is null)
            return;

        AdsProvider.OnInterstitialLoadComplete -= AdsProvider_OnInterstitialLoadComplete;
        AdsProvider.OnInterstitialShowComplete -= AdsProvider_OnInterstitialShowComplete;
        AdsProvider.OnRewardLoadComplete -= AdsProvider_OnRewardLoadComplete;
        AdsProvider.OnRewardShowComplete -= AdsProvider_OnRewardShowComplete;
        AdsProvider.OnRewardOpened -= AdsProvider_OnRewardOpened;
    }

    private void AdsProvider_OnInterstitialLoadComplete(bool success) => Log.Info($"[Ads] InterstitialLoadComplete {success}");

    private void AdsProvider_OnRewardLoadComplete(bool success) => Log.Info($"[Ads] RewardLoadComplete {success}");

    private void AdsProvider_OnInterstitialShowComplete(bool success)
    {
        Log.Info($"[Ads] InterstitialShowComplete {success}");
        EnableLoadingScreen(false);
    }

    private void AdsProvider_OnRewardShowComplete(bool success, float amount)
    {
        Log.Info(FormattableString.Invariant($"[Ads] RewardShowComplete {success} - {amount}"));
        _overlayGuard?.Stop();

        // A pending request is settling, and its overlay must keep the buttons covered until the result.
        if (!_isRewardPending)
            EnableLoadingScreen(false);
    }

    private void AdsProvider_OnRewardOpened(bool opened)
    {
        if (opened)
            Log.Info($"[Ads] AdsProvider_OnRewardOpened {opened}");
        _overlayGuard?.Stop();
        EnableLoadingScreen(false);
    }
}
