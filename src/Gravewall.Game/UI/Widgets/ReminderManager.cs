using Gravewall.Game.Economy.Chests;
using Gravewall.Game.UI.Screens.Home;

namespace Gravewall.Game.UI.Widgets;

/// <summary>Says what is new to the player, by comparing the save with the last-seen snapshot that it holds.</summary>
public static class ReminderManager
{
    private static UserData Data => SaveManager.Instance.Data;

    private static UserInventory Seen => (Data.LastData ??= new UserData()).Inventory ??= new UserInventory();

    /// <summary>Its place in the boot order; the badges need no setting up.</summary>
    public static void Init() { }

    public static (bool HasNew, List<WeaponData> Items) HasNewEquip()
    {
        var seen = Seen.ListWeaponData.Select(weapon => weapon.UniqueID).ToHashSet();
        return Found(Data.Inventory.ListWeaponData.Where(weapon => !seen.Contains(weapon.UniqueID)));
    }

    public static (bool HasNew, List<HeroData> Items) HasNewHero() =>
        Found(Data.Inventory.ListHeroData.Where(hero =>
            hero.ItemStatus != ITEM_STATUS.LOCKED
            && Seen.ListHeroData.Any(seen => seen.UniqueID == hero.UniqueID && seen.ItemStatus == ITEM_STATUS.LOCKED)));

    public static (bool HasNew, List<AddOnItem> Items) HasNewAddOn() =>
        Found(Data.Inventory.ListAddOnItems.Where(item =>
            Seen.ListAddOnItems.Any(seen => seen.ItemID == item.ItemID && seen.ItemCount < item.ItemCount)
            && DesignHelper.GetSkillDesign(item.ItemID)?.SkillType == SkillType.ADD_ON));

    /// <summary>The ids of the unlocked heroes that the equipment screen has not shown yet.</summary>
    public static (bool HasNew, List<string> Items) HasNewHeroInHUDEquip() => Found(Data.ReminderData.NewHeroOnHudEquip);

    public static void SeenNewHero(string id) => Data.ReminderData.NewHeroOnHudEquip.Remove(id);

    /// <summary>The free opens and keys that wait in the shop.</summary>
    public static int HasNewChest() => RareChestHelper.GetStack() + LegendaryChestHelper.GetStack();

    public static int HasNewShopItem() => HasNewChest();

    public static void SaveCurrentWeaponsState() => Snapshot(Data.Inventory.ListWeaponData, Seen.ListWeaponData);

    public static void SaveCurrentHeroState() => Snapshot(Data.Inventory.ListHeroData, Seen.ListHeroData);

    public static void SaveCurrentAddOnState() => Snapshot(Data.Inventory.ListAddOnItems, Seen.ListAddOnItems);

    /// <summary>Seeing the shop clears nothing: its badge counts chests until they are opened.</summary>
    public static void SaveCurrentShopState() { }

    /// <summary>Refreshes the badges of the equipment and shop tabs, whichever screen was reset.</summary>
    public static void OnResetLayer(EnumHUD id)
    {
        var news = SaveGameHelper.GetCanUpRankHeroCount() + HasNewEquip().Items.Count + HasNewHero().Items.Count;
        var chests = HasNewChest();
        var tabs = MainMenuTab.Instance;
        tabs?.ShowReminder(EnumHUD.HUD_EQUIPMENT, news > 0, news);
        tabs?.ShowReminder(EnumHUD.HUD_SHOP, chests > 0, chests);
    }

    private static (bool, List<T>) Found<T>(IEnumerable<T> items)
    {
        var list = items.ToList();
        return (list.Count > 0, list);
    }

    private static void Snapshot<T>(IEnumerable<T> current, ICollection<T> seen) where T : Google.Protobuf.IDeepCloneable<T>
    {
        seen.Clear();
        foreach (var entry in current)
            seen.Add(entry.Clone());
        SaveManager.Instance.SetDataDirty();
    }
}
