namespace Gravewall.Engine.UI;

public enum ControlState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}

/// <summary>
/// Takes the pointer over its rectangle and over its children. It has no look: a skin listens to <see cref="StateChanged"/>.
/// </summary>
public class UIButton : UIComponent
{
    private ControlState _pointerState;

    /// <summary>Handlers run in the order added, after <see cref="Released"/>.</summary>
    public event Action? Clicked;

    /// <summary>Runs before <see cref="Clicked"/>, for whoever must act on a click before the button's own handlers do.</summary>
    public event Action? Clicking;

    public event Action<Vec2>? Pressed;

    /// <summary>Always follows a press: also outside the button, after it was hidden, or on focus loss.</summary>
    public event Action<Vec2>? Released;

    public event Action<ControlState>? StateChanged;

    /// <summary>When false it still catches the pointer, but does nothing.</summary>
    public bool IsInteractable
    {
        get;
        set
        {
            field = value;
            RefreshState();
        }
    } = true;

    public ControlState State { get; private set; }

    /// <summary>Whether it follows the pointer itself, so that a scroll view around it does not take the drag.</summary>
    public virtual bool KeepsDrag => false;

    /// <summary>Runs the click handlers as if the player had clicked.</summary>
    public virtual void Click()
    {
        Clicking?.Invoke();
        Clicked?.Invoke();
    }

    /// <summary>Runs the press handlers as if the player had pressed at this screen position.</summary>
    public virtual void Press(Vec2 position) => Pressed?.Invoke(position);

    public virtual void Release(Vec2 position) => Released?.Invoke(position);

    /// <summary>The pointer moved while it held the button.</summary>
    internal virtual void Follow(Vec2 position) { }

    internal void ShowPointer(ControlState state)
    {
        _pointerState = state;
        RefreshState();
    }

    /// <summary>For a button that is its own skin. Unlike a handler added in <c>Build</c>, it also works in a copy.</summary>
    protected virtual void OnStateChanged() { }

    private void RefreshState()
    {
        var state = IsInteractable ? _pointerState : ControlState.Disabled;
        if (State == state)
            return;

        State = state;
        if (IsDestroyed)
            return;

        if (HasNode)
            OnStateChanged();
        Guard.Call(state, StateChanged);
    }
}
