namespace Gravewall.Game.UI.Screens.Home;

/// <summary>One picture that decorates a page of the campaign map.</summary>
public sealed record DecorMapData(Sprite? sprite, Vec3 localPosition, Vec2 size);

/// <summary>Where one level's marker stands on its page of the campaign map.</summary>
public sealed record LevelMarkMapData(Vec3 localPosition);
