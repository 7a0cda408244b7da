/*
 * Carries a tap from the button's view to the model, and the model's results back to the owning
 * panel as flags. The owner calls Load, then Tick before reading the flags, and TickLate after.
 */
using Gravewall.Game.Core.Ticks;

namespace Gravewall.Game.DevTools.Clicker.Panels;

/// <summary>Ties a video button to its model. The panel that it lies in ticks it.</summary>
public sealed class RewardedVideoButtonController(RewardedVideoButtonModel model) : ITick, ITickLate, IDisposable
{
    private RewardedVideoButtonView? _view;

    public bool OnRewardedVideoFinishedStarted { get; private set; }

    public bool OnRewardedVideoFinishedSucces { get; private set; }

    public bool OnRewardedVideoFinishedFailled { get; private set; }

    public void Load(RewardedVideoButtonView view)
    {
        _view = view;
        // Registers the model for the ad callbacks again at every Load.
        model.Init();
    }

    public void Unload() => TickLate();

    public void Dispose() => _view = null;

    public void Tick()
    {
        if (_view is { rewardVideoBtnClicked: true })
            model.ButtonClicked();

        // The |= keeps a flag up until TickLate, even if Tick runs again first.
        OnRewardedVideoFinishedSucces |= model.OnRewardedVideoShowSucces;
        OnRewardedVideoFinishedFailled |= model.OnRewardedVideoShowError;
        OnRewardedVideoFinishedStarted |= model.OnRewardedVideoStarted;
    }

    public void TickLate()
    {
        OnRewardedVideoFinishedStarted = OnRewardedVideoFinishedSucces = OnRewardedVideoFinishedFailled = false;
        // Clears the sources too, or the next Tick would raise the same flags again.
        model.TickLate();
        _view?.TickLate();
    }
}
