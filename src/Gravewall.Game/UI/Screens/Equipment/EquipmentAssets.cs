/*
 * Adds the templates of the equipment and fusion screens to the catalogue. The row and separator
 * templates are also kept as fields, because EquipmentAttributeList spawns its rows from those
 * same objects.
 */
using Gravewall.Game.UI.Screens.Fusion;

namespace Gravewall.Game.UI.Screens.Equipment;

internal sealed class EquipmentAssets : IAssetSet
{
    public static readonly Template AttributeRow = Template.Of<UpgradableAttributeUI>(nameof(UpgradableAttributeUI));
    public static readonly Template LockedAttributeRow = Template.Of<AttributeUILocked>(nameof(AttributeUILocked));

    /// <summary>
    /// A bare divider has no component type to be named after, so it takes its name from the pool
    /// constants.
    /// </summary>
    public static readonly Template Separator =
        new(POOL_PREF.SHADOW_BETWEEN_FULL_EQUIP, () => Divider().Tinted(Palette.Ink, 0.2f)) { Group = TemplateGroup.BootPool };

    public void Register() => Catalogue.Add(
        AttributeRow,
        LockedAttributeRow,
        Separator,
        Template.Of<HUDEquipment>(nameof(HUDEquipment)),
        Template.Of<HeroEquipInfoUI>(nameof(HeroEquipInfoUI)),
        Template.Of<EquipmentHolder>(nameof(EquipmentHolder)),
        Template.Of<EquipmentFullDetail>(nameof(EquipmentFullDetail)),
        Template.Of<HUDFusion>(nameof(HUDFusion)),
        Template.Of<HUDFusionResult>(nameof(HUDFusionResult)));
}
