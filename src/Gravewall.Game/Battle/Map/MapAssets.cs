/*
 * Registers the campaign and idle maps and, for each map name with a look, a decor template
 * together with the record that GameLevel loads and lights it by. LookOf ties names to looks, and
 * AddDecor makes both entries from one look. A new map therefore needs its line in LookOf, or it
 * gets no decor.
 */
using Gravewall.Art.Maps;

namespace Gravewall.Game.Battle.Map;

/// <summary>The map of each mode, and every map's decor with its record in the asset bank.</summary>
internal sealed class MapAssets : IAssetSet
{
    public const string CampaignMap = "CampaignMap";
    public const string IdleMap = "IdleMap";

    public void Register()
    {
        Catalogue.Add(Template.Of<GameLevel>(CampaignMap), Template.Of<GameLevel>(IdleMap));
        foreach (var map in Enum.GetValues<MAP_NAME>())
        {
            if (LookOf(map) is { } look)
                AddDecor(map, look);
        }
    }

    /// <summary>What the map looks like; null for a name without a map.</summary>
    public static MapLook? LookOf(MAP_NAME map) => map switch
    {
        MAP_NAME.MAP_CITY_DAY => CityDay.Look,
        MAP_NAME.MAP_DESERT_DAY => DesertDay.Look,
        MAP_NAME.MAP_CITY_NIGHT => CityNight.Look,
        MAP_NAME.MAP_DESERT_NIGHT => DesertNight.Look,
        MAP_NAME.MAP_SNOW_DAY => SnowDay.Look,
        MAP_NAME.MAP_SNOW_NIGHT => SnowNight.Look,
        MAP_NAME.MAP_RED_SOIL_DAY => RedSoilDay.Look,
        MAP_NAME.MAP_RED_SOILD_NIGHT => RedSoilNight.Look,
        MAP_NAME.MAP_GRASS_DAY => GrassDay.Look,
        MAP_NAME.MAP_GRASS_NIGHT => GrassNight.Look,
        _ => null,
    };

    private static void AddDecor(MAP_NAME map, MapLook look)
    {
        // MAP_SNOW_DAY becomes "Decor_MAP_SNOW_DAY". The record below carries the same name, which
        // is how the template is found again.
        var decor = new Template($"Decor_{map}", () => new MapDecor(look).Node);
        var light = look.Lighting.Scenery;
        Catalogue.Add(decor);
        // The look's colours are copied because ResetMapEnviroment takes the scenery's light from
        // this record, not from the look.
        AssetBanks.Add(new DecorDataElement(map, decor.Name)
        {
            _sourceColor = light.Sky,
            _equatorColor = light.Equator,
            _groundColor = light.Ground,
            _directLightColor = light.Sun,
            _directLightIntensity = 1,
        });
    }
}
