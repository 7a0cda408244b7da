namespace Gravewall.Desktop;

/// <summary>What the left button did between two polls, in order.</summary>
internal enum ButtonChange
{
    None,
    Press,
    Release,

    /// <summary>Pressed and let go, as a touchpad's tap is.</summary>
    Tap,

    /// <summary>Let go and pressed again, as a quick second tap is while a slow frame holds the first.</summary>
    Retap,
}

/// <summary>
/// Tells the left button's changes from what Raylib reports after a poll. Raylib keeps only the button's last state, so a
/// frame that holds a press and a release would show neither. It mirrors the button in its first touch, though, and every
/// change of the button overwrites the mirror: set against the button before each poll, the mirror shows that it changed,
/// and the button's own state then says whether it ended down. Only more changes than that in one frame, two taps or a tap
/// and a press, still read as one.
/// </summary>
internal sealed class LeftButton
{
    /// <summary>As the game was last told.</summary>
    public bool IsDown { get; private set; }

    /// <summary>What the first touch is to be set to before the next poll: always the opposite of the button.</summary>
    public bool Mirror => !IsDown;

    /// <summary>Reads the last poll, when the mirror was set as <see cref="Mirror"/> asked.</summary>
    /// <param name="wasPressed">Raylib's word for the button or its mirror going down in the poll.</param>
    /// <param name="wasReleased">Raylib's word for the button or its mirror going up in the poll.</param>
    public ButtonChange Read(bool wasPressed, bool wasReleased)
    {
        // Up, the mirror was set down: it reads as released if the button went down and up again. Down, the mirror was
        // set up: it reads as pressed if the button went up and down again.
        var change = (IsDown, wasPressed, wasReleased) switch
        {
            (false, true, _) => ButtonChange.Press,
            (false, false, true) => ButtonChange.Tap,
            (true, _, true) => ButtonChange.Release,
            (true, true, false) => ButtonChange.Retap,
            _ => ButtonChange.None,
        };
        IsDown = change switch
        {
            ButtonChange.Press or ButtonChange.Retap => true,
            ButtonChange.Release or ButtonChange.Tap => false,
            _ => IsDown,
        };
        return change;
    }
}
