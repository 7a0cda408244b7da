namespace Gravewall.Game.Data.Design.Tables;

/// <summary>The shop's sections. A pack belongs to the section whose name its id contains.</summary>
public enum ShopType
{
    DIAMOND,
    GOLD,
    WEAPON_COIN,
    POTION,
    CHEST,
    FREE_STUFF,
}
