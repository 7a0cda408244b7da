/*
 * Shows the owned against the required amount of a material and repaints when a balance changes.
 * The first Load subscribes Reload to the currency model; each notification then runs Load again
 * with the stored type and requirement, until OnDestroy unsubscribes.
 */
namespace Gravewall.Game.UI.Widgets.Currencies;

/// <summary>How many scrolls the player has of those needed, kept in step with the balance.</summary>
public sealed class UpgradeMaterialUI : UIComponent
{
    private static readonly Colour notEnoughColor = Palette.Danger.Light;

    private UIImage _icon = null!;
    private UIText _label = null!;
    private UIText _value = null!;
    private CurrencyModels? _followed;
    private CurrencyType _type;
    private long _required;

    public void Load(CurrencyType type, long required)
    {
        // An unlisted type such as NONE throws here, before anything is subscribed, stored or
        // drawn.
        var labelKey = type switch
        {
            CurrencyType.WEAPON_SCROLL => "MATERIAL_WEAPON_SCROLL",
            CurrencyType.ARMOUR_SCROLL => "MATERIAL_ARMOUR_SCROLL",
            CurrencyType.GOLD or CurrencyType.DIAMOND or CurrencyType.TOKEN or CurrencyType.PILL => null,
            _ => throw new ArgumentOutOfRangeException(nameof(type)),
        };
        // Reload comes back through Load, so subscribing without this check would add another
        // callback at each balance change.
        if (_followed is null)
            (_followed = CurrencyModels.instance).AddCallback(Reload);

        (_type, _required) = (type, required);
        Node.IsActive = true;
        var owned = labelKey is null ? 0 : _followed.GetValueFromEnum(type);
        _label.Text = labelKey?.AsLocalizeString() + ": ";
        _value.Text = $"{GameUtils.CurrencyConvert(owned)}/{GameUtils.CurrencyConvert(required)}";
        // Compares the raw amounts, not the shortened text: 5 of 5 is white, 4 of 5 is in the
        // warning colour.
        _value.Colour = owned < required ? notEnoughColor : Colour.White;
        ResourceManager.instance.GetCurrencySprite(type, _icon);
    }

    protected override Node Build() =>
        Pill(_icon = Icon(null, 76), _label = Value(TextStyle.Caption), _value = Value(TextStyle.Label));

    protected override void OnDestroy() => _followed?.RemoveCallback(Reload);

    private void Reload(CurrencyType changed, long total) => Load(_type, _required);
}
