namespace Gravewall.Game.Battle.Map;

/// <summary>Gives a part of an obstacle or of the decor its tint for the map.</summary>
public sealed class ObstacleColorByMap(ModelView part, IReadOnlyList<ObstacleColorByMapData> colors) : Component
{
    public ModelView meshRenderer => part;

    public Colour? ColourOn(MAP_NAME map) => colors.FirstOrDefault(entry => entry.mapName == map)?.color;

    /// <summary>A map without an entry leaves the tint as it is.</summary>
    public void SetColor(MAP_NAME name) => part.Tint = ColourOn(name) ?? part.Tint;
}

public sealed record ObstacleColorByMapData(Colour color, MAP_NAME mapName);
