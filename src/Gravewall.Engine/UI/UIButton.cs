namespace Gravewall.Engine.UI;

public enum ControlState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}

/// <summary>Takes the pointer over its rectangle and over its children. It has no look: a skin listens to <see cref="StateChanged"/>.</summary>
public class UIButton : UIComponent
{
    /// <summary>Handlers run in the order added, after <see cref="Released"/>.</summary>
    public event Action? Clicked;

    public event Action<Vec2>? Pressed;

    /// <summary>Always follows a press: also outside the button, after it was hidden, or on focus loss.</summary>
    public event Action<Vec2>? Released;

    public event Action<ControlState>? StateChanged;

    public bool IsInteractable { get; set; } = true;

    public ControlState State { get; private set; }

    /// <summary>Runs the click handlers as if the player had clicked.</summary>
    public virtual void Click() => Clicked?.Invoke();

    internal void StandIn()
    {
        Pressed?.Invoke(default);
        Released?.Invoke(default);
        StateChanged?.Invoke(State);
    }
}
