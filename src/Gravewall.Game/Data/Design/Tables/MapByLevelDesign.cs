using System.Diagnostics.CodeAnalysis;

namespace Gravewall.Game.Data.Design.Tables;

public sealed record MapByLevelDesign : DesignTable<MapByLevelDesign>
{
    [AllowNull]
    public IReadOnlyList<MapByLevel> MapByLevel { get; init => field = value ?? []; } = [];
}

/// <summary>The battle map from a campaign level on.</summary>
public sealed record MapByLevel(long CampaignLevel = 0, MAP_NAME MapId = MAP_NAME.NONE);
