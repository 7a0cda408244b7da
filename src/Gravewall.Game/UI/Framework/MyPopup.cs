namespace Gravewall.Game.UI.Framework;

/// <summary>
/// The frame of a popup: a dark backdrop, the child "BlackBG", and a view transition. Activating the object shows it.
/// </summary>
public sealed class MyPopup : UIComponent
{
    public const string BackdropName = "BlackBG";

    private Node? _blackBG;
    private ViewTransition _viewTransition = null!;

    /// <summary>Animates in a popup that is not a screen of its own, also while it is still hiding.</summary>
    public void Show()
    {
        _viewTransition.HideInstantly();
        _viewTransition.Show();
    }

    /// <summary>Calls off a hide that is under way and puts the backdrop back.</summary>
    public void OnShow()
    {
        if (_viewTransition.IsHiding)
            _viewTransition.ShowInstantly();
        _blackBG?.IsActive = true;
    }

    public void Hide()
    {
        _blackBG?.IsActive = false;
        _viewTransition.Hide();
    }

    protected override void OnCreate() =>
        (_blackBG, _viewTransition) = (this.FindNamed(BackdropName), this.Get<ViewTransition>());

    protected override void OnEnable()
    {
        if (this.Find<UICanvas>() is { SortingOrder: null } canvas)
            canvas.RaiseTo(SortingOrders.Popup);
        _blackBG?.IsActive = true;
        _viewTransition.ShowInstantly();
    }
}
