/*
 * Redraws the switch from its toggle's state through one method, Show, which slides the knob when
 * the look changes while running and places it at once when enabled.
 */
namespace Gravewall.Game.UI.Framework.Controls;

/// <summary>The track and the sliding knob of an on/off switch.</summary>
internal sealed class SwitchLook(UIToggle toggle) : UIComponent
{
    private const float KnobTravel = 64;
    private const float CaptionShift = 46;
    private const float SlideSeconds = 0.12f;

    private UIImage _track = null!;
    private UIImage _knob = null!;
    private UIText _caption = null!;

    protected override Node Build() =>
        Stack(
            _track = new UIImage().Size(230, 90),
            _caption = Value(TextStyle.Small).Size(104, 60),
            _knob = new UIImage().Size(Space.Touch));

    protected override void OnCreate() => toggle.LookChanged += _ => Show(IsRunning ? SlideSeconds : 0);

    protected override void OnEnable() => Show(seconds: 0);

    private void Show(float seconds)
    {
        // The side is 1 when on and -1 when off: on puts the knob at x = 64 and the caption
        // opposite, at -46.
        var (isOn, side) = (toggle.IsOn, toggle.IsOn ? 1 : -1);
        _track.Sprite = Sprite.Named(isOn ? Skins.TrackOn : Skins.TrackOff);
        _knob.Sprite = Sprite.Named(isOn ? Skins.KnobOn : Skins.KnobOff);
        _caption.SetKey(isOn ? "SWITCH_ON" : "SWITCH_OFF").Colour = isOn ? Palette.Text : Palette.MutedText;
        _caption.Rect.Offset = new Vec2(-side * CaptionShift, 0);

        // An earlier slide still under way would compete with the new one for the knob's position.
        _knob.KillTweens();
        var slide = _knob.MoveLocalTo(new Vec3(side * KnobTravel, 0, 0), seconds).Unscaled();
        // A slide of no length is finished here, so the switch appears with its knob in place.
        if (seconds == 0)
            slide.Complete();
    }
}
