using Gravewall.Game.DevTools;

namespace Gravewall.Game.Core.Network;

/// <summary>A network state forced from the developer tools.</summary>
public enum DEBUG_NET_STATE
{
    NONE,
    HAS_NETWORK,
    NO_NETWORK,
}

/// <summary>Answers whether the internet can be reached. With no probe address set it always can.</summary>
public sealed class NetworkDetector : BaseSystem<NetworkDetector>
{
    public const float CHECK_NET_DURATION = 180;
    public const float CLEAR_CACHE_DURATION = 60;

    private const float ForcedFailureDelay = 1;

    private static readonly TimeSpan s_probeTimeout = TimeSpan.FromSeconds(5);

    private float _timerCheckNet;
    private float _timerClearCache;
    private bool _lastHasInternet;
    private bool _showingDialogNoInternet;

    public static NetworkDetector instance => Instances.Get<NetworkDetector>();

    /// <summary>Whether to check by itself every few minutes.</summary>
    public bool EnableCheckNet { get; set; }

    /// <summary>The result of the last periodic check.</summary>
    public bool IsReachedInternet { get; private set; }

    public override void Initialize(params object[] pars)
    {
        base.Initialize(pars);
        EnableCheckNet = false;
    }

    public override void UpdateSystem(float deltaTime)
    {
        if (EnableCheckNet && Beats(ref _timerCheckNet, CHECK_NET_DURATION))
            checkInternetConnection(isReached => IsReachedInternet = isReached, autoShowDisconnectPopup: true,
                enableLoading: true);
        if (Beats(ref _timerClearCache, CLEAR_CACHE_DURATION))
            _lastHasInternet = false;
    }

    /// <summary>Tells <paramref name="action"/>, at once or later. A positive answer is remembered for up to a minute.</summary>
    public void checkInternetConnection(Action<bool> action, bool autoShowDisconnectPopup = true, bool enableLoading = false)
    {
        var forced = DebugOptions.Current.NetState;
        if (forced == DEBUG_NET_STATE.HAS_NETWORK)
        {
            action(true);
        }
        else if (forced == DEBUG_NET_STATE.NONE && (_lastHasInternet || GameSettings.Current.InternetProbe.Length == 0))
        {
            if (enableLoading)
                ShowOverlay(false);
            action(true);
        }
        else
        {
            StartRoutine(Check(action, autoShowDisconnectPopup, enableLoading,
                isForcedOff: forced == DEBUG_NET_STATE.NO_NETWORK));
        }
    }

    /// <summary>Does nothing, and drops the callback, while the popup is already up.</summary>
    public void ShowNoInternetPopup(Action? OnHided = null)
    {
        if (_showingDialogNoInternet)
            return;

        Action onHidden = () =>
        {
            _showingDialogNoInternet = false;
            OnHided?.Invoke();
        };
        _showingDialogNoInternet = true;
        TopLayerCanvas.instance.ShowHUD(EnumHUD.HUD_NO_INTERNET, false, null, onHidden);
    }

    protected override void OnCreate() => Instances.Set(this);

    private static bool Beats(ref float timer, float period)
    {
        timer += Clock.RealDeltaTime;
        if (timer < period)
            return false;

        timer = 0;
        return true;
    }

    private static void ShowOverlay(bool isShown) => TopLayerCanvas.instance.ShowHUDLoading(isShown);

    private IEnumerator<Wait> Check(Action<bool> action, bool showsPopup, bool showsOverlay, bool isForcedOff)
    {
        if (showsOverlay)
            ShowOverlay(true);

        bool isReached;
        if (isForcedOff)
        {
            yield return Wait.Seconds(ForcedFailureDelay);

            // The state may have been changed from the console during the wait; the answer follows the state it now has.
            isReached = DebugOptions.Current.NetState == DEBUG_NET_STATE.HAS_NETWORK;
            showsPopup &= DebugOptions.Current.NetState == DEBUG_NET_STATE.NO_NETWORK;
        }
        else
        {
            var probe = World.Current.Host.Web.Get(GameSettings.Current.InternetProbe, s_probeTimeout);
            yield return probe.Done;
            isReached = probe.Response.IsAnswered;
            // Being offline is an ordinary state of a phone, not a fault of the game.
            if (isReached)
            {
                Log.Info($"[NetworkDetector] HasNetwork: {isReached}");
            }
            else
            {
                Log.Warning($"[NetworkDetector] HasNetwork: {isReached}");
                Log.Info($": Error: {probe.Response.Error}");
            }
        }

        action(isReached);
        _lastHasInternet |= isReached && !isForcedOff;
        if (!isReached && showsPopup)
            ShowNoInternetPopup();
        if (showsOverlay)
            ShowOverlay(false);
    }
}
