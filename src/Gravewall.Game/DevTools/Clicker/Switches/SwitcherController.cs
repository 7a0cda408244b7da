/*
 * Syncs a switch view and its model in both directions, once Load has bound them. Tick passes a
 * user's change to the model and a freshly loaded state to the view; TickLate then resets both for
 * the next tick.
 */
using Gravewall.Game.Core.Ticks;

namespace Gravewall.Game.DevTools.Clicker.Switches;

/// <summary>Keeps a switch on the screen and its setting alike.</summary>
public class SwitcherController(SwitchModel model) : ITick, ITickLate, IDisposable
{
    private ButtonSwitcherView? _switcherView;
    private UpdateManager? _updateManager;

    public SwitchModel SwitchModel => model;

    public void Load(ButtonSwitcherView view, UpdateManager updateManager)
    {
        (_switcherView, _updateManager) = (view, updateManager);
        // Raises the loaded flag before ticking starts, so that the first Tick sets the view to
        // the stored state.
        model.LoadCurrentStateValue();
        updateManager.AddTo(this);
    }

    public void Unload() => _updateManager?.RemoveFrom(this);

    public virtual void Dispose() => (_switcherView, _updateManager) = (null, null);

    public virtual void Tick()
    {
        if (_switcherView is { onStateChanged: true })
            model.StateChanged(_switcherView.state);
        // Tested after the user's change, so if both fall in one tick the view is given the new
        // state, not the stored one.
        if (model.currentSwitchStateValueLoaded)
            _switcherView?.Switch(model.state);
    }

    public virtual void TickLate()
    {
        model.MyLateUpdate();
        _switcherView?.MyLateUpdate();
    }
}

/// <summary>Ties the sound switch to its setting.</summary>
public sealed class SoundSwitcherController(SwitchSoundModel model) : SwitcherController(model);

/// <summary>Ties the vibration switch to its setting.</summary>
public sealed class VibroSwitcherController(SwitchVibroModel model) : SwitcherController(model);
