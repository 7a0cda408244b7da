namespace Gravewall.Game.Data.Save;

// Add-on items and chest items.
public static partial class SaveGameHelper
{
    /// <summary>The count of an add-on that is never used up.</summary>
    public const int NeverCountedDown = -999;

    private const long NoExpiry = -1;
    private const string AddOnMarker = "ADD_ON";

    /// <summary>An add-on that the player already has gains the absolute value and keeps its timer.</summary>
    public static AddOnItem AddAddONItem(UserData data, string id, int value, ITEM_STATUS status, long expiredDuration)
    {
        if (FindAddOn(data, id) is { } item)
        {
            item.ItemCount += Amounts.Magnitude(value);
            item.Status = status;
        }
        else
        {
            item = new AddOnItem { ItemID = id, ItemCount = value, Status = status, ExpiredDuration = expiredDuration };
            data.Inventory.ListAddOnItems.Add(item);
            Loaded.LastData.Inventory.ListAddOnItems.Add(new AddOnItem(item) { ItemCount = 0 });
        }

        if (id == GameConstant.ADD_ON_AIR_DROP)
            item.ItemCount = NeverCountedDown;
        MarkDirty();
        return item;
    }

    /// <summary>An add-on of the design that the save lacks is created, with none in stock.</summary>
    public static AddOnItem? GetAddOnItem(UserData data, string id)
    {
        if (FindAddOn(data, id) is { } item)
            return item;

        return id.Contains(AddOnMarker) && DesignHelper.GetSkillDesign(id) is { } row
            ? AddAddONItem(data, id, 0, ITEM_STATUS.AVAILABLE, (long)row.Value)
            : null;
    }

    public static void ResetAddOnItem(UserData data, string id) => GetAddOnItem(data, id)?.Status = ITEM_STATUS.AVAILABLE;

    /// <summary>Answers whether the item is unlimited, not whether any was used.</summary>
    public static bool ConsumeAddOnItem(UserData data, string id, int count = 1, bool forceConsume = false)
    {
        MarkDirty();
        if (GetAddOnItem(data, id) is not { } item)
            return false;
        if (item.IsUnlimitedItem)
            return true;

        var needed = Amounts.Magnitude(count);
        var isUsable = forceConsume || item.Status is ITEM_STATUS.AVAILABLE or ITEM_STATUS.CHOOSING;
        if (!isUsable || item.ItemCount < needed || IsSpecialAddOn(item))
            return false;

        item.ItemCount -= needed;
        if (item.ItemCount <= 0 && item.Status != ITEM_STATUS.CHOOSING)
            item.Status = ITEM_STATUS.DISABLE;
        return false;
    }

    public static bool IsConsumableAddOn(AddOnItem? item) => item is null or { ItemCount: > NeverCountedDown };

    /// <summary>The add-ons that run on a timer instead of a count.</summary>
    public static bool IsSpecialAddOn(AddOnItem? item) =>
        item?.ItemID is GameConstant.ADD_ON_SPEED_UP or GameConstant.ADD_ON_AUTO_MANUAL_HERO or GameConstant.ADD_ON_AIR_DROP;

    public static bool IsMaxDailyAddOnAirDrop() =>
        Loaded.DayTrackingData.TodayEarnAddonAirDrop >= (DesignHelper.GetSkillDesign(GameConstant.ADD_ON_AIR_DROP)?.Number ?? 0);

    /// <summary>Makes the two timed add-ons unlimited where the save has them, and answers whether it has any.</summary>
    public static bool PurchaseIdleBundle(UserData data)
    {
        var bundle = data.Inventory.ListAddOnItems
            .Where(item => item.ItemID is GameConstant.ADD_ON_SPEED_UP or GameConstant.ADD_ON_AUTO_MANUAL_HERO)
            .ToList();
        bundle.ForEach(item => item.IsUnlimitedItem = true);
        MarkDirty();
        return bundle.Count > 0;
    }

    public static bool AddChest(UserData data, ChestData chest)
    {
        data.Inventory.ListChestData.Add(chest);
        return true;
    }

    // A loop, because timed add-ons ask for their item every frame.
    private static AddOnItem? FindAddOn(UserData data, string id)
    {
        var items = data.Inventory.ListAddOnItems;
        for (var i = 0; i < items.Count; i++)
        {
            if (items[i].ItemID == id)
                return items[i];
        }

        return null;
    }
}
