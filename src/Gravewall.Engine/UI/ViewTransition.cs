namespace Gravewall.Engine.UI;

/// <summary>Shows and hides a view with a fade on unscaled time, popping its panel if it has one. Any hide deactivates the object.</summary>
public sealed class ViewTransition : UIComponent
{
    private const float ShowSeconds = 0.25f;
    private const float HideSeconds = 0.15f;
    private const float SmallestPanelScale = 0.8f;

    private Tween? _running;
    private float _visibility = 1;

    /// <summary>Reports 1 once after an animated show and 0 once after an animated hide; instant changes report nothing.</summary>
    public event Action<float>? VisibilityProgress;

    public Node? Panel { get; init; }

    public void Show()
    {
        Node.IsActive = true;
        Animate(to: 1, ShowSeconds).Then(() => VisibilityProgress?.Invoke(1));
    }

    public void Hide() => Animate(to: 0, HideSeconds).Then(() =>
    {
        Node.IsActive = false;
        VisibilityProgress?.Invoke(0);
    });

    public void ShowInstantly() => Jump(isVisible: true);

    public void HideInstantly() => Jump(isVisible: false);

    private Tween Animate(float to, float seconds)
    {
        _running?.Kill();
        return _running = this.TweenFloat(() => _visibility, to, seconds, Apply).Eased(Ease.Linear).Unscaled();
    }

    private void Jump(bool isVisible)
    {
        _running?.Kill();
        Apply(isVisible ? 1 : 0);
        Node.IsActive = isVisible;
    }

    private void Apply(float visibility)
    {
        _visibility = visibility;
        (this.Find<OpacityGroup>() ?? Node.Attach(new OpacityGroup())).Opacity = Ease.OutQuad.At(visibility);
        Panel?.LocalScale = new Vec3(float.Lerp(SmallestPanelScale, 1, Ease.OutBack.At(visibility)));
    }
}
