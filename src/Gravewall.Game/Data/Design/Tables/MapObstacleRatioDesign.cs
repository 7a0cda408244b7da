using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Serialization;

namespace Gravewall.Game.Data.Design.Tables;

public sealed record MapObstacleRatioDesign : DesignTable<MapObstacleRatioDesign>
{
    [AllowNull, JsonPropertyName("MapObstacleRatioDesign")]
    public IReadOnlyList<MapObstacleRatioDesignElement> MapObstacleRatioDesignElements { get; init => field = value ?? []; } = [];
}

/// <summary>The obstacle layout from a level on.</summary>
/// <param name="Level">The first campaign level that the layout serves; the rows rise.</param>
public sealed record MapObstacleRatioDesignElement(long Level = 0)
{
    /// <summary>The layout, by its id among the baked obstacle layouts; an unknown id takes the last layout.</summary>
    [AllowNull, JsonPropertyName("MAP_ObstacleID")]
    public string MapObstacleId { get; init => field = value ?? ""; } = "";
}
