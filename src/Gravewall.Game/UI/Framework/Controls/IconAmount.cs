namespace Gravewall.Game.UI.Framework.Controls;

/// <summary>An icon and a number side by side: a price, a balance, a reward.</summary>
public sealed class IconAmount(string? icon, Typography style, string text) : UIComponent
{
    private const float IconToText = 1.7f;

    public UIImage Icon { get; } = Kit.Icon(icon, style.Size * IconToText);

    public UIText Number { get; } = Value(style, text);

    /// <summary>Without a sprite the number stands alone.</summary>
    public void Set(Sprite? sprite, string amount)
    {
        Icon.Sprite = sprite;
        Icon.SetActive(sprite is not null);
        Number.Text = amount;
    }

    protected override Node Build() => Row(Space.Tiny, Icon, Number);
}
