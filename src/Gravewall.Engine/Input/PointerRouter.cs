/*
 * Keeps the state of one touch and hands it on to buttons and drag targets. BeginFrame clears the
 * one-frame flags and so must come before the frame's input; Move, Press and Release then change
 * the state, and RefreshLooks settles which button looks hovered or pressed. Press fixes the hit
 * and the button that the touch belongs to. A later Move may give the touch to a drag target
 * instead, and then no click follows. FindUnder supplies the hits and stores the latest with its
 * frame number.
 */
namespace Gravewall.Engine.Input;

/// <summary>Turns the pointer's moves, presses and releases into the hovers, clicks and drags of the interface.</summary>
internal sealed class PointerRouter
{
    /// <summary>Design units that a press may wander and still be a click.</summary>
    private const float DragThreshold = 24;

    /// <summary>
    /// The interface can change under a resting pointer; looking every frame would cost more than anyone could see.
    /// </summary>
    private const int FramesBetweenHoverChecks = 6;

    private UIHit? _under;
    private long _underFoundInFrame = -1;
    private bool _isUnderStale;
    private UIHit? _press;
    private bool _wasPressOverInterface;
    private Vec2 _pressPosition;
    private UIButton? _held;
    private UIButton? _lit;
    private IDragTarget? _dragged;

    public static PointerRouter Current => World.State<PointerRouter>();

    /// <summary>Off the screen until the host says otherwise.</summary>
    public Vec2 Position { get; private set; } = -Vec2.One;

    public bool IsDown { get; private set; }

    public bool WasPressed { get; private set; }

    public bool WasReleased { get; private set; }

    public bool IsOverInterface
    {
        get
        {
            // A press that began on the interface counts as over it through its release frame,
            // even if it slides off. One that began on the field is sure to count as off it only
            // in its first frame; after that the live hit decides.
            if (WasPressed || (_wasPressOverInterface && (IsDown || WasReleased)))
                return _wasPressOverInterface;

            return (_underFoundInFrame == Clock.Frame ? _under : FindUnder()) is not null;
        }
    }

    public void BeginFrame() => WasPressed = WasReleased = false;

    public void Move(Vec2 position)
    {
        if (position == Position)
            return;

        (Position, _isUnderStale) = (position, true);
        if (!IsDown)
            return;

        if (_dragged is null && _held is not { KeepsDrag: true })
            TryBeginDrag();

        if (_dragged is not null)
            _dragged.Drag(position);
        else if (_held is { IsRunning: true, IsInteractable: true })
            _held.Follow(position);
    }

    public void Press()
    {
        if (IsDown)
            return;

        (IsDown, WasPressed, _isUnderStale) = (true, true, true);
        (_press, _pressPosition) = (FindUnder(), Position);
        _wasPressOverInterface = _press is not null;
        _held = UsableButton(_press);
        if (Keyboard.Focus != _held as ITypingTarget)
            Keyboard.Focus = null;

        // Returning false keeps Offer climbing, so the touch reaches targets further out too and
        // none of them takes the press.
        Offer(_press, 0, static (target, _) =>
        {
            target.Touch();
            return false;
        });
        Light(_held, ControlState.Pressed);
        _held?.Press(Position);
    }

    public void Release(bool mayClick)
    {
        if (!IsDown)
            return;

        // Whatever was pressed may be on a screen that is about to go, which nothing here should keep alive.
        var (button, dragged) = (_held, _dragged);
        (IsDown, WasReleased, _isUnderStale, _held, _dragged, _press) = (false, true, true, null, null, null);
        // The touch's state is already cleared, so the callbacks below see it as over. With no
        // button, null equals null and isClick can be true, but the method returns before any
        // click.
        var isClick = mayClick && dragged is null && UsableButton(FindUnder()) == button;
        Light(isClick ? button : null, ControlState.Hovered);
        if (dragged is Component { IsAlive: true })
            Guard.Call(dragged, static target => target.EndDrag());
        if (button.IsGone())
            return;

        button.Release(Position);
        if (isClick && button is { IsRunning: true, IsInteractable: true })
            button.Click();
    }

    public void TurnWheel(float notches) => Offer(FindUnder(), notches, static (target, turn) => target.TurnWheel(turn));

    public void RefreshLooks()
    {
        // With a resting pointer, a hit found in frame 100 is looked up again in frame 106.
        if (_isUnderStale || Clock.Frame - _underFoundInFrame >= FramesBetweenHoverChecks)
            FindUnder();
        _isUnderStale = false;

        var button = UsableButton(_under);
        // While down, the held button loses its pressed look when the pointer leaves it, unless it
        // has KeepsDrag; a drag target taking over ends the look as well.
        if (!IsDown)
            Light(button, ControlState.Hovered);
        else
            Light(_dragged is null && (button == _held || _held is { KeepsDrag: true }) ? _held : null, ControlState.Pressed);
    }

    private static UIButton? UsableButton(UIHit? hit) =>
        hit is { IsInteractable: true, Button: { IsInteractable: true, IsRunning: true } button } ? button : null;

    /// <summary>Asks the drag targets around what was hit, from the inside out, until one accepts.</summary>
    private static IDragTarget? Offer<T>(UIHit? hit, T offer, Func<IDragTarget, T, bool> accepts)
    {
        for (var node = hit is { IsInteractable: true } ? hit.Value.Node : null; node is not null; node = node.Parent)
        {
            if (node.Find<IDragTarget>() is Component { IsRunning: true } and IDragTarget target && accepts(target, offer))
                return target;
        }

        return null;
    }

    private UIHit? FindUnder()
    {
        _underFoundInFrame = Clock.Frame;
        return _under = Screen.Bounds.Contains(Position) ? UITree.HitTest(Position) : null;
    }

    private void TryBeginDrag()
    {
        // Press at (100, 100) and move to (100, 130): the travel of 30 passes the threshold of 24,
        // so the targets around the pressed hit, not the present one, are asked. If none accepts,
        // the next move asks again, and the release can still click.
        var travel = Position - _pressPosition;
        if (travel.Length() < DragThreshold)
            return;

        _dragged = Offer(_press, travel, static (target, direction) => target.TakesDrag(direction));
        _dragged?.BeginDrag(_pressPosition);
    }

    private void Light(UIButton? button, ControlState state)
    {
        if (_lit != button)
            _lit?.ShowPointer(ControlState.Normal);
        _lit = button;
        button?.ShowPointer(state);
    }
}
