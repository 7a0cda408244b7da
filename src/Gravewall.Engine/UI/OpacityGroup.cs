namespace Gravewall.Engine.UI;

/// <summary>Fades everything below it, and can take it all out of the player's reach.</summary>
public sealed class OpacityGroup : UIComponent
{
    public float Opacity { get; set; } = 1;

    /// <summary>When false the controls below still catch the pointer, but do nothing.</summary>
    public bool IsInteractable { get; set; } = true;

    /// <summary>
    /// While true the view is still coming in, and its controls catch the pointer but do nothing, as when not interactable;
    /// keys still reach it. A tap that lands then was aimed at what lay there before, such as the second half of the double
    /// tap that opened it.
    /// </summary>
    public bool IsSettling { get; set; }

    /// <summary>When false the pointer goes through.</summary>
    public bool BlocksPointer { get; set; } = true;

    private Routine? _settling;

    /// <summary>Settling for so many seconds of real time: for a view that comes in at once, with no show to wait for.</summary>
    public void Settle(float seconds)
    {
        IsSettling = true;
        _settling?.Stop();
        _settling = Routine.AfterUnscaled(seconds, () => IsSettling = false, Owner);
    }

    public Tween FadeTo(float opacity, float seconds) =>
        this.TweenFloat(() => Opacity, opacity, seconds, value => Opacity = value);
}
