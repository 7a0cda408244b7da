/*
 * Creates and prices weapons and keeps the link between a hero and its gear. That link has two
 * sides, the weapon's UniqueID in the hero's EquippedWeapon or EquippedArmour and the weapon's
 * ItemStatus, and equipping by WeaponData or unequipping updates both. Armour pieces are
 * WeaponData too and share the same inventory list. Methods that take no UserData work on the
 * loaded save, which throws if it is read before loading. Stats are recomputed through
 * ResetPowerData when a weapon is made, equipped or looked up by id.
 */
namespace Gravewall.Game.Data.Save;

// Making, pricing, equipping and finding weapons.
public static partial class SaveGameHelper
{
    public static WeaponData defaultWeaponData(string weaponTypeID, int rank)
    {
        var weapon = new WeaponData
        {
            UniqueID = weaponTypeID + CreateUniqueID(),
            WeaponID = weaponTypeID,
            Level = 1,
            Rank = rank,
        };
        // Runs once the level is set, because the upgrade part of the power is computed from it.
        ResetPowerData(weapon);
        return weapon;
    }

    public static WeaponData AddWeapon(UserData data, string weaponTypeID)
    {
        var weapon = defaultWeaponData(weaponTypeID, 1);
        AddWeapon(data, weapon);
        return weapon;
    }

    public static bool AddWeapon(UserData data, WeaponData weapon)
    {
        data.Inventory.ListWeaponData.Add(weapon);
        MarkDirty();
        return true;
    }

    /// <summary>Draws a weapon, never an armour piece. The caller adds it to the save.</summary>
    /// <exception cref="InvalidOperationException">Every weapon is ignored.</exception>
    public static WeaponData RandomWeaponData(int rank, IReadOnlyCollection<string>? ignoreWeapon = null)
    {
        // The first design row decides whether an id is a weapon, so each id needs at least one
        // row. A null ignoreWeapon excludes nothing.
        var candidates = DesignManager.instance.DictWeaponDesign
            .Where(rows => rows.Value[0].EquipType == GameConstant.EQUIP_TYPE_WEAPON && ignoreWeapon?.Contains(rows.Key) != true)
            .ToList();
        return candidates.Count > 0
            ? defaultWeaponData(candidates[Rng.Index(candidates.Count)].Key, rank)
            : throw new InvalidOperationException("There is no weapon to draw.");
    }

    /// <summary>The price of the next level. A weapon without a row cannot be afforded.</summary>
    public static WeaponUpgradeCostData GetUpgradeCost(WeaponData weapon)
    {
        // The row is that of the level being bought, not the current one.
        if (DesignHelper.GetWeaponDesignByLevel(weapon.WeaponID, weapon.Level + 1) is not { } row)
            return new WeaponUpgradeCostData(long.MaxValue, long.MaxValue, long.MaxValue);

        return new WeaponUpgradeCostData(
            Price(row.UpGold, row.UpGoldStep),
            Price(row.UpWeaponScroll, row.UpWeaponStep),
            Price(row.UpArmourScroll, row.UpArmourStep));

        // Counts steps from the row's StartLevel. With StartLevel 5, going from level 4 to 5 is
        // step 0 and going from 6 to 7 is step 2. MathF.Round takes halves to the even number, so
        // 2.5 becomes 2.
        long Price(long first, long step) => (long)MathF.Round(Compound(first, step, weapon.Level + 1 - row.StartLevel));
    }

    /// <summary>
    /// Without a design row the maximum counts as 0, so such a weapon is reported as maxed and not
    /// as upgradable.
    /// </summary>
    public static bool IsMaxLevel(WeaponData weapon) => weapon.Level >= (DesignHelper.GetWeaponDesign(weapon)?.MaxLevel ?? 0);

    /// <summary>
    /// Only the status of compare is looked at; weapon itself may be worn.
    /// </summary>
    public static bool CanFusionWith(WeaponData weapon, WeaponData compare) =>
        compare.ItemStatus != ITEM_STATUS.CHOOSING && compare.Rank == weapon.Rank && compare.WeaponID == weapon.WeaponID;

