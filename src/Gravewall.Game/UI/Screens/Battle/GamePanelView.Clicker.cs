/*
 * Offers a controller the level-up button, an optional progress view and two flags for pressed
 * buttons. TickLate clears both flags, so a flag set during a tick has to be read before that
 * tick's late step. Without a progress view, SetLevelProgress does nothing.
 */
using Gravewall.Game.Core.Ticks;
using Gravewall.Game.Core.Views;

namespace Gravewall.Game.UI.Screens.Battle;

// What the clicker prototype's panel controller drives. A battle calls none of it.
public sealed partial class GamePanelView : ITickLate
{
    public UIButton levelUpBtn { get; private set; } = null!;

    public BaseFloatValueView? levelProgressBarView { get; init; }

    public bool onOpenSettingBtnPressed { get; set; }

    public bool onOpenChoosePanelBtnPressed { get; set; }

    public void Load() => this.SetActive(true);

    public void Unload() => this.SetActive(false);

    public void TickLate() => onOpenSettingBtnPressed = onOpenChoosePanelBtnPressed = false;

    public void ShowLevelUpButton() => levelUpBtn.SetActive(true);

    public void HideLevelUpButton() => levelUpBtn.SetActive(false);

    public void SetLevelProgress(float progress) => levelProgressBarView?.SetNormalizedValue(progress);
}
