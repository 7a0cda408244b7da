/*
 * Slides the settings out or in with one button and hands out the two switch views for controllers
 * to bind.
 */
using Gravewall.Game.Core.Ticks;

namespace Gravewall.Game.DevTools.Clicker.Panels;

/// <summary>A panel that slides out with the sound and vibration switches.</summary>
public sealed class SettingPanelView(
    UIButton settingsBtn, ButtonSwitcherView soundBtn, ButtonSwitcherView vibroBtn, SlidingPanel slidePanel)
        : Component, ITickLate
{
    /// <summary>
    /// Set from outside; this class itself only clears it, in TickLate.
    /// </summary>
    public bool onCloseBtnPressed { get; set; }

    public void Load() => Node.IsActive = true;

    public void Unload() => Node.IsActive = false;

    public ButtonSwitcherView GetSoundBtnView() => soundBtn;

    public ButtonSwitcherView GetVibroBtnView() => vibroBtn;

    public void TickLate() => onCloseBtnPressed = false;

    protected override void OnStart() => settingsBtn.Clicked += slidePanel.SwitchState;

    /// <summary>
    /// The same method on the same panel makes an equal delegate, so this finds the handler added
    /// in OnStart.
    /// </summary>
    protected override void OnDestroy() => settingsBtn.Clicked -= slidePanel.SwitchState;
}
