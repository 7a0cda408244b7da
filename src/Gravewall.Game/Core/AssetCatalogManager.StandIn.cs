/*
 * Answers a load request by running the callback at once, before returning.
 */
namespace Gravewall.Game.Core;

public sealed partial class AssetCatalogManager
{
    public static AssetCatalogManager instance => Instances.Get<AssetCatalogManager>();

    public void LoadFromCatalog(string itemName, Action? callback) => callback?.Invoke();
}
