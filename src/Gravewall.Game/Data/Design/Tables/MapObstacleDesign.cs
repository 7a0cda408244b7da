using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.Json.Serialization;

namespace Gravewall.Game.Data.Design.Tables;

public sealed record MapObstacleDesign : DesignTable<MapObstacleDesign>
{
    [AllowNull, JsonPropertyName("MapObstacleDesign")]
    public IReadOnlyList<MapObstaclesDesignElement> MapObstaclesDesignElements { get; init => field = value ?? []; } = [];
}

/// <summary>An obstacle of one kind and footprint. Its hit points are a percentage of the castle's.</summary>
/// <param name="ObstacleId">The row's name; obstacles are matched by kind and size, not by it.</param>
/// <param name="ObstacleType">"BARRIER", which stands in the zombies' way, or "EXPLODE", which blows up when it falls.</param>
/// <param name="Size">The footprint on the layout's grid, width and height in cells, written like "2x3".</param>
/// <param name="HpPercent">Hit points, in percent of the wall's.</param>
/// <param name="BaseDmg">An exploding obstacle's blast before the level's share.</param>
/// <param name="StepDmg">Blast damage added for each campaign level.</param>
public sealed record MapObstaclesDesignElement(
    string? ObstacleId = null, OBSTACLE_TYPE ObstacleType = OBSTACLE_TYPE.BARRIER, string? Size = null,
    long HpPercent = 0, long BaseDmg = 0, long StepDmg = 0)
{
    /// <exception cref="FormatException">The size is not written like "2x3".</exception>
    public Vec2 GetSize() => Size?.Split('x') is [var width, var height, ..]
        ? new Vec2(int.Parse(width, CultureInfo.InvariantCulture), int.Parse(height, CultureInfo.InvariantCulture))
        : throw new FormatException($"The size of obstacle {ObstacleId} is \"{Size}\".");
}
