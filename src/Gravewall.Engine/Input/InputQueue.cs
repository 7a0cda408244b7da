/*
 * Buffers the player's input in a queue held by the current world and hands it on in one go. The
 * enqueuing methods change nothing else, so input has no effect until Dispatch runs. Dispatch
 * opens the frame for pointer and keyboard, then passes each waiting event through Deliver to
 * PointerRouter or Keyboard.
 */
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
    private enum Kind
    {
        Move,
        Press,
        Release,
        Cancel,
        Wheel,
        Key,
        Text,
    }

    private static Queue<InputEvent> Pending => World.State<Queue<InputEvent>>();

    public static void MovePointer(Vec2 position) => Pending.Enqueue(new InputEvent(Kind.Move, Position: position));

    public static void PressPointer() => Pending.Enqueue(new InputEvent(Kind.Press));

    public static void ReleasePointer() => Pending.Enqueue(new InputEvent(Kind.Release));

    /// <summary>Notches; positive is away from the player.</summary>
    public static void TurnWheel(float notches) => Pending.Enqueue(new InputEvent(Kind.Wheel, Notches: notches));

    public static void PressKey(Key key) => Pending.Enqueue(new InputEvent(Kind.Key, Key: key));

    public static void TypeText(string text) => Pending.Enqueue(new InputEvent(Kind.Text, Text: text));

    /// <summary>Releases the pointer without a click.</summary>
    internal static void CancelPointer() => Pending.Enqueue(new InputEvent(Kind.Cancel));

    internal static void Dispatch()
    {
        var (pointer, pending) = (PointerRouter.Current, Pending);
        pointer.BeginFrame();
        // Must precede the loop: it empties the set of pressed keys that the loop fills.
        Keyboard.BeginFrame();
        // The count is read once, so an event enqueued by a handler waits for the next dispatch:
        // with three pending and one added meanwhile, three are delivered. Each event is guarded
        // separately, so an exception costs only that event.
        for (var left = pending.Count; left > 0; left--)
            Guard.Call(pending.Dequeue(), static input => Deliver(input));
        pointer.RefreshLooks();
    }

    private static void Deliver(InputEvent input)
    {
        switch (input.Kind)
        {
            case Kind.Move:
                PointerRouter.Current.Move(input.Position);
                break;
            case Kind.Press:
                PointerRouter.Current.Press();
                break;
            case Kind.Release or Kind.Cancel:
                PointerRouter.Current.Release(mayClick: input.Kind == Kind.Release);
                break;
            case Kind.Wheel:
                PointerRouter.Current.TurnWheel(input.Notches);
                break;
            case Kind.Key:
                Keyboard.Press(input.Key);
                break;
            case Kind.Text:
                // Focus is read per event, so a change made by an earlier one already counts;
                // without focus the text is dropped.
                Keyboard.Focus?.Type(input.Text);
                break;
        }
    }

    /// <summary>
    /// Fields are meaningful only under their own kind: an unset Key reads as Escape, the enum's
    /// zero.
    /// </summary>
    private readonly record struct InputEvent(Kind Kind, Vec2 Position = default, float Notches = 0, Key Key = default,
        string Text = "");
}
