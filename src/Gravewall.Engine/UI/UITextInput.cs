/*
 * Holds an editable string and shows it through a label that slides behind a clipping window, with
 * the caret as the label's child. Every edit goes through Replace, which cleans and trims the
 * text, updates the label and calls MoveCaret; that places the caret and scrolls it into view. The
 * focus itself lives in Keyboard.Focus, and OnUpdate blinks the caret while this object holds it.
 * Text set before the object is built is only stored, and Build then reads it.
 */
using System.Globalization;
using System.Text;
using Gravewall.Engine.Input;

namespace Gravewall.Engine.UI;

/// <summary>
/// A text that the player edits after tapping it, until a tap elsewhere or Escape.
/// It builds its own object, needs a size and has no background.
/// </summary>
public sealed class UITextInput(Typography style) : UIButton, ITypingTarget
{
    private const float CaretWidth = 4;
    private const float BlinkSeconds = 1;

    private string _text = "";
    /// <summary>
    /// A UTF-16 index into the text, from 0 to its length; MoveCaret keeps it out of the middle of
    /// a surrogate pair.
    /// </summary>
    private int _caretIndex;
    private float _secondsIdle;
    private UIText _label = null!;
    private UIImage _caret = null!;
    private UIClip _window = null!;

    /// <summary>Raised on every real change, by the player or by code.</summary>
    public event Action<string>? Changed;

    /// <summary>Enter was pressed in a single line.</summary>
    public event Action<string>? Submitted;

    /// <summary>
    /// True comes once the caret stands at the end of the text, false from LoseFocus.
    /// </summary>
    public event Action<bool>? FocusChanged;

    public bool IsMultiLine { get; init; }

    /// <summary>
    /// Counted in UTF-16 units, so a character made of a surrogate pair takes two.
    /// </summary>
    public int MaxLength { get; init; } = 2000;

    public Insets Padding { get; init; }

    /// <summary>Shown while the text is empty. The input makes it its child.</summary>
    public UIText? Prompt { get; init; }

    public string Text
    {
        get => _text;
        set => Replace(0, _text.Length, value);
    }

    public bool HasFocus => Keyboard.Focus == this;

    public void Focus()
    {
        if (HasFocus || !IsRunning)
            return;

        Keyboard.Focus = this;
        MoveCaret(_text.Length);
        FocusChanged?.Invoke(true);
    }

    public void Blur()
    {
        if (HasFocus)
            Keyboard.Focus = null;
    }

    public override void Press(Vec2 position)
    {
        // Read first: taking the focus scrolls the text to its end.
        var index = _label.IndexAt(_label.Node.ToLocal(position.WithZ()).XY());
        var scroll = _label.Rect.Offset;
        Focus();
        // Putting the old scroll back keeps the text still under the tap; MoveCaret then scrolls
        // only as far as the caret is cut off.
        _label.Rect.Offset = scroll;
        MoveCaret(index);
        base.Press(position);
    }

    void ITypingTarget.Type(string text) => Replace(_caretIndex, _caretIndex, text);

    bool ITypingTarget.UseKey(Key key)
    {
        switch (key)
        {
            case Key.F1:
                return false;
            case Key.Escape:
                Blur();
                break;
            case Key.Enter when !IsMultiLine:
                // The focus goes first, so a handler of Submitted that calls Focus again keeps it.
                Blur();
                Submitted?.Invoke(_text);
                break;
            case Key.Enter:
                Replace(_caretIndex, _caretIndex, "\n");
                break;
            case Key.Paste:
                Replace(_caretIndex, _caretIndex, World.Current.Host.ReadClipboard());
                break;
            case Key.Backspace:
                // At the start of the text both indices are 0, so nothing is removed; Delete at
                // the end is just as harmless.
                Replace(CaretAfter(Key.Left), _caretIndex, "");
                break;
            case Key.Delete:
                Replace(_caretIndex, CaretAfter(Key.Right), "");
                break;
            default:
                // A key without a meaning here leaves the index as it is, but still restarts the
                // blink and counts as used.
                MoveCaret(CaretAfter(key));
                break;
        }

        return true;
    }

    void ITypingTarget.LoseFocus()
    {
        _caret.Enabled = false;
        FocusChanged?.Invoke(false);
    }

    protected override Node Build()
    {
        var alignment = IsMultiLine ? Anchor.TopLeft : Anchor.Left;
        _caret = new UIImage { IsSolid = true, Colour = style.Colour, Enabled = false }.Named("Caret").At(Anchor.BottomLeft);
        // With tags off, the label's character indices are those of the string. The smallest size
        // equals the normal one, so long text scrolls instead of shrinking.
        _label = new UIText(_text,
            style with { Wraps = IsMultiLine, SmallestSize = style.Size })
        { HasTags = false, Alignment = alignment }
            .At(alignment)
            .Containing(_caret);
        if (IsMultiLine)
            _label.FillWidth(margin: CaretWidth);
        else
            _label.Rect.FreeWidthLimit = float.PositiveInfinity;

        Prompt?.Alignment = alignment;
        Prompt?.Fill().SetActive(_text.Length == 0);
        _window = new UIClip().Fill(Padding).Containing(Prompt, _label);
        return new Node().Containing(_window);
    }

