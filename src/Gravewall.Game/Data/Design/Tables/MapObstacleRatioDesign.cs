using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Serialization;

namespace Gravewall.Game.Data.Design.Tables;

public sealed record MapObstacleRatioDesign : DesignTable<MapObstacleRatioDesign>
{
    [AllowNull, JsonPropertyName("MapObstacleRatioDesign")]
    public IReadOnlyList<MapObstacleRatioDesignElement> MapObstacleRatioDesignElements { get; init => field = value ?? []; } = [];
}

/// <summary>The obstacle layout from a level on.</summary>
public sealed record MapObstacleRatioDesignElement(long Level = 0)
{
    [AllowNull, JsonPropertyName("MAP_ObstacleID")]
    public string MapObstacleId { get; init => field = value ?? ""; } = "";
}
