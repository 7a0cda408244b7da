/*
 * Subscribes to the button's clicks when created, or at start if there was no button to find yet,
 * and plays the chosen sound through the audio system.
 */
namespace Gravewall.Game.UI.Framework.Controls;

/// <summary>Plays a sound at every click of the button on its object.</summary>
public sealed class PlayerSFXButton : Component
{
    private UIButton? _button;

    public SFX_ENUM SoundTap { get; set; } = SFX_ENUM.SFX_BUTTON;

    protected override void OnCreate() => Listen();

    protected override void OnStart()
    {
        // Listening again after a successful first try would play each click twice.
        if (_button is null)
            Listen();
    }

    private void Listen()
    {
        _button = this.Find<UIButton>();
        _button?.Clicked += Play;
    }

    private void Play()
    {
        if (SoundTap != SFX_ENUM.NONE)
            Instances.Find<AudioSystem>()?.PlaySFX(SoundTap);
    }
}
