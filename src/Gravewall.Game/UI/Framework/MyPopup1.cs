namespace Gravewall.Game.UI.Framework;

/// <summary>
/// A popup frame that appears at once when its object is activated, and leaves by swelling and then shrinking away.
/// </summary>
public sealed class MyPopup1 : UIComponent
{
    private const float SwellScale = 1.1f;
    private const float SwellSeconds = 0.1f;
    private const float ShrinkSeconds = 0.2f;

    private Node? _blackBG;
    private OpacityGroup _canvasGroup = null!;

    /// <summary>Shows the popup, also while it is still hiding.</summary>
    public void Show()
    {
        Node.IsActive = true;
        Restore();
    }

    public void Hide()
    {
        if (!_canvasGroup.IsInteractable)
            return;

        _canvasGroup.IsInteractable = false;
        _blackBG?.IsActive = false;
        _canvasGroup.FadeTo(0, SwellSeconds + ShrinkSeconds);
        Tween.Sequence(this, this.ScaleTo(SwellScale, SwellSeconds), this.ScaleTo(0, ShrinkSeconds))
            .Then(() => Node.IsActive = false);
    }

    protected override void OnCreate() =>
        (_blackBG, _canvasGroup) = (this.FindNamed(MyPopup.BackdropName), this.Get<OpacityGroup>());

    protected override void OnEnable() => Restore();

    private void Restore()
    {
        Node.KillTweens();
        this.Find<UICanvas>()?.RaiseTo(SortingOrders.Popup);
        _blackBG?.IsActive = true;
        (_canvasGroup.Opacity, _canvasGroup.IsInteractable) = (1, true);
        Node.LocalScale = Vec3.One;
    }
}
