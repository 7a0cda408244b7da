namespace Gravewall.Game.Economy;

/// <summary>The six things that prices are paid in.</summary>
public enum CurrencyType
{
    NONE,
    GOLD,
    DIAMOND,
    TOKEN,
    PILL,
    WEAPON_SCROLL,
    ARMOUR_SCROLL,
}
