/*
 * Looks the shop screen up through Instances, giving null when none is found.
 */
namespace Gravewall.Game.Economy.Shop;

public sealed partial class HUDShop : BaseHUD
{
    public static HUDShop? Instance => Instances.Find<HUDShop>();

    public void SnapToShopType(ShopType shopType) { }

    public void FocusOnHighlight() { }
}
