/*
 * Registers for ticks while the level panel is shown, so that TickLate can clear the view's button
 * flags.
 */
using Gravewall.Game.Core.Ticks;

namespace Gravewall.Game.DevTools.Clicker.Panels;

/// <summary>Shows and hides the level panel. Its buttons lead nowhere.</summary>
public sealed class LevelCheatPanelController(LevelCheatPanelView view, UpdateManager updateManager)
    : ITick, ITickLate, IDisposable
{
    private LevelCheatPanelView? _view = view;
    private UpdateManager? _updateManager = updateManager;

    public void Load()
    {
        _updateManager?.AddTo(this);
        _view?.Load();
    }

    public void Unload()
    {
        _updateManager?.RemoveFrom(this);
        _view?.Unload();
    }

    /// <summary>
    /// Call Unload first: once both fields are null, Unload neither leaves the UpdateManager nor
    /// hides the view.
    /// </summary>
    public void Dispose() => (_view, _updateManager) = (null, null);

    public void Tick() { }

    public void TickLate() => _view?.TickLate();
}
