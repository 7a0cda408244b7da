namespace Gravewall.Game.Data.Design;

public static partial class DesignHelper
{
    /// <summary>The daily gifts by group, in table order. The map belongs to the caller.</summary>
    public static OrderedDictionary<string, IReadOnlyList<FreeStuffDesignElement>> GetDictFreeStuffDesign() =>
        Design.freeStuffDesign.FreeStuffDesignElements.GroupInOrder(row => GroupOf(row.Id));

    public static LocationPackDesignElement? GetLocationPackDesign(string locationID) =>
        Design.locationPackDesign.LocationPackDesignElements.FirstOrDefault(row => row.UnlockLocationId == locationID);

    public static ShopValueByLevelDesignElement? GetShopValueByLevel(string id, int level) =>
        Design.shopValueByLevelDesign.ShopValueByLevelDesignShopValueByLevelDesign
            .LastOrDefault(row => row.Id == id && row.StartLevel <= level);

    /// <summary>The group of an id written "group/variant".</summary>
    private static string GroupOf(string id) => id.Split('/')[0];
}
