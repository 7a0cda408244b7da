using System.Diagnostics.CodeAnalysis;

namespace Gravewall.Game.Data.Design.Tables;

public sealed record MapByLevelDesign : DesignTable<MapByLevelDesign>
{
    [AllowNull]
    public IReadOnlyList<MapByLevel> MapByLevel { get; init => field = value ?? []; } = [];
}

/// <summary>The battle map from a campaign level on.</summary>
/// <param name="CampaignLevel">The first campaign level that fights on the map; the rows rise.</param>
/// <param name="MapId">
/// The map, such as "MAP_CITY_DAY" (the red soil by night is "MAP_RED_SOILD_NIGHT"); an unknown name reads as NONE.
/// </param>
public sealed record MapByLevel(long CampaignLevel = 0, MAP_NAME MapId = MAP_NAME.NONE);
