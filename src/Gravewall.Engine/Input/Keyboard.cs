namespace Gravewall.Engine.Input;

/// <summary>The keys pressed in this frame.</summary>
public static class Keyboard
{
    /// <summary>True while a text input has the focus.</summary>
    public static bool IsTyping => throw new NotImplementedException();

    public static bool WasPressed(Key key) => throw new NotImplementedException();

    /// <summary>True for the first who asks only, so that one press has one consumer.</summary>
    public static bool Take(Key key) => throw new NotImplementedException();
}
