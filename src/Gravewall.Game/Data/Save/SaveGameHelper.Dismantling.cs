namespace Gravewall.Game.Data.Save;

// Destroying a piece of equipment.
public static partial class SaveGameHelper
{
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
