namespace Gravewall.Game.UI.Screens.Popups;

/// <summary>Says that the device is offline. Its argument is an action to run once, however the popup is hidden.</summary>
public sealed partial class HUDNoInternet : BaseHUD
{
    private Action? _onHided;

    public override void PreInit(EnumHUD type, IParentHud parent, params object?[] args)
    {
        base.PreInit(type, parent, args);
        _onHided = args is [Action onHided, ..] ? onHided : null;
    }

    public override void Hide(Action<bool>? hideComplete = null)
    {
        base.Hide(hideComplete);
        Report();
    }

    public override void HideInstantly()
    {
        base.HideInstantly();
        Report();
    }

    public void OnButtonRetry() => Hide();

    private void Report() => Interlocked.Exchange(ref _onHided, null)?.Invoke();
}
