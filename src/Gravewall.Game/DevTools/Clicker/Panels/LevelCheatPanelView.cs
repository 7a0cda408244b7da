/*
 * Turns clicks on three level buttons into flags that can be polled, and hands out the typed text.
 * A click raises its flag at once and TickLate lowers all three, so a reader has to look during
 * Tick, before the late pass.
 */
using Gravewall.Game.Core.Ticks;

namespace Gravewall.Game.DevTools.Clicker.Panels;

/// <summary>Buttons for the level before, the one typed in and the next, each flagged for one tick.</summary>
public sealed class LevelCheatPanelView(
    UIButton loadPrevLevelBtn, UIButton loadSelectedLevelBtn, UIButton loadNextLevelBtn, UITextInput levelInputField)
    : Component, ITickLate
{
    public bool onLoadPrevLevelBtnPressed { get; private set; }

    public bool onLoadSelectedLevelBtnPressed { get; private set; }

    public bool onLoadNextLevelBtnPressed { get; private set; }

    /// <summary>
    /// The text exactly as typed; it may be empty or no number, so the caller has to parse it.
    /// </summary>
    public string GetLevelInputFieldText() => levelInputField.Text;

    public void TickLate() => onLoadPrevLevelBtnPressed = onLoadSelectedLevelBtnPressed = onLoadNextLevelBtnPressed = false;

    public void Load() => Node.IsActive = true;

    public void Unload() => Node.IsActive = false;

    protected override void OnStart()
    {
        // Named methods rather than lambdas, so that OnDestroy can take the same handlers off
        // again.
        loadPrevLevelBtn.Clicked += OnPrevious;
        loadSelectedLevelBtn.Clicked += OnSelected;
        loadNextLevelBtn.Clicked += OnNext;
    }

    protected override void OnDestroy()
    {
        loadPrevLevelBtn.Clicked -= OnPrevious;
        loadSelectedLevelBtn.Clicked -= OnSelected;
        loadNextLevelBtn.Clicked -= OnNext;
    }

    private void OnPrevious() => onLoadPrevLevelBtnPressed = true;

    private void OnSelected() => onLoadSelectedLevelBtnPressed = true;

    private void OnNext() => onLoadNextLevelBtnPressed = true;
}
