namespace Gravewall.Game.Data.Design;

/// <summary>Puts each baked table's text into the catalogue under the table's bare name.</summary>
internal sealed class DesignAssets : IAssetSet
{
    public const string Folder = "design";

    public void Register()
    {
        var content = World.Current.Host.Content;
        foreach (var path in content.List(Folder))
            Catalogue.Add(Path.GetFileNameWithoutExtension(path), () => content.ReadText(path));
    }
}
