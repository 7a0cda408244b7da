namespace Gravewall.Game.Data.Save;

// Destroying a piece of equipment.
public static partial class SaveGameHelper
{
    /// <summary>
    /// The piece's sell price, and scrolls for the levels that it has climbed. Armour scrolls are never paid back.
    /// </summary>
    public static (long Gold, long WeaponScrolls, long ArmourScrolls) GetDismantleResource(WeaponData data)
    {
        var gold = (long)(DesignHelper.GetWeaponDesign(data)?.SellPrice ?? 0);
        if (data.Level <= 1 || DesignHelper.GetWeaponDesignByLevel(data.WeaponID, data.Level) is not { } current)
            return (gold, 0, 0);

        var lowerRanks = DesignManager.instance.DictWeaponDesign[data.WeaponID]
            .Where(row => row.Rarity < current.Rarity)
            .Sum(row => ScrollsFor(row, row.MaxLevel - row.StartLevel));
        return (gold, lowerRanks + ScrollsFor(current, data.Level - current.StartLevel), 0);

        static long ScrollsFor(WeaponDesign row, long levels) => (long)((levels * row.UpWeaponScroll)
            + ((MathUtils.CalculateSumArithmeticSequenceAtIndex(0, 1, (int)levels + 2) - 1) * row.UpWeaponStep));
    }

    /// <summary>Takes the piece off whoever wears it and out of the inventory, and writes the save. It refunds nothing.</summary>
    public static void Dismantle(WeaponData weaponData)
    {
        foreach (var hero in Loaded.Inventory.ListHeroData)
        {
            if (hero.EquippedWeapon == weaponData.UniqueID)
                hero.EquippedWeapon = "";
            if (hero.EquippedArmour == weaponData.UniqueID)
                hero.EquippedArmour = "";
        }

        Loaded.Inventory.ListWeaponData.Remove(weaponData);
        SaveManager.Instance.SaveData(false);
    }
}
