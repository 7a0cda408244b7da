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
        new Deferred<DecorMapData>(() =>
            [.. page.Ornaments.Select(item => new DecorMapData(Sprite.Named(item.SpriteName), item.Centre.WithZ(),
                new Vec2(item.Size)))]),
        [.. page.Stops.Select(stop => new LevelMarkMapData(stop.WithZ()))],
        page.Region.Ground, page.Next.Ground, page.Region.Road, page.Next.Road, page.Region.Light);

    /// <summary>
    /// A page's decorations, laid out when the page is first shown: doing all pages at once made the map slow to open.
    /// </summary>
    private sealed class Deferred<T>(Func<IReadOnlyList<T>> make) : IReadOnlyList<T>
    {
        private readonly Lazy<IReadOnlyList<T>> _items = new(make);

        public int Count => _items.Value.Count;

        public T this[int index] => _items.Value[index];

        public IEnumerator<T> GetEnumerator() => _items.Value.GetEnumerator();

        System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();
    }
}
