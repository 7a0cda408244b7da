/*
 * Keys the decor bank, where AddMissingMap gives each value except NONE a record.
 */
namespace Gravewall.Game.Core.Assets;

/// <summary>The battle maps.</summary>
public enum MAP_NAME
{
    NONE = 0,
    MAP_CITY_DAY = 1,
    MAP_DESERT_DAY = 2,
    MAP_CITY_NIGHT = 3,
    MAP_DESERT_NIGHT = 4,
    MAP_SNOW_DAY = 5,
    MAP_SNOW_NIGHT = 6,
    MAP_RED_SOIL_DAY = 7,
    MAP_RED_SOILD_NIGHT = 8,
    MAP_GRASS_DAY = 9,
    MAP_GRASS_NIGHT = 10,
}
