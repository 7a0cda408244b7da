/*
 * Simulates ads on the top layer canvas so that the calling code can be tried without a network.
 * Load only waits and reports success; Show opens the HUD and starts a timer, and its local End
 * settles whichever comes first, the timer or the close button. Readiness follows the debug
 * network state alone, so no load is needed before a show.
 */
using Gravewall.Game.DevTools;

namespace Gravewall.Game.Services.Ads;

/// <summary>
/// A provider for development that shows <see cref="HUDSimulateAds"/> in place of an ad, until its time is up or it is closed.
/// It raises no events.
/// </summary>
public sealed class SimulateAdsController : AdsProvider
{
    private const float DelayLoadAds = 30;
    private const float InterstitialSeconds = 2;
    private const float RewardSeconds = 3;

    public event Action<bool>? OnInterstitialShowComplete { add { } remove { } }

    public event Action<bool>? OnInterstitialLoadComplete { add { } remove { } }

    public event Action<bool, float>? OnRewardShowComplete { add { } remove { } }

    public event Action<bool>? OnRewardLoadComplete { add { } remove { } }

    public event Action<bool>? OnRewardOpened { add { } remove { } }

    /// <summary>
    /// Independent of LoadInterstitial: it is true before any load, and turns false as soon as the
    /// debug state is NO_NETWORK.
    /// </summary>
    public bool IsInterstitialReady => IsOnline;

    public bool IsRewardVideoReady => IsOnline;

    public bool IsBannerAdsReady => throw new NotSupportedException();

    private static bool IsOnline => DebugOptions.Current.NetState != DEBUG_NET_STATE.NO_NETWORK;

    public void Init() { }

    public void LoadInterstitial(Action<bool>? loadComplete = null) => Load(nameof(LoadInterstitial), loadComplete);

    public void LoadRewardVideo(Action<bool>? loadComplete = null) => Load(nameof(LoadRewardVideo), loadComplete);

    public void ShowInterstitial(Action<bool>? showComplete = null) =>
        Show(nameof(ShowInterstitial), ADSTYPE.ADS_INTERSTITIAL, InterstitialSeconds, showComplete);

    /// <summary>
    /// Turns the single flag into the pair callers expect: a video that ran out gives (true, 100),
    /// and one closed early or refused offline gives (false, -1).
    /// </summary>
    public void ShowRewardVideo(Action<bool, float>? showComplete = null) =>
        Show(nameof(ShowRewardVideo), ADSTYPE.ADS_REWARD, RewardSeconds,
            wasShown => showComplete?.Invoke(wasShown, wasShown ? AdsProvider.RewardAmount : AdsProvider.NoReward));

    public void RequestAdsBanner(Action<bool>? loadComplete = null) => loadComplete?.Invoke(true);

    public void ShowAdsBanner(Action<bool>? showComplete = null) => SetBanner(true, showComplete);

    public void HideAdsBanner(Action<bool>? hideComplete = null) => SetBanner(false, hideComplete);

    public void DestroyAdsBanner(Action<bool>? clearComplete = null) => SetBanner(false, clearComplete);

    public void OnPause(bool isPaused) => Log.Info($"[SimulateAds] OnPause {isPaused}");

    /// <summary>
    /// Reports true after 30 seconds of game routine time, whatever the network state, and changes
    /// nothing that the readiness checks read.
    /// </summary>
    private static void Load(string operation, Action<bool>? complete)
    {
        Log.Info($"[SimulateAds] {operation}");
        Routine.After(DelayLoadAds, () => complete?.Invoke(true), Owner.Run);
    }

    private static void Show(string operation, ADSTYPE type, float seconds, Action<bool>? complete)
    {
        // Offline, the caller hears false before this method returns, and no HUD opens.
        if (!IsOnline)
        {
            complete?.Invoke(false);
            return;
        }

        Log.Info($"[SimulateAds] {operation}");
        var canvas = TopLayerCanvas.instance;
        // Captured by both the button's action and the timer, which makes End take effect once for
        // each show.
        var isOver = false;

        // Closed early, an interstitial has still been seen, and a video has not earned its reward.
        Action closed = () => End(ranToEnd: type == ADSTYPE.ADS_INTERSTITIAL);
        // HUDSimulateAds.PreInit matches the last three arguments by position and type, so they
        // must stay an ADSTYPE, a float and an Action. With another type for the seconds, its
        // countdown would read 0.
        canvas.ShowHUD(EnumHUD.HUD_SIMULATE_ADS, hideCurrentHUD: false, showComplete: null, type, seconds, closed);
        canvas.After(seconds, () => End(ranToEnd: true));

        void End(bool ranToEnd)
        {
            // After a video is closed at 1 second, the timer still fires at 3; without this check
            // it would report success after the failure and hide a HUD opened since.
            if (isOver)
                return;

            isOver = true;
            // Hidden before the callback, so that a callback which shows another ad does not have
            // it hidden straight away.
            canvas.HideHUD(EnumHUD.HUD_SIMULATE_ADS);
            complete?.Invoke(ranToEnd);
        }
    }

    /// <summary>
    /// Reports success first and switches the strip afterwards, so the callback runs while the
    /// banner is still in its earlier state.
    /// </summary>
    private static void SetBanner(bool isShown, Action<bool>? complete)
    {
        complete?.Invoke(true);
        TopLayerCanvas.instance.EnableSimuateAdsBanner(isShown);
    }
}
