/*
 * Adds two icons to the base card: an outline that Load hides and Clear shows again, and an
 * upgrade arrow. The arrow starts inactive and follows ShowUpgradeIcon alone, so neither Load nor
 * Clear takes it away. Both fields are null until Build has run, so the other methods need a built
 * card.
 */
namespace Gravewall.Game.UI.Widgets.Equipment;

/// <summary>The slot of a worn piece. Empty, it shows the outline of what belongs there.</summary>
public sealed class EquipmentUI3(float size = EquipmentUI.DefaultSize, int equipType = GameConstant.EQUIP_TYPE_WEAPON)
    : EquipmentUI(size)
{
    private UIImage _typeBackground = null!;
    private Node _upgradeIcon = null!;

    public override void Load(WeaponData data, WeaponDesign design)
    {
        base.Load(data, design);
        _typeBackground.SetActive(false);
    }

    public override void Clear()
    {
        base.Clear();
        _typeBackground.SetActive(true);
    }

    public void ShowUpgradeIcon(bool isShow) => _upgradeIcon.IsActive = isShow;

    /// <summary>
    /// Every type but armour gets the pistol outline.
    /// </summary>
    protected override Node Build() =>
        base.Build().Containing(
            _typeBackground = Icon(equipType == GameConstant.EQUIP_TYPE_ARMOUR ? "armour" : "pistol", CardSize * 0.66f)
                .Tinted(Palette.Ink, 0.45f),
            _upgradeIcon = Icon("up", CardSize * 0.36f).CentredAt(Anchor.TopRight, -Space.Small, -Space.Medium).Inactive()
                .With(new MoveLoopEffect(deltaX: 0, deltaY: 14, duration: 0.45f)));
}
