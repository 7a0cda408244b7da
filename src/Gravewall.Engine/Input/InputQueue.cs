namespace Gravewall.Engine.Input;

public enum Key
{
    Escape,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    Paste,
    F1,
    S,
}

/// <summary>Where the host leaves what the player did; the next frame delivers it in order. Positions are design units.</summary>
public static class InputQueue
{
    public static void MovePointer(Vec2 position) => throw new NotImplementedException();

    public static void PressPointer() => throw new NotImplementedException();

    public static void ReleasePointer() { }

    /// <summary>Notches; positive is away from the player.</summary>
    public static void TurnWheel(float notches) => throw new NotImplementedException();

    public static void PressKey(Key key) => throw new NotImplementedException();

    public static void TypeText(string text) => throw new NotImplementedException();

    internal static void Dispatch() { }
}
