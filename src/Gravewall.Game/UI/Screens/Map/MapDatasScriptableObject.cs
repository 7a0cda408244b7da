using Gravewall.Art.Maps.Atlas;

namespace Gravewall.Game.UI.Screens.Map;

/// <summary>The campaign map's pages, first page first, with their sprites looked up.</summary>
public sealed class MapDatasScriptableObject
{
    public IReadOnlyList<MapData> mapDatas { get; } = [.. AtlasPage.All.Select(DataOf)];

    /// <summary>The pages are laid out in code, so there is nothing to write.</summary>
    public void SaveData() { }

    private static MapData DataOf(AtlasPage page, int index) => new(
        $"Page {index + 1}",
        [.. page.Road.Select(bend => new RoadMapData(Sprite.Named(bend.Piece.SpriteName), new Vec3(bend.Side, 1, 1)))],
        [.. page.Ornaments.Select(item => new DecorMapData(Sprite.Named(item.SpriteName), item.Centre.WithZ(), new Vec2(item.Size)))],
        [.. page.Stops.Select(stop => new LevelMarkMapData(stop.WithZ()))],
        page.Region.Ground, page.Next.Ground, page.Region.Road, page.Next.Road, page.Region.Light);
}
