/*
 * Gives a scene component a default for the whole ad contract, so that a subclass overrides only
 * what it supports. Requests do nothing, readiness checks throw, and subscriptions are dropped.
 */
namespace Gravewall.Game.Services.Ads;

/// <summary>
/// A base for providers that live in a scene. It serves no ads, and fails when asked what only a real one can know.
/// </summary>
public class BaseAdsProvider : Component, AdsProvider
{
    /// <summary>
    /// The empty accessors store no handler, so a subclass that raises this event must override it
    /// with one that does.
    /// </summary>
    public virtual event Action<bool>? OnInterstitialShowComplete { add { } remove { } }

    public virtual event Action<bool>? OnInterstitialLoadComplete { add { } remove { } }

    public virtual event Action<bool, float>? OnRewardShowComplete { add { } remove { } }

    public virtual event Action<bool>? OnRewardLoadComplete { add { } remove { } }

    public virtual event Action<bool>? OnRewardOpened { add { } remove { } }

    public virtual bool IsInterstitialReady => throw new NotSupportedException();

    public virtual bool IsRewardVideoReady => throw new NotSupportedException();

    public virtual bool IsBannerAdsReady => throw new NotSupportedException();

    public virtual void Init() { }

    /// <summary>
    /// Returns without invoking the callback, so an override has to report the result itself.
    /// </summary>
    public virtual void LoadInterstitial(Action<bool>? loadComplete = null) { }

    public virtual void LoadRewardVideo(Action<bool>? loadComplete = null) { }

    public virtual void RequestAdsBanner(Action<bool>? loadComplete = null) { }

    public virtual void ShowAdsBanner(Action<bool>? showComplete = null) { }

    public virtual void ShowInterstitial(Action<bool>? showComplete = null) { }

    public virtual void ShowRewardVideo(Action<bool, float>? showComplete = null) { }

    /// <summary>
    /// Not virtual, unlike the requests above: a subclass can change it only by implementing
    /// AdsProvider again.
    /// </summary>
    public void DestroyAdsBanner(Action<bool>? clearComplete = null) => throw new NotSupportedException();

    public void HideAdsBanner(Action<bool>? hideComplete = null) => throw new NotSupportedException();

    /// <summary>
    /// Explicit, so it can be called only through an AdsProvider reference.
    /// </summary>
    void AdsProvider.OnPause(bool isPaused) { }
}
