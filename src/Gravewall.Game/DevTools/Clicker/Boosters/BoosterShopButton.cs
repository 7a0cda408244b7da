/*
 * Keeps the shop button disabled until the ad system reports a loaded video. Check either enables
 * the button and stops the timer, or restarts the timer, and OnUpdate calls Check again when it
 * runs out. A click goes straight to the booster's own click handler.
 */
using Gravewall.Game.Core.Composition;
using Gravewall.Game.DevTools.Clicker.Switches;
using Gravewall.Game.Services.Ads.Systems;

namespace Gravewall.Game.DevTools.Clicker.Boosters;

/// <summary>Offers a booster in the shop, once a video is ready; until then it asks again at intervals.</summary>
public sealed class BoosterShopButton(
    UIButton button, BoosterEffect boosterEffect, BaseAdSystem adSystem, IVibrationSystem vibrationSystem) : Component
{
    private bool _startCheck;
    private float _checkPeriod;

    public float defCheckPerdiod { get; init; } = 15;

    public void Check()
    {
        button.IsInteractable = adSystem.rewardVideoIsLoaded();
        if (button.IsInteractable)
            StopCheck();
        else
            StartCheck();
    }

    /// <summary>
    /// Refills the whole period, so with the default of 15 a failed check is repeated about 15
    /// seconds later.
    /// </summary>
    public void StartCheck() => (_startCheck, _checkPeriod) = (true, defCheckPerdiod);

    public void StopCheck() => _startCheck = false;

    public void ButtonOnClick()
    {
        vibrationSystem.Vibrate();
        boosterEffect.BoosterButton_OnClickAction();
    }

    protected override void OnStart()
    {
        this.Inject();
        button.Clicked += ButtonOnClick;
        Check();
    }

    protected override void OnUpdate()
    {
        if (!_startCheck)
            return;

        _checkPeriod -= Clock.DeltaTime;
        if (_checkPeriod <= 0)
            Check();
    }
}
