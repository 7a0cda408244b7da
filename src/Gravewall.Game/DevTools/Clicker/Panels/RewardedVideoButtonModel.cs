/*
 * Starts a rewarded video and turns the ad system's callbacks into flags. Init has to run before a
 * video is shown, as it registers this object as the listener; the flags then stay up until
 * TickLate or Unload.
 */
using Gravewall.Game.Core.Ticks;
using Gravewall.Game.Services.Ads.Systems;

namespace Gravewall.Game.DevTools.Clicker.Panels;

/// <summary>Shows a video, and flags what became of it for one tick.</summary>
public sealed class RewardedVideoButtonModel(BaseAdSystem adSystem) : IRewardedVideoAdListener, ITickLate, IDisposable
{
    private BaseAdSystem? _adSystem = adSystem;

    public bool OnRewardedVideoStarted { get; private set; }

    public bool OnRewardedVideoShowSucces { get; private set; }

    public bool OnRewardedVideoShowError { get; private set; }

    public void Init() => _adSystem?.SetRewardedVideoCallbacks(this);

    public void ButtonClicked() => _adSystem?.ShowRewardedVideo(_ => OnRewardedVideoStarted = true);

    public void OnRewardedVideoLoaded() { }

    public void OnRewardedVideoShown() { }

    public void OnRewardedVideoFailedToLoad() { }

    public void OnRewardedVideoClosed(bool finished)
    {
        // A video closed early counts as an error, one watched to the end as a success.
        OnRewardedVideoShowSucces |= finished;
        OnRewardedVideoShowError |= !finished;
    }

    /// <summary>
    /// May report the same video as OnRewardedVideoClosed(true); both set one flag, so it still
    /// counts once.
    /// </summary>
    public void OnRewardedVideoFinished(double amount, string name) => OnRewardedVideoShowSucces = true;

    public void Unload() => TickLate();

    public void TickLate() => OnRewardedVideoStarted = OnRewardedVideoShowSucces = OnRewardedVideoShowError = false;

    public void Dispose()
    {
        // Unregisters while the reference is still held.
        _adSystem?.SetRewardedVideoCallbacks(null);
        _adSystem = null;
    }
}
