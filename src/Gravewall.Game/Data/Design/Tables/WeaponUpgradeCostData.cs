namespace Gravewall.Game.Data.Design.Tables;

/// <summary>What one or more equipment upgrades cost.</summary>
/// <param name="gold">Gold.</param>
/// <param name="weaponScroll">Weapon scrolls.</param>
/// <param name="armourScroll">Armour scrolls.</param>
public record struct WeaponUpgradeCostData(long gold, long weaponScroll, long armourScroll)
{
    public WeaponUpgradeCostData(WeaponDesign design) : this(design.UpGold, design.UpWeaponScroll, design.UpArmourScroll)
    {
    }

    public static WeaponUpgradeCostData operator +(WeaponUpgradeCostData a, WeaponUpgradeCostData b) =>
        new(a.gold + b.gold, a.weaponScroll + b.weaponScroll, a.armourScroll + b.armourScroll);

    public readonly bool HasWeaponScroll() => weaponScroll > 0;

    public readonly bool HasArmourScroll() => armourScroll > 0;
}
