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
        AddDecor(MAP_NAME.MAP_CITY_DAY, CityDay.Look);
        AddDecor(MAP_NAME.MAP_DESERT_DAY, DesertDay.Look);
        AddDecor(MAP_NAME.MAP_CITY_NIGHT, CityNight.Look);
        AddDecor(MAP_NAME.MAP_DESERT_NIGHT, DesertNight.Look);
        AddDecor(MAP_NAME.MAP_SNOW_DAY, SnowDay.Look);
        AddDecor(MAP_NAME.MAP_SNOW_NIGHT, SnowNight.Look);
        AddDecor(MAP_NAME.MAP_RED_SOIL_DAY, RedSoilDay.Look);
        AddDecor(MAP_NAME.MAP_RED_SOILD_NIGHT, RedSoilNight.Look);
        AddDecor(MAP_NAME.MAP_GRASS_DAY, GrassDay.Look);
        AddDecor(MAP_NAME.MAP_GRASS_NIGHT, GrassNight.Look);
    }

    private static void AddDecor(MAP_NAME map, MapLook look)
    {
        var decor = new Template($"Decor_{map}", () => new MapDecor(look).Node);
        var light = look.Lighting.Scenery;
        Catalogue.Add(decor);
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
