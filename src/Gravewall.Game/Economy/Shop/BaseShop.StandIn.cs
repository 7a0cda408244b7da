/*
 * Gives each shop section its kind through the constructor, with Load and ResetLayer as empty
 * methods to override, and a shop cell that carries its design row.
 */
namespace Gravewall.Game.Economy.Shop;

public partial class BaseShop(ShopType shopType) : UIComponent
{
    public ShopType ShopType => shopType;

    public virtual void Load() { }
    public virtual void ResetLayer() { }
}

public sealed partial class DiamondShop() : BaseShop(ShopType.DIAMOND);

public sealed partial class GoldShop() : BaseShop(ShopType.GOLD);

public sealed partial class WPCoinShop() : BaseShop(ShopType.WEAPON_COIN);

public partial class ShopItemUI : UIComponent
{
    public ShopDesignElement? Design { get; set; }

    public void ActiveShiny(bool isActive) { }
}
