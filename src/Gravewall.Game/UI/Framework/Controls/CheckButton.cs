namespace Gravewall.Game.UI.Framework.Controls;

/// <summary>Makes the button on its object check and uncheck, tinting an image while it is checked.</summary>
public sealed class CheckButton(UIImage targetImage, Colour checkedColor) : Component
{
    public event Action? onChecked;

    public event Action? onUnChecked;

    public bool isChecked { get; private set; }

    /// <summary>Unchecks it without raising an event.</summary>
    public void ResetCheck() => Show(false);

    protected override void OnStart() => this.Get<UIButton>().Clicked += () =>
    {
        Show(!isChecked);
        (isChecked ? onChecked : onUnChecked)?.Invoke();
    };

    private void Show(bool value) => (isChecked, targetImage.Colour) = (value, value ? checkedColor : Colour.White);
}
