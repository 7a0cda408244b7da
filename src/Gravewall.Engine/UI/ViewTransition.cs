namespace Gravewall.Engine.UI;

/// <summary>
/// Shows and hides a view with a fade on unscaled time, popping its panel if it has one. Any hide deactivates the object.
/// Taps reach the view only once its show has ended (<see cref="OpacityGroup.IsSettling"/>).
/// </summary>
public sealed class ViewTransition : UIComponent
{
    /// <summary>Also how long a view that comes in at once settles before it takes taps.</summary>
    public const float ShowSeconds = 0.25f;

    private const float HideSeconds = 0.15f;
    private const float SmallestPanelScale = 0.8f;

    private Tween? _running;
    private float _visibility = 1;

    /// <summary>
    /// Reports 1 once after an animated show and 0 once after an animated hide; instant changes report nothing.
    /// </summary>
    public event Action<float>? VisibilityProgress;

    public Node? Panel { get; init; }

    /// <summary>True while an animated hide is under way; the view takes no input meanwhile.</summary>
    public bool IsHiding => !Group.IsInteractable;

    private OpacityGroup Group => this.Find<OpacityGroup>() ?? Node.Attach(new OpacityGroup());

    public void Show()
    {
        // An enable hook may show the view instantly, which must not rob this show of its animation.
        var from = _visibility;
        Node.IsActive = true;
        Apply(from);
        Group.IsSettling = true;
        Animate(to: 1, ShowSeconds).Then(() =>
        {
            Group.IsSettling = false;
            VisibilityProgress?.Invoke(1);
        });
    }

    public void Hide()
    {
        Group.IsSettling = false;
        Animate(to: 0, HideSeconds).Then(() =>
        {
            Jump(isVisible: false);
            VisibilityProgress?.Invoke(0);
        });
    }

    public void ShowInstantly() => Jump(isVisible: true);

    public void HideInstantly() => Jump(isVisible: false);

    private Tween Animate(float to, float seconds)
    {
        _running?.Kill();
        Group.IsInteractable = to > 0;
        return _running = this.TweenFloat(() => _visibility, to, seconds, Apply).Eased(Ease.Linear).Unscaled();
    }

    private void Jump(bool isVisible)
    {
        _running?.Kill();
        (Group.IsInteractable, Group.IsSettling) = (true, false);
        Apply(isVisible ? 1 : 0);
        Node.IsActive = isVisible;
    }

    private void Apply(float visibility)
    {
        _visibility = visibility;
        Group.Opacity = Ease.OutQuad.At(visibility);
        Panel?.LocalScale = new Vec3(float.Lerp(SmallestPanelScale, 1, Ease.OutBack.At(visibility)));
    }
}
