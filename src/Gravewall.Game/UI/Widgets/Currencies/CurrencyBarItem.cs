/*
 * Shows a currency's icon and balance, and passes a tap on the add button to the callback given to
 * Load, along with the currency's type. Load has to run before a tap can report the right
 * currency; UpdateText replaces only the number.
 */
namespace Gravewall.Game.UI.Widgets.Currencies;

/// <summary>One counter of the currency bar, with its add button. Icon and button hang over its ends.</summary>
public sealed class CurrencyBarItem : UIComponent
{
    private UIImage _icon = null!;
    private UIText _value = null!;
    private CurrencyType _type;
    private Action<CurrencyType>? _onAddButtonClick;

    public void Load(CurrencyType type, Action<CurrencyType>? callback)
    {
        (_type, _onAddButtonClick) = (type, callback);
        ResourceManager.instance.GetCurrencySprite(type, _icon);
    }

    public void UpdateText(long value) => _value.Text = Converter.CurrencyConvert(value);

    public void OnAddClick()
    {
        _onAddButtonClick?.Invoke(_type);
        AudioSystem.instance.PlaySFX(SFX_ENUM.SFX_BUTTON);
    }

    protected override Node Build()
    {
        var add = IconButton("Add", "plus", OnAddClick, ButtonStyle.Confirm).CentredAt(Anchor.Right, x: -10).Scaled(0.68f);
        // The button's own tap sound is off because OnAddClick plays SFX_BUTTON itself; otherwise
        // one tap would sound twice.
        add.Sound.SoundTap = SFX_ENUM.NONE;
        return Picture(Skins.Pill).Containing(
            _value = Value(TextStyle.Small with { SmallestSize = TextStyle.Tiny.SmallestSize }).Fill(new Insets(46, 0, 48, 0)),
            _icon = Icon(null, 88).CentredAt(Anchor.Left, x: 10),
            add);
    }
}
