/*
 * Shows one page of the campaign map: ground, gradient, road, decorations and level markers. The
 * images and markers are created once with the view, and Build only stacks them in layers. Load
 * then rewrites colours, sprites, places and levels from a MapData, so the same view can stand for
 * another page later. Each marker works out its own look from the level, the current level and the
 * stars that Load hands it.
 */
using Gravewall.Art.Maps.Atlas;

namespace Gravewall.Game.UI.Screens.Map;

/// <summary>The view of one page of the campaign map. It is recycled, so a load rewrites all that it shows.</summary>
public sealed class MapItemUI : UIComponent
{
    public const int LevelsPerPage = AtlasPage.Bends * AtlasPage.LevelsPerBend;

    private const string MarkerName = "Maker ";

    private readonly UIImage _bg = new() { IsSolid = true };
    private readonly UIImage _bgGradient = new() { IsSolid = true };
    private readonly UIImage[] _roads = [.. Enumerable.Range(0, AtlasPage.Bends).Select(Road)];
    private readonly UIImage[] _decors = [.. Enumerable.Range(0, AtlasPage.MostOrnaments).Select(_ => new UIImage())];

    /// <summary>
    /// The names run from "Maker 1" upwards, and FindMarker recognises markers by that same prefix,
    /// so the two must change together.
    /// </summary>
    public IReadOnlyList<MarkerItemUI> markers { get; private set; } =
        [.. Enumerable.Range(1, LevelsPerPage).Select(number => new MarkerItemUI().Named($"{MarkerName}{number}"))];

    public MapData? MapData { get; private set; }

    /// <param name="mapData">What the page shows.</param>
    /// <param name="index">The page's number, from 0 at the bottom.</param>
    public void Load(MapData mapData, int index)
    {
        MapData = mapData;
        _bg.Colour = mapData.bgColor;
        (_bgGradient.Colour, _bgGradient.BottomColour) = (mapData.nextBgColor, mapData.bgColor);
        LoadRoads(mapData);
        LoadDecors(mapData);

        var current = HUDSelectCampaignLevel.CurrentLevel;
        foreach (var (i, marker) in markers.Index())
        {
            // Levels count from 1 and run on across pages: if a page held 10, marker 0 of page 2
            // would be level 21.
            var level = (index * LevelsPerPage) + 1 + i;
            // The page must list a place for each marker, or this index throws.
            Place(marker, mapData.marker[i].localPosition);
            marker.Load(level, current, SaveGameHelper.GetStarAtLevel(level));
            // A next marker further right turns the flag left. The last marker has no next one and
            // is compared with 0, the page's middle, so at X = -100 its flag turns left too.
            marker.TurnFlag(toLeft: mapData.marker[i].localPosition.X < (mapData.marker.ElementAtOrDefault(i
                + 1)?.localPosition.X ?? 0));
        }
    }

    /// <summary>For authoring: takes as its markers those that are named so, in the order they lie in.</summary>
    public void FindMarker() => markers =
    [
        .. this.FindAllInChildren<MarkerItemUI>(includeInactive: true)
            .Where(marker => marker.Node.Name.Contains(MarkerName, StringComparison.Ordinal)),
    ];

    protected override Node Build() =>
        Stack(
            _bg.Named("Background").Fill(),
            _bgGradient.At(Anchor.Top).FillWidth().Height(RoadPiece.Height),
            Stack([.. _roads.Select(road => road.Node)]).Fill(),
            Stack([.. _decors.Select(decor => decor.Node)]).Named("DecorsHolder").Fill(),
            Stack([.. markers.Select(marker => marker.Node)]).Named("MarkersHolder").Fill());

    /// <summary>
    /// Bend 0 is centred half a piece above the page's foot and bend 1 one and a half pieces. The
    /// extra height makes each piece reach one overlap past its slot at both ends, which covers the
    /// joints.
    /// </summary>
    private static UIImage Road(int bend) =>
        new UIImage().Named($"road {bend}").Size(RoadPiece.Width, RoadPiece.Height + (2 * RoadPiece.Overlap))
            .CentredAt(Anchor.Bottom, y: (bend + 0.5f) * RoadPiece.Height);

    private static void Place(Component view, Vec3 place) => view.CentredAt(Anchor.Bottom, place.X, place.Y);

    private void LoadRoads(MapData page)
    {
        foreach (var (i, piece) in page.roads.Index())
        {
            // A page may not have more bends than there are road images. The top bend alone shades
            // into the next page's road colour, so that the road runs on without a visible step.
            var road = _roads[i];
            (road.Sprite, road.Node.LocalScale) = (piece.sprite, piece.scale);
            (road.Colour, road.BottomColour) = (i == page.roads.Count - 1 ? page.nextRoadColor : page.roadColor, page.roadColor);
        }
    }

    private void LoadDecors(MapData page)
    {
        // Walks the images, not the decorations, so that those a fuller page left behind are
        // switched off. Reading the count is also what makes a deferred list lay itself out.
        foreach (var (i, image) in _decors.Index())
        {
            image.SetActive(i < page.decors.Count);
            if (i >= page.decors.Count)
                continue;

            var decor = page.decors[i];
            Place(image, decor.localPosition);
            image.Size(decor.size.X, decor.size.Y).Tinted(page.decorColor).Sprite = decor.sprite;
        }
    }
}