    /// <summary>Does not take the weapon from another hero that holds it; the caller does.</summary>
    public static void EquipWeapon(HeroData hero, WeaponData weapon)
    {
        // Must come first. It frees the weapon held until now, and if that is the same weapon, a
        // later call would clear the link and the CHOOSING status set below.
        UnEquipWeapon(hero, GameConstant.EQUIP_TYPE_WEAPON);
        ResetPowerData(weapon);
        hero.EquippedWeapon = weapon.UniqueID;
        weapon.ItemStatus = ITEM_STATUS.CHOOSING;
        ResetPowerData(hero);
    }

    /// <summary>Only points the hero at the weapon: no status changes and no power is recomputed.</summary>
    public static bool EquipWeapon(HeroData hero, string weaponUID)
    {
        if (Loaded.Inventory.ListWeaponData.All(weapon => weapon.UniqueID != weaponUID))
            return Refuse($"Cant find weapon with {weaponUID}");

        hero.EquippedWeapon = weaponUID;
        return true;
    }

    /// <summary>
    /// Any equipType other than EQUIP_TYPE_WEAPON empties the armour slot.
    /// </summary>
    public static void UnEquipWeapon(HeroData hero, int equipType)
    {
        string taken;
        if (equipType == GameConstant.EQUIP_TYPE_WEAPON)
            (taken, hero.EquippedWeapon) = (hero.EquippedWeapon, "");
        else
            (taken, hero.EquippedArmour) = (hero.EquippedArmour, "");

        // If no owned weapon has the id, the lookup gives null and the assignment is skipped.
        GetWeaponData(Loaded, taken)?.ItemStatus = ITEM_STATUS.AVAILABLE;
        ResetPowerData(hero);
    }

    public static bool HasWeapon(HeroData hero) => hero.EquippedWeapon.Length > 0;

    public static bool HasArmour(HeroData hero) => hero.EquippedArmour.Length > 0;

    /// <summary>The weapon comes with its power recomputed.</summary>
    public static WeaponData? GetWeaponData(UserData data, string weaponUId)
    {
        // Looking a weapon up also writes to it: its type and power fields are refreshed from the
        // design.
        var weapon = data.Inventory.ListWeaponData.FirstOrDefault(candidate => candidate.UniqueID == weaponUId);
        if (weapon is not null)
            ResetPowerData(weapon);
        return weapon;
    }

    public static WeaponData? GetEquippedWeapon(HeroData hero) => GetWeaponData(Loaded, hero.EquippedWeapon);

    /// <summary>
    /// A new list, so the caller can sort or filter it without touching the inventory. Power is not
    /// recomputed here, unlike in GetWeaponData.
    /// </summary>
    public static List<WeaponData> GetAllWeaponDatas(UserData data) => [.. data.Inventory.ListWeaponData];

    /// <summary>Still in the inventory, and worn by nobody.</summary>
    public static bool IsSpare(WeaponData weapon) =>
        weapon.ItemStatus != ITEM_STATUS.CHOOSING
            && Loaded.Inventory.ListWeaponData.Any(owned => owned.UniqueID == weapon.UniqueID);

    public static bool IsEquippable(HeroData hero) => hero.UniqueID is not (GameConstant.MANUAL_HERO or GameConstant.HERO_DEMO);

    /// <summary>The holder among the heroes that the player can equip.</summary>
    public static HeroData? GetEquipByHero(WeaponData weapon) => Holders(weapon).FirstOrDefault(IsEquippable);

    /// <summary>
    /// Can also return the manual or the demo hero, which GetEquipByHero passes over.
    /// </summary>
    public static HeroData? GetEquipByHeroIncludeAllHero(WeaponData weapon) => Holders(weapon).FirstOrDefault();

    public static bool IsEquipByUnlockedHero(WeaponData weapon) =>
        Holders(weapon).Any(hero => IsEquippable(hero) && IsUnlocked(hero));

    /// <summary>
    /// Both slots are compared, so the same lookup serves weapons and armour. Holders come in
    /// inventory order, which decides whom FirstOrDefault returns.
    /// </summary>
    private static IEnumerable<HeroData> Holders(WeaponData weapon) =>
        Loaded.Inventory.ListHeroData.Where(hero =>
            hero.EquippedWeapon == weapon.UniqueID || hero.EquippedArmour == weapon.UniqueID);
}
