/*
 * Defines the templates of pooled widgets and hands them to the catalogue in Register. Some are
 * static fields, so that code can spawn them by reference; the others are made in place under a
 * pool name.
 */
namespace Gravewall.Game.UI.Widgets;

/// <summary>The widgets that screens take from the pool.</summary>
internal sealed class WidgetAssets : IAssetSet
{
    public static readonly Template CollectIcon = Pooled(POOL_PREF.COLLECT_ANIM_PREFAB, () => Icon(null, 64));
    public static readonly Template RewardItem = Pooled(POOL_PREF.REWARD_ITEM_VIEW, () => new RewardItemView());
    public static readonly Template InventoryCard = Pooled(POOL_PREF.EQUIPMENT_UI_VARIANT, () => new EquipmentUI());
    /// <summary>
    /// These stars let taps through to the card they lie on.
    /// </summary>
    public static readonly Template RankStar = Pooled(nameof(StarView), () => new StarView { IsTappable = false });

    public void Register() => Catalogue.Add(
        CollectIcon,
        RewardItem,
        RankStar,
        Pooled(POOL_PREF.REWARD_UI, () => new RewardUI()),
        Pooled(POOL_PREF.REWARD_UI_CAMPAIGN, () => new RewardUI()),
        Pooled(POOL_PREF.EQUIPMENT_UI_HUD_EQUIPMENT, () => new EquipmentUI()),
        InventoryCard,
        Pooled(POOL_PREF.COIN_3D, () => new Coin3D(CurrencyType.GOLD)),
        Pooled(POOL_PREF.TOKEN_3D, () => new Coin3D(CurrencyType.TOKEN)));

    /// <summary>
    /// Sets the group in one place, so that no template made here can miss it.
    /// </summary>
    private static Template Pooled(string name, Func<Node> build) => new(name, build) { Group = TemplateGroup.BootPool };
}
