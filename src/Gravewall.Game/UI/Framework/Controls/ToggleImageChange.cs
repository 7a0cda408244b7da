namespace Gravewall.Game.UI.Framework.Controls;

/// <summary>Shows the state of the toggle on its object by swapping an image's sprite, and clicks at each change.</summary>
public sealed class ToggleImageChange(UIImage target, Sprite? onSprite, Sprite? offSprite) : Component
{
    protected override void OnCreate()
    {
        var toggle = this.Get<UIToggle>();
        toggle.LookChanged += Show;
        toggle.Changed += static _ => Instances.Find<AudioSystem>()?.PlaySFX(SFX_ENUM.SFX_BUTTON);
        Show(toggle.IsOn);
    }

    private void Show(bool isOn) => target.Sprite = isOn ? onSprite : offSprite;
}
