/*
 * Holds the load back for an ad. The base class shows the view and stores the scene, then the ad
 * system's answer decides: with no ad the load starts at once, otherwise the ad's shown or closed
 * callback starts it, whichever comes first.
 */
using Gravewall.Game.Core.Views;
using Gravewall.Game.Services.Ads.Systems;

namespace Gravewall.Game.DevTools.Clicker.Loading;

/// <summary>Puts an interstitial before the load, if one is ready.</summary>
public sealed class ControllerAsyncLoaderWithAd(LoaderView view, BaseAdSystem adSystem)
    : ControllerLoader(view), IInterstitialAdListener
{
    private bool _waitingToFinishAdLoading;

    public override void StartLoad(string name, SceneMode mode)
    {
        // Must be set before the base call, which would otherwise load the scene straight away.
        waitingToStartLoading = true;
        base.StartLoad(name, mode);
        adSystem.HideBanner();
        adSystem.SetInterstitialCallbacks(this);
        adSystem.ShowInterstetial(isLoaded =>
        {
            if (isLoaded)
                _waitingToFinishAdLoading = true;
            else
                LoadNextLevel();
        });
    }

    public override void LoadNextLevel()
    {
        // Cleared first, so that a close after the shown callback does not load again.
        _waitingToFinishAdLoading = false;
        base.LoadNextLevel();
    }

    public void OnInterstitialLoaded(bool isPrecache) { }

    public void OnInterstitialShown() => LoadIfWaiting();

    public void OnInterstitialClosed() => LoadIfWaiting();

    public void OnInterstitialClicked() { }

    private void LoadIfWaiting()
    {
        if (_waitingToFinishAdLoading)
            LoadNextLevel();
    }
}
