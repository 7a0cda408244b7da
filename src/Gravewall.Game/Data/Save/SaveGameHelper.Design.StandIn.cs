/*
 * Answers fixed values: level 1 for both campaign queries, and an empty-constructed weapon
 * whatever the arguments.
 */
namespace Gravewall.Game.Data.Save;

public static partial class SaveGameHelper
{
    public static int GetMaxCampaignLevel() => 1;

    public static int GetCurrentCampaignLevel() => 1;

    public static WeaponData RandomWeaponData(int rank, List<string>? ignoreWeapon) => new();
}
