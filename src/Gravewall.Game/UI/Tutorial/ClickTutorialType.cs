namespace Gravewall.Game.UI.Tutorial;

/// <summary>
/// Points at the button that carries the <see cref="TutorialButtonID"/> of <paramref name="buttonID"/>, whenever a press would
/// really reach it, and ends with the press. So a lesson waits behind popups and loading screens instead of covering them.
/// </summary>
/// <param name="line">The guide's words beside the button.</param>
public class ClickTutorialType(string buttonID, string line) : BaseTutorialType
{
    private const float SearchDelay = 0.1f;
    private const float CheckInterval = 0.1f;

    private double _searchFrom;
    private double _nextCheck;
    private TutorialButtonID? _idObject;
    private Node? _placedArrow;
    private bool _isShowing;

    public string buttonID { get; set; } = buttonID;

    /// <summary>The focus mark's offset from the button's middle.</summary>
    public Vec3 bonusPosition { get; init; }

    /// <summary>Dims everything else, for a lesson that must not be wandered away from.</summary>
    public bool Dims { get; init; }

    /// <summary>For a button that acts when it is let go, wherever that is.</summary>
    public bool EndsOnRelease { get; init; }

    /// <summary>The guide speaks from the top of the screen, so as not to hide the panel round the button.</summary>
    public bool SpeaksFromTop { get; init; }

    public UIButton? targetButton { get; private set; }

    public bool IsFound
    {
        get;
        set
        {
            field = value;
            if (value)
                OnShow();
        }
    }

    /// <summary>The search may begin.</summary>
    public bool onShowed { get; private set; }

    /// <summary>The ids that the last search saw.</summary>
    public IReadOnlyList<string> allButtonId { get; private set; } = [];

    protected string Line => line;

    public override void OnEnter()
    {
        base.OnEnter();
        Unbind();
        onShowed = false;
        (_searchFrom, _nextCheck) = (Clock.UnscaledTime + SearchDelay, 0);
    }

    public override void OnUpdate()
    {
        base.OnUpdate();
        onShowed |= Clock.UnscaledTime >= _searchFrom;
        if (targetButton is { } bound && (bound.IsGone() || !bound.IsRunning || _idObject.IsGone() || !_idObject.IsRunning))
            Unbind();
        if (!onShowed || Clock.UnscaledTime < _nextCheck)
            return;

        _nextCheck = Clock.UnscaledTime + CheckInterval;
        if (!IsFound)
            CheckAndShow();
        if (targetButton is { } target)
            Display(IsReachable(target));
    }

    public override void Abandon()
    {
        Unbind();
        base.Abandon();
    }

    /// <summary>Binds the first active button with the wanted id that the player could press now.</summary>
    public virtual void CheckAndShow()
    {
        var ids = World.Current.Root.FindAllInChildren<TutorialButtonID>();
        allButtonId = [.. ids.Select(found => found.id)];
        if (ids.FirstOrDefault(found =>
            found.id == buttonID && found.Find<UIButton>() is { } button && IsReachable(button)) is { } match)
            BindListener(match);
    }

    public virtual void BindListener(TutorialButtonID idObject)
    {
        if (idObject.Find<UIButton>() is not { } button)
            return;

        (targetButton, _idObject) = (button, idObject);
        AddTargetHandlers(button);
        idObject.OnActive();
        IsFound = true;
    }

    /// <summary>The press ends the step before the button's own handlers run.</summary>
    protected virtual void AddTargetHandlers(UIButton button)
    {
        button.Clicking += OnExit;
        button.Released += OnReleased;
    }

    protected virtual void RemoveTargetHandlers(UIButton button)
    {
        button.Clicking -= OnExit;
        button.Released -= OnReleased;
    }

    /// <summary>Puts up the lesson's look on the target.</summary>
    protected virtual void ShowOn(UIButton target)
    {
        if (Dims)
            Canvas?.PauseWithButton(target, () => { });
        MarkButton(target);
        Canvas?.Point(target, line, SpeaksFromTop);
    }

    /// <summary>Shows the arrow placed with the button, or else makes a focus mark.</summary>
    protected void MarkButton(UIButton button)
    {
        if (_idObject?.focusArrow is { IsDestroyed: false } placed && placed != _placedArrow)
        {
            placed.IsActive = true;
            return;
        }

        _placedArrow = Canvas?.FocusButton(button, bonusPosition).Node;
        _idObject?.focusArrow = _placedArrow;
    }

    /// <summary>Also true while the press would reach the tutorial's own stand-in for the button.</summary>
    protected virtual bool IsReachable(UIButton button) =>
        button is { IsInteractable: true } and not SkinnedButton { LooksDisabled: true }
        && UITree.HitTest(button.Rect.ScreenBounds.Centre)?.Node.IsWithin(button.Node) == true;

    protected virtual void Unbind()
    {
        Hide();
        if (targetButton is { } button)
            RemoveTargetHandlers(button);
        if (_idObject?.focusArrow is { } arrow && arrow == _placedArrow)
            _idObject.focusArrow = null;
        else if (_idObject?.focusArrow is { IsDestroyed: false } placed)
            placed.IsActive = false;
        (targetButton, _idObject, _placedArrow) = (null, null, null);
        IsFound = false;
    }

    private void Display(bool isReachable)
    {
        if (isReachable && !_isShowing)
        {
            _isShowing = true;
            ShowOn(targetButton!);
        }
        else if (!isReachable && _isShowing)
        {
            Hide();
        }
    }

    private void Hide()
    {
        if (!_isShowing)
            return;

        _isShowing = false;
        if (!Canvas.IsGone())
            Canvas.Clear();
        if (_idObject?.focusArrow is { IsDestroyed: false } placed && placed != _placedArrow)
            placed.IsActive = false;
    }

    private void OnReleased(Vec2 _)
    {
        if (EndsOnRelease)
            OnExit();
    }
}
