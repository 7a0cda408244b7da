/*
 * Turns Raylib's polled mouse and keyboard state into calls on InputQueue: the pointer first, then
 * keys, then typed characters. Forward has to follow each poll, since the button's last state and
 * the pointer's last position carry over from call to call, and each call sets the first touch
 * that the next poll is read against.
 */
using Gravewall.Engine.Input;
using Raylib_cs;

namespace Gravewall.Desktop;

/// <summary>Passes what the mouse and the keyboard did since the last frame to the current world.</summary>
internal sealed class WindowInput
{
    private const uint TouchUpEvent = 14;
    private const uint TouchDownEvent = 15;

    private static readonly Vec2 OffScreen = -Screen.Size;

    private static readonly (KeyboardKey Physical, Key Key, bool Repeats)[] Keys =
    [
        (KeyboardKey.Escape, Key.Escape, false),
        (KeyboardKey.Enter, Key.Enter, false),
        (KeyboardKey.KpEnter, Key.Enter, false),
        (KeyboardKey.Backspace, Key.Backspace, true),
        (KeyboardKey.Delete, Key.Delete, true),
        (KeyboardKey.Left, Key.Left, true),
        (KeyboardKey.Right, Key.Right, true),
        (KeyboardKey.Up, Key.Up, true),
        (KeyboardKey.Down, Key.Down, true),
        (KeyboardKey.Home, Key.Home, false),
        (KeyboardKey.End, Key.End, false),
        (KeyboardKey.F1, Key.F1, false),
        (KeyboardKey.S, Key.S, false),
    ];

    private static readonly KeyboardKey[] CommandKeys =
        [KeyboardKey.LeftControl, KeyboardKey.RightControl, KeyboardKey.LeftSuper, KeyboardKey.RightSuper];

    private readonly LeftButton _button = new();
    private Vec2 _position = OffScreen;

    public static string ReadClipboard() => Raylib.GetClipboardText_() ?? "";

    public void Forward(GameWindow window)
    {
        ForwardMouse(window);
        ForwardKeys();
        while (Raylib.GetCharPressed() is > 0 and var character)
            InputQueue.TypeText(char.ConvertFromUtf32(character));
    }

    private static void ForwardKeys()
    {
        var isCommand = Array.Exists(CommandKeys, static key => Raylib.IsKeyDown(key));
        while ((KeyboardKey)Raylib.GetKeyPressed() is not KeyboardKey.Null and var pressed)
        {
            // A quick Ctrl+V may have let go of Ctrl by the end of the poll, so a command key met
            // in the queue also counts, for itself and the keys after it.
            isCommand |= Array.IndexOf(CommandKeys, pressed) >= 0;
            if (isCommand && pressed == KeyboardKey.V)
                InputQueue.PressKey(Key.Paste);
            foreach (var (physical, key, _) in Keys)
            {
                if (physical == pressed)
                    InputQueue.PressKey(key);
            }
        }

        // The queue above holds only first presses; the repeats of a held key have to be asked for
        // key by key.
        foreach (var (physical, key, repeats) in Keys)
        {
            if (repeats && Raylib.IsKeyPressedRepeat(physical))
                InputQueue.PressKey(key);
        }
    }

    /// <summary>Sets the first touch against the button, so that the next poll shows any change of it.</summary>
    private static void SetMirror(bool isDown) =>
        Raylib.PlayAutomationEvent(new AutomationEvent { Type = isDown ? TouchDownEvent : TouchUpEvent });

    private void ForwardMouse(GameWindow window)
    {
        bool wasPressed = Raylib.IsMouseButtonPressed(MouseButton.Left);
        bool wasReleased = Raylib.IsMouseButtonReleased(MouseButton.Left);
        var wasDown = _button.IsDown;
        var change = _button.Read(wasPressed, wasReleased);
        // Only after Read, which updates IsDown: after a press the button is down, so the touch is
        // set up.
        SetMirror(_button.Mirror);

        // A drag keeps its real position outside the window, up to and including the frame of its
        // release. Otherwise a cursor that has left goes to OffScreen.
        var isHere = wasDown || change != ButtonChange.None || Raylib.IsCursorOnScreen();
        var position = isHere ? window.ToUnits(Raylib.GetMousePosition()) : OffScreen;
        if (position != _position)
            InputQueue.MovePointer(position);
        _position = position;

        // The calls keep the order of events, after the move so that they apply at the new
        // position: a Retap releases here and then presses, a Tap presses and then releases below.
        if (change is ButtonChange.Release or ButtonChange.Retap)
            InputQueue.ReleasePointer();
        // A press outside the screen's bounds, as on the black bars, is not passed on, though its
        // release still is.
        if (change is not ButtonChange.None and not ButtonChange.Release && Screen.Bounds.Contains(position))
            InputQueue.PressPointer();
        if (change is ButtonChange.Tap)
            InputQueue.ReleasePointer();

        if (Raylib.GetMouseWheelMoveV().Y is not 0 and var notches)
            InputQueue.TurnWheel(notches);
    }
}
