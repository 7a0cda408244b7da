namespace Gravewall.Game.UI.Screens.Map;

/// <summary>
/// One page of the campaign map. Its top fades into the next colours; places count from the middle of its lower edge.
/// </summary>
public sealed record MapData(
    string name, IReadOnlyList<RoadMapData> roads, IReadOnlyList<DecorMapData> decors, IReadOnlyList<LevelMarkMapData> marker,
    Colour bgColor, Colour nextBgColor, Colour roadColor, Colour nextRoadColor, Colour decorColor);

/// <summary>One bend of a page's road.</summary>
public sealed record RoadMapData(Sprite? sprite, Vec3 scale);

/// <summary>One picture that decorates a page.</summary>
public sealed record DecorMapData(Sprite? sprite, Vec3 localPosition, Vec2 size);

/// <summary>Where one level's marker stands on its page.</summary>
public sealed record LevelMarkMapData(Vec3 localPosition);
