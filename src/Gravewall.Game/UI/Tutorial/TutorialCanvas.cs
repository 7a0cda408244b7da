namespace Gravewall.Game.UI.Tutorial;

/// <summary>Draws the tutorial over a master canvas: the guide's words, the pointing hand, and the dimming that pauses a battle.</summary>
public sealed partial class TutorialCanvas : UIComponent
{
    /// <summary>From a target to the middle of the guide's words.</summary>
    private const float GuideDistance = 560;

    private UICanvas? _lifted;
    private Action? _onDialogClosed;

    /// <summary>What the player is being asked to press, if anything.</summary>
    public UIButton? Highlighted { get; private set; }

    public void ShowDialog(string line, Action onClosed)
    {
        Clear();
        (_onDialogClosed, Highlighted) = (onClosed, _okButton);
        Speak(line, y: Screen.Height * 0.6f, isModal: true);
        _okButton.SetActive(true);
    }

    /// <summary>A modal focus lifts the button itself above the dimming, so that it looks and acts exactly as it always does.</summary>
    public void FocusButton(UIButton button, string line, bool isModal)
    {
        if (Highlighted == button)
            return;

        Clear();
        Highlighted = button;
        if (isModal)
            _lifted = button.Node.Attach(new UICanvas { SortingOrder = SortingOrders.Tutorial + 1 });

        var target = button.Rect.ScreenBounds.Centre;
        var isLow = target.Y < Screen.Height / 2;
        Speak(line, target.Y + (isLow ? GuideDistance : -GuideDistance), isModal);
        _hand.Turned(roll: isLow ? 180 : 0);
        _focusArrow.IsActive = true;
        FollowTarget();
    }

    public void Clear()
    {
        _lifted?.Remove();
        (_lifted, Highlighted, _onDialogClosed) = (null, null, null);
        (_dim.IsActive, _guide.IsActive, _focusArrow.IsActive, _okButton.Node.IsActive) = (false, false, false, false);
    }

    protected override void OnLateUpdate()
    {
        if (_focusArrow.IsActive && !Highlighted.IsGone())
            FollowTarget();
    }

    private void Speak(string line, float y, bool isModal)
    {
        _tutorialText.SetKey(line);
        (_dim.IsActive, _guide.IsActive) = (isModal, true);
        _guide.CentredAt(Anchor.Bottom, y: y).Scaled(0.8f).ScaleTo(1, 0.2f).Eased(Ease.OutBack).Unscaled();
    }

    private void FollowTarget() => _focusArrow.Position = Highlighted!.Rect.ScreenBounds.Centre.WithZ();

    private void CloseDialog() => _onDialogClosed?.Invoke();
}
