namespace Gravewall.Game.UI.Screens.Map;

/// <summary>For authoring: reads a campaign map page's colours from a page built of objects.</summary>
public sealed class CreateDataFromMapPrefab : Component
{
    public string decorHolderName { get; init; } = "DecorsHolder";

    public string markerHolderName { get; init; } = "MarkersHolder";

    public MapData? mapData { get; set; }

    public Colour GetBGColor() => Node.Children.First(child => child.Name == "Background").Get<UIImage>().Colour;

    public Colour GetRoadColor() =>
        this.SelfAndDescendants().First(node => node.Name.Contains("road", StringComparison.Ordinal)).Get<UIImage>().Colour;
}
