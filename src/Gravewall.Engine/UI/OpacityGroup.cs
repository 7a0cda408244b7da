namespace Gravewall.Engine.UI;

/// <summary>Fades everything below it, and can take it all out of the player's reach.</summary>
public sealed class OpacityGroup : UIComponent
{
    public float Opacity { get; set; } = 1;

    /// <summary>When false the controls below still catch the pointer, but do nothing.</summary>
    public bool IsInteractable { get; set; } = true;

    /// <summary>When false the pointer goes through.</summary>
    public bool BlocksPointer { get; set; } = true;

    public Tween FadeTo(float opacity, float seconds) =>
        this.TweenFloat(() => Opacity, opacity, seconds, value => Opacity = value);
}
