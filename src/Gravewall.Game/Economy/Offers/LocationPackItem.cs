/*
 * Shows one location pack in a popup with its title, picture and rewards, and lets the player take
 * it or close it. Load fills the popup and sets CurrentPack, which OnPurchase hands to the shared
 * Take. Taking and closing both end in Hide, so the close callback runs either way.
 */
namespace Gravewall.Game.Economy.Offers;

/// <summary>The popup that offers a location's pack when the player first gets there.</summary>
public sealed class LocationPackItem : LocationPackView
{
    private UIText _title = null!;
    private UIText _description = null!;
    private UIImage _icon = null!;
    private Action? _onClose;

    public LocationPackDesignElement? CurrentPack { get; private set; }

    public void Load(string locationID)
    {
        // A location without a pack leaves the popup and CurrentPack as they were.
        if (DesignHelper.GetLocationPackDesign(locationID) is { } pack)
            Load(pack);
    }

    public void Load(LocationPackDesignElement pack)
    {
        CurrentPack = pack;
        _title.SetKey(pack.Name);
        _description.SetKey(pack.Description);
        ResourceManager.instance.GetShopItemSprite(pack.Icon, sprite => _icon.Sprite = sprite);
        ShowRewards(pack);
    }

    public void SetOnCloseCallback(Action callback) => _onClose = callback;

    public void OnPurchase()
    {
        // With no pack loaded, the press only closes the popup.
        if (CurrentPack is not null)
            Take(CurrentPack);
        Hide();
    }

    public void Hide()
    {
        // The callback runs before the node is destroyed, so the popup still exists while it runs.
        _onClose?.Invoke();
        Node.Destroy();
    }

    protected override Node Build() =>
        Popup("SHOP_SECTION_LOCATION", Hide,
            Column(Space.Medium,
                _title = Value(TextStyle.Ribbon.Golden()).FillWidth(),
                Stack(Rays(Tone.Amber, 640), _icon = Icon(null, 420)).Height(420),
                _description = Value(TextStyle.Body).FillWidth(),
                RewardShelf(),
                BigButton("TAKE", ButtonStyle.Primary, OnPurchase)),
            Tone.Amber)
        .Containing(RewardTooltip);
}
