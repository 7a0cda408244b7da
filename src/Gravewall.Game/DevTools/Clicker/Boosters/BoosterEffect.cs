/*
 * Starts a countdown from a rewarded video. A click makes this object the video's listener and
 * shows the video; its callbacks call StartEffect, which applies the effect, and the inherited
 * countdown resets it at zero. Derived boosters extend ApplyEffect and ResetEffect and call the
 * base versions, which switch the indicator.
 */
using Gravewall.Game.Core.Composition;
using Gravewall.Game.Services.Ads.Systems;

namespace Gravewall.Game.DevTools.Clicker.Boosters;

/// <summary>A countdown that a watched video starts, with an indicator that shows while it runs.</summary>
public abstract class BoosterEffect(BaseAdSystem adSystem) : CountdownEffect, IRewardedVideoAdListener
{
    private BaseAdSystem _adSystem = adSystem;

    public float boosterTime { get; init; }

    public required Node boosterIndicator { get; init; }

    public required UIText boosterTimeTxt { get; init; }

    public required BoosterButton boosterButton { get; init; }

    /// <summary>Nothing reads it: <see cref="CountdownEffect.countdownIsStarted"/> says whether the booster runs.</summary>
    public bool isActive { get; set; }

    /// <summary>
    /// OnStart already calls this once; another call would subscribe the click handler a second
    /// time.
    /// </summary>
    public void Init(BaseAdSystem system)
    {
        _adSystem = system;
        boosterIndicator.IsActive = false;
        boosterButton.onClickAction += BoosterButton_OnClickAction;
    }

    public void BoosterButton_OnClickAction()
    {
        // Registered on each click, before the video is shown, so that the callbacks go to the
        // booster that was tapped.
        _adSystem.SetRewardedVideoCallbacks(this);
        boosterButton.SetActive(false);
        _adSystem.ShowRewardedVideo(static _ => { });
    }

    public override void ApplyEffect() => boosterIndicator.IsActive = true;

    public override void ResetEffect() => boosterIndicator.IsActive = false;

    public void OnRewardedVideoLoaded() { }

    public void OnRewardedVideoShown() { }

    public void OnRewardedVideoFailedToLoad() { }

    public void OnRewardedVideoClosed(bool finished)
    {
        if (finished)
            StartEffect(boosterTime);
    }

    /// <summary>
    /// If OnRewardedVideoClosed(true) comes as well, the time is not added up: StartEffect keeps
    /// the larger of the time left and boosterTime.
    /// </summary>
    public void OnRewardedVideoFinished(double amount, string name) => StartEffect(boosterTime);

    protected override void OnStart()
    {
        this.Inject();
        Init(_adSystem);
    }

    protected override void OnLateUpdate()
    {
        if (countdownIsStarted)
            boosterTimeTxt.Text = FormattableString.Invariant($"00:{countdownTime:00}");
    }
}
