namespace Gravewall.Game.UI.Screens.Battle.AddOns;

/// <summary>What the information popup tells of an add-on; <paramref name="number"/> is how many the player holds.</summary>
public readonly record struct AddOnInfoData(string AddOnID, string title, string content, int number);

/// <summary>
/// Explains a special add-on over the paused battle, and offers a video, a use, or the idle bundle.
/// Arguments: the <see cref="AddOnInfoData"/>, the action that earns one, the action that uses one, whether to offer the bundle.
/// </summary>
public sealed partial class HUDSpecialAddOnInfo : BaseHUD
{
    private Action? _onEarnAds;
    private Action? _onUseItem;

    public override void PreInit(EnumHUD type, IParentHud parent, params object?[] args)
    {
        base.PreInit(type, parent, args);
        if (args is not [AddOnInfoData data, var earn, var use, bool showIdleBundle])
            throw new ArgumentException("The add-on popup takes an add-on, two actions and a flag.", nameof(args));

        (_onEarnAds, _onUseItem) = (earn as Action, use as Action);
        ResourceManager.instance.GetUltimateSprite(data.AddOnID, sprite => _imgAddOn.Sprite = sprite);
        _txtTitle.SetText(data.title.ToUpperInvariant());
        _txtContent.SetText(data.content);
        GamePlayController.instance?.SetPauseGameplay(true, this);

        var isAirDrop = data.AddOnID == GameConstant.ADD_ON_AIR_DROP;
        var isCapped = isAirDrop && SaveGameHelper.IsMaxDailyAddOnAirDrop();
        _btnEarn.IsInteractable = !isCapped;
        _txtReachedMaxAirDrop.SetActive(isCapped);
        _rectIdleBundle.SetActive(showIdleBundle);

        // Only a video brings the air drop's crate, and an add-on that was never earned cannot be started.
        _btnUse.SetActive(!isAirDrop && data.number > 0);
    }

    public void OnButtonEarnAds() => RunAndHide(_onEarnAds);

    public void OnButtonUse() => RunAndHide(_onUseItem);

    public void OnButtonIdleBundle()
    {
        SaveGameHelper.PurchaseIdleBundle(SaveManager.Instance.Data);
        RunAndHide(_onUseItem);
    }

    public override void Hide(Action<bool>? hideComplete = null)
    {
        base.Hide(hideComplete);
        GamePlayController.instance?.SetPauseGameplay(false, this);
    }

    private void RunAndHide(Action? action)
    {
        action?.Invoke();
        Hide();
    }
}
