namespace Gravewall.Engine.Input;

/// <summary>The keys pressed in this frame, less those that a text input used.</summary>
public static class Keyboard
{
    /// <summary>True while a text input has the focus.</summary>
    public static bool IsTyping => Focus is not null;

    internal static ITypingTarget? Focus
    {
        get => Current.Focus;
        set
        {
            var previous = Current.Focus;
            Current.Focus = value;
            if (previous != value)
                previous?.LoseFocus();
        }
    }

    private static Keys Current => World.State<Keys>();

    public static bool WasPressed(Key key) => Current.Pressed.Contains(key);

    /// <summary>True for the first who asks only, so that one press has one consumer.</summary>
    public static bool Take(Key key) => Current.Pressed.Remove(key);

    internal static void BeginFrame() => Current.Pressed.Clear();

    internal static void Press(Key key)
    {
        if (Focus?.UseKey(key) != true)
            Current.Pressed.Add(key);
    }

    private sealed class Keys
    {
        public HashSet<Key> Pressed { get; } = [];

        public ITypingTarget? Focus { get; set; }
    }
}

/// <summary>What the keyboard writes into while it has the focus.</summary>
internal interface ITypingTarget
{
    void Type(string text);

    /// <summary>False leaves the key to the game.</summary>
    bool UseKey(Key key);

    void LoseFocus();
}
