/*
 * Shows one weapon in the picker and reports taps on it. The grid reuses cells, so Load overwrites
 * all that depends on the item, and OnClick passes on whichever weapon was loaded last.
 */
namespace Gravewall.Game.UI.Screens.Battle.Weapons;

/// <summary>One cell of the weapon picker, named after the weapon's kind.</summary>
public sealed class ChangeWeaponButton : UIComponent
{
    /// <summary>
    /// Not tappable itself, so that the tap belongs to the cell's own handler.
    /// </summary>
    private readonly EquipmentUI _equipmentUi = new(size: 190) { IsTappable = false };
    private readonly GlowFrame _highlight = new();
    private readonly UIText _dmgPercentText = Value(TextStyle.Small);
    /// <summary>
    /// This and the backing are assigned in Build, which must have run before Load sets their
    /// visibility.
    /// </summary>
    private Node _inUse = null!;
    private Node _trioBacking = null!;

    public Node Views => Node;

    public WeaponItemModel? model { get; private set; }

    public WeaponData? WeaponData => model?._weaponData;

    public void Load(WeaponItemModel item)
    {
        model = item;
        Node.Name = item._weaponData.WeaponID;
        _equipmentUi.Load(item._weaponData, item._weaponDesign);
        _equipmentUi.ShowReminder(item.showReminder);
        _dmgPercentText.Text = WeaponSlot.DamageText(item._weaponData);
        _highlight.Node.IsActive = _trioBacking.IsActive = item.showHighlight;
        _inUse.IsActive = item.isSelected;
    }

    /// <summary>
    /// Reads the model at the time of the tap, and does nothing before the first Load.
    /// </summary>
    public void OnClick() => model?._onClick(model._weaponData);

    protected override Node Build() =>
        Column(Space.Tiny,
                _trioBacking = Picture(Skins.Rounded).Tinted(Palette.Primary.Base, 0.75f).Fill(-10),
                Stack(_equipmentUi, _highlight, _inUse = Icon("check", 76).CentredAt(Anchor.BottomRight, -14, 22)),
                _dmgPercentText)
            .OnTap("Weapon", OnClick);
}