    protected internal override void OnUpdate()
    {
        if (!IsInteractable)
            Blur();
        _secondsIdle += Clock.RealDeltaTime;
        // Shown for the first half of each second since the caret last moved, so it stays visible
        // while the player types.
        _caret.Enabled = HasFocus && _secondsIdle % BlinkSeconds < BlinkSeconds / 2;
    }

    protected internal override void OnDisable() => Blur();

    /// <summary>
    /// Left and Right step over whole text elements: after "a" and a surrogate pair the caret is at
    /// 3, and Left takes it to 1, not 2.
    /// </summary>
    private int CaretAfter(Key key) => key switch
    {
        Key.Left => StringInfo.ParseCombiningCharacters(_text).LastOrDefault(start => start < _caretIndex),
        Key.Right => _caretIndex + StringInfo.GetNextTextElementLength(_text, _caretIndex),
        Key.Up => IndexBesideCaret(0, lines: 1),
        Key.Down => IndexBesideCaret(0, lines: -1),
        Key.Home => IndexBesideCaret(float.MinValue, lines: 0),
        Key.End => IndexBesideCaret(float.MaxValue, lines: 0),
        _ => _caretIndex,
    };

    /// <summary>
    /// Probes a point beside the caret's centre. IndexAt stops at the first and last line and at a
    /// line's ends, so the huge distances of Home and End need no limit.
    /// </summary>
    private int IndexBesideCaret(float across, int lines)
    {
        var caret = _label.CaretAt(_caretIndex);
        return _label.IndexAt(caret.Centre + new Vec2(across, lines * caret.Height));
    }

    private void Replace(int from, int to, string typed)
    {
        // Composing joins a tone mark that was typed on its own to the letter before it, which is the form the font has.
        var (head, tail) = ((_text[..from] + Printable(typed)).Normalize(), _text[to..]);
        // The tail is kept and the head gives way: with a maximum of 10 and a tail of 4, a head of
        // 8 keeps its first 6 units, or 5 if the cut would split a pair.
        var room = MaxLength - tail.Length;
        if (head.Length > room)
            head = head[..(char.IsLowSurrogate(head[room]) ? room - 1 : room)];

        var before = _text;
        (_text, _caretIndex) = (head + tail, head.Length);
        if (HasNode)
        {
            _label.Text = _text;
            Prompt?.SetActive(_text.Length == 0);
            // Without the focus, the text is scrolled back to its beginning.
            MoveCaret(HasFocus ? _caretIndex : 0);
        }

        // Raised last, when string, label and caret agree, and not for an edit that changed
        // nothing.
        if (_text != before)
            Changed?.Invoke(_text);
    }

    /// <summary>
    /// Tabs become spaces before the filter, which would drop them as control characters.
    /// Enumerating runes replaces lone surrogates, on which Normalize would throw.
    /// </summary>
    private string Printable(string typed) => string.Concat(typed
        .ReplaceLineEndings(IsMultiLine ? "\n" : " ")
        .Replace('\t', ' ')
        .EnumerateRunes()
        .Where(rune => rune.Value == '\n'
            || Rune.GetUnicodeCategory(rune) is not (UnicodeCategory.Control or UnicodeCategory.OtherNotAssigned)));

    private void MoveCaret(int index)
    {
        var splitsPair = index < _text.Length && char.IsLowSurrogate(_text[index]);
        (_caretIndex, _secondsIdle) = (splitsPair ? index - 1 : index, 0);
        var line = _label.CaretAt(_caretIndex);
        _caret.Size(CaretWidth, line.Height).Node.LocalPosition = line.Min.WithZ();
        // The caret rectangle from the label has no width, so the drawn width is added to bring
        // the whole bar into view.
        ScrollToCaret(line with { Max = line.Max + new Vec2(CaretWidth, 0) });
    }

    private void ScrollToCaret(Rect caret)
    {
        var (label, window) = (_label.Rect, _window.Rect.LocalBounds);
        // How far the label and a caret at its end stick out of the window: a label 296 wide in a
        // window of 200 hides 100.
        var hidden = Vec2.Max(Vec2.Zero, label.Size + new Vec2(CaretWidth, 0) - window.Size);
        var (min, max) = (label.LocalPosition + caret.Min, label.LocalPosition + caret.Max);
        // Moves by just the part of the caret that lies outside. The clamp then keeps a single
        // line between -hidden and 0, and several lines between 0 and hidden, as y grows upwards.
        var wanted = label.Offset + Vec2.Max(Vec2.Zero, window.Min - min) + Vec2.Min(Vec2.Zero, window.Max - max);
        label.Offset = IsMultiLine
            ? new Vec2(0, Math.Clamp(wanted.Y, 0, hidden.Y))
            : new Vec2(Math.Clamp(wanted.X, -hidden.X, 0), 0);
    }
}
