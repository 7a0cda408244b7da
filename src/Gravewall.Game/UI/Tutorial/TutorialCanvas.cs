namespace Gravewall.Game.UI.Tutorial;

/// <summary>
/// Draws the tutorial over a master canvas: the guide's words, focus marks, and the dimming that pauses a battle and lets
/// only the lesson's button through. That button is lifted above the dimming, so it looks and acts exactly as it always does.
/// </summary>
public sealed partial class TutorialCanvas : UIComponent
{
    /// <summary>From a target to the middle of the guide's words.</summary>
    private const float GuideDistance = 560;

    /// <summary>From the top of the screen to the middle of a guide who speaks from there.</summary>
    private const float TopGuideDrop = 250;

    /// <summary>The screen for which focus offsets are given.</summary>
    private static readonly Vec2 OffsetScreen = new(1242, 2688);

    private readonly List<Mark> _marks = [];
    private readonly List<Rect> _words = [];
    private UIButton? _lifted;
    private UICanvas? _liftCanvas;
    private Action? _onLiftedClick;
    private (UIButton Clone, UIButton Target)? _clone;
    private Action? _onDialogClosed;
    private (UIButton Target, bool FromTop, float Y)? _speakingBeside;

    /// <summary>What the player is being asked to press, if anything.</summary>
    public UIButton? Highlighted { get; private set; }

    public bool IsDimmed => _dim.IsActive;

    public void ShowDialog(string line, Action onClosed)
    {
        Clear();
        (_onDialogClosed, Highlighted) = (onClosed, _okButton);
        Speak(line, y: Screen.Height * 0.6f, isModal: true);
        _okButton.SetActive(true);
        // Dialogs follow one another with their answer on the same spot: the second tap of a double tap on one must not
        // close the next unread.
        _guideGroup.Settle(ViewTransition.ShowSeconds);
    }

    /// <summary>
    /// Has the guide speak beside what the player is to press, or from the top of the screen, out of the way of a panel
    /// that the player should read first.
    /// </summary>
    public void Point(UIButton target, string line, bool speaksFromTop = false)
    {
        Highlighted = target;
        var y = GuideY(target, speaksFromTop);
        _speakingBeside = (target, speaksFromTop, y);
        Speak(line, y, _dim.IsActive);
    }

    /// <summary>A mark on the button, moved by <paramref name="bonusPosition"/>, that goes when the button is clicked.</summary>
    public FocusArrow FocusButton(UIButton button, Vec3 bonusPosition)
    {
        var arrow = new FocusArrow { Target = button };
        _markLayer.Add(arrow);
        var offset = new Vec2(bonusPosition.X * Screen.Width / OffsetScreen.X, bonusPosition.Y * Screen.Height / OffsetScreen.Y);
        var mark = new Mark(arrow, button, offset);
        mark.OnClick = () => Remove(mark);
        button.Clicked += mark.OnClick;
        _marks.Add(mark);
        Follow(mark);
        return arrow;
    }

    /// <summary>
    /// Dims and pauses everything but the button. A click on it runs <paramref name="callBack"/> before the button's own
    /// handlers, and then the dimming is gone.
    /// </summary>
    public UIButton PauseWithButton(UIButton button, Action callBack)
    {
        Lower();
        (_lifted, _liftCanvas) = (button, button.Node.Attach(new UICanvas { SortingOrder = SortingOrders.Tutorial + 1 }));
        _onLiftedClick = () =>
        {
            Lower();
            _dim.IsActive = false;
            callBack();
        };
        button.Clicking += _onLiftedClick;
        _dim.IsActive = true;
        return button;
    }

    /// <summary>Dims and pauses everything, and shows a stand-in that keeps to the target's place and size.</summary>
    public UIButton PauseWithClone(UIButton clone, UIButton target, Action callBack)
    {
        DropClone();
        _cloneLayer.Add(clone);
        clone.Node.IsActive = true;
        clone.Clicked += callBack;
        _clone = (clone, target);
        _dim.IsActive = true;
        FollowTarget(clone, target);
        return clone;
    }

    public void Clear()
    {
        foreach (var mark in _marks.ToArray())
            Remove(mark);
        Lower();
        DropClone();
        (Highlighted, _onDialogClosed, _speakingBeside) = (null, null, null);
        (_dim.IsActive, _guide.IsActive, _okButton.Node.IsActive) = (false, false, false);
    }

    protected override void OnLateUpdate()
    {
        foreach (var mark in _marks.ToArray())
            Follow(mark);
        if (_clone is var (clone, target) && !target.IsGone())
            FollowTarget(clone, target);

        // A list may still be scrolling its target into view, which must not carry the target under the words.
        if (_speakingBeside is var (pointedAt, fromTop, y) && !pointedAt.IsGone()
            && GuideY(pointedAt, fromTop) is var now && now != y)
        {
            _speakingBeside = (pointedAt, fromTop, now);
            _guide.CentredAt(Anchor.Bottom, y: now);
        }
    }

    private static bool IsLow(Vec2 point) => point.Y < Screen.Height / 2;

    private static float GuideY(UIButton target, bool speaksFromTop)
    {
        var centre = target.Rect.ScreenBounds.Centre;
        return speaksFromTop ? Screen.Height - TopGuideDrop : centre.Y + (IsLow(centre) ? GuideDistance : -GuideDistance);
    }

    private static void FollowTarget(UIButton clone, UIButton target)
    {
        var bounds = target.Rect.ScreenBounds;
        clone.Size(bounds.Width, bounds.Height).Node.Position = bounds.Centre.WithZ();
    }

    private void Follow(Mark mark)
    {
        if (mark.Button.IsGone() || mark.Arrow.IsGone())
        {
            Remove(mark);
            return;
        }

        // Placed again each frame, since a target in a list may scroll to where the hand must come from the other side, and
        // its words may change.
        mark.Arrow.PointAt(mark.Button.Rect.ScreenBounds.Centre + mark.Offset, WordsOf(mark.Button));
    }

    /// <summary>Where the target's words are drawn, which the hand must leave readable.</summary>
    private List<Rect> WordsOf(UIButton target)
    {
        _words.Clear();
        foreach (var text in target.FindAllInChildren<UIText>())
        {
            if (text.Colour.A > 0 && text.TextBounds is { IsEmpty: false } bounds)
                _words.Add(bounds);
        }

        return _words;
    }

    private void Remove(Mark mark)
    {
        mark.Button.Clicked -= mark.OnClick;
        if (!mark.Arrow.IsGone())
            mark.Arrow.Node.Destroy();
        _marks.Remove(mark);
    }

    private void Lower()
    {
        _lifted?.Clicking -= _onLiftedClick;
        if (_liftCanvas is { IsDestroyed: false })
            _liftCanvas.Remove();
        (_lifted, _liftCanvas, _onLiftedClick) = (null, null, null);
    }

    private void DropClone()
    {
        if (_clone is var (clone, _) && !clone.IsGone())
            clone.Node.Destroy();
        _clone = null;
    }

    private void Speak(string line, float y, bool isModal)
    {
        _tutorialText.SetKey(line);
        (_dim.IsActive, _guide.IsActive) = (isModal, true);
        _guide.CentredAt(Anchor.Bottom, y: y).Scaled(0.8f).ScaleTo(1, 0.2f).Eased(Ease.OutBack).Unscaled();
    }

    private void CloseDialog() => _onDialogClosed?.Invoke();

    private sealed record Mark(FocusArrow Arrow, UIButton Button, Vec2 Offset)
    {
        public Action? OnClick { get; set; }
    }
}
