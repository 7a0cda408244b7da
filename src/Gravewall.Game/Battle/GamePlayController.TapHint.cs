using Gravewall.Game.UI.Screens.Battle;

namespace Gravewall.Game.Battle;

// The hand that shows a new player that the field can be tapped.
public sealed partial class GamePlayController
{
    private const int LastLevelWithTapHint = 2;
    private const float HINT_TAP_DELAY = 5;
    private const float HINT_TAP_SHOWTIME = 3;

    private bool _showingHintTap;
    private float _hintTimer;

    private void UpdateTapHint(float deltaTime)
    {
        if (CurrentLevel > LastLevelWithTapHint && !_showingHintTap)
            return;

        _hintTimer += deltaTime;
        if (_showingHintTap && _hintTimer >= HINT_TAP_SHOWTIME)
        {
            HideTapHint();
        }
        else if (!_showingHintTap && _hintTimer >= HINT_TAP_DELAY)
        {
            (_showingHintTap, _hintTimer) = (true, 0);
            InGameCanvas.instance?._hintTapOnScreen.PlayAnimLoop();
        }
    }

    /// <summary>
    /// A lesson, which often pauses the battle, shows the only hand on the screen; the hint waits until it is over.
    /// </summary>
    private void GiveWayToLesson()
    {
        if (MasterCanvas.CurrentMasterCanvas?.tutorialCanvas.Highlighted is null)
            return;

        if (_showingHintTap)
            InGameCanvas.instance?._hintTapOnScreen.HideNow();
        (_showingHintTap, _hintTimer) = (false, 0);
    }

    private void HideTapHint()
    {
        if (_showingHintTap)
            InGameCanvas.instance?._hintTapOnScreen.SetEnable(false);
        (_showingHintTap, _hintTimer) = (false, 0);
    }
}
