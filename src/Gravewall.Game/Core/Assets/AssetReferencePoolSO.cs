namespace Gravewall.Game.Core.Assets;

/// <summary>A list of templates that are to be items of the object pool.</summary>
public sealed record AssetReferencePoolSO(IReadOnlyList<AssetReference> assetReferences)
{
    /// <summary>Every template of the catalogue that has joined the group.</summary>
    public static AssetReferencePoolSO Of(string group) =>
        new([.. Catalogue.InGroup(group).Select(template => new AssetReference(template.Name))]);
}
