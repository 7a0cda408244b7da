/*
 * Kinds of cost; GOLD, FREE and ADS count on from DIAMOND as 3, 4 and 5.
 */
namespace Gravewall.Game.Data.Design;

public enum CostType
{
    NONE = 0,
    DIAMOND = 2,
    GOLD,
    FREE,
    ADS,
}
