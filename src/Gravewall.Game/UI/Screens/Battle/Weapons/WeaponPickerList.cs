namespace Gravewall.Game.UI.Screens.Battle.Weapons;

/// <summary>Which weapons the in-battle picker lists, in what order, and which three of them can be fused.</summary>
public static class WeaponPickerList
{
    private const int TrioSize = 3;
    private const float RankWeight = 10000;

    /// <summary>
    /// The kind with the most free copies among those that make a trio, the last met winning a tie.
    /// Two free copies are enough when an unlocked hero wears a third.
    /// </summary>
    public static (string WeaponId, int Rank)? GetCanFusionWeapon() =>
        AllWeapons().Where(weapon => !IsInUse(weapon) && weapon.Rank < GameConstant.MAXIMUM_RANK)
            .CountBy(KindOf)
            .Where(kind => kind.Value >= TrioSize || (kind.Value == TrioSize - 1 && GetUsingCanFusionWP(kind.Key) is not null))
            .OrderBy(kind => kind.Value)
            .Select(kind => ((string, int)?)kind.Key)
            .LastOrDefault();

    /// <summary>The trio first, its base leading; then new weapons; then the rest, strongest first.</summary>
    public static List<WeaponItemModel> Build(Action<WeaponData> onClick)
    {
        var fusible = GetCanFusionWeapon();
        var worn = fusible is { } kind ? GetUsingCanFusionWP(kind) : null;
        var newIds = ReminderManager.HasNewEquip().Item2.Select(weapon => weapon.UniqueID).ToHashSet();
        var listed = AllWeapons()
            .Where(weapon => !IsInUse(weapon) || ReferenceEquals(weapon, worn))
            .OrderByDescending(weapon => newIds.Contains(weapon.UniqueID))
            .ThenByDescending(weapon => (weapon.Rank * RankWeight) + weapon.FinalPowerData.PercentDmg)
            .ToList();
        var trio = listed.Where(weapon => KindOf(weapon) == fusible).OrderBy(IsInUse).Reverse().Take(TrioSize).ToList();

        return
        [
            .. from weapon in trio.Concat(listed).DistinctBy(weapon => weapon.UniqueID)
               let design = DesignHelper.GetWeaponDesign(weapon)
               where design is not null
               select new WeaponItemModel(
                   weapon, design, onClick, newIds.Contains(weapon.UniqueID), trio.Contains(weapon), IsInUse(weapon)),
        ];
    }

    public static long FusionCost(int rank) => DesignManager.instance.fusionDesign.FusionElements[rank - 1].GoldCost;

    public static bool IsInUse(WeaponData weapon) => weapon.ItemStatus == ITEM_STATUS.CHOOSING;

    /// <summary>The copy of the highest level that one of the player's own heroes wears.</summary>
    private static WeaponData? GetUsingCanFusionWP((string WeaponId, int Rank) kind) =>
        SaveManager.Instance.Data.Inventory.ListHeroData
            .Where(SaveGameHelper.IsUnlocked)
            .Where(hero => hero.UniqueID is not (GameConstant.MANUAL_HERO or GameConstant.HERO_DEMO))
            .Select(SaveGameHelper.GetEquippedWeapon).OfType<WeaponData>()
            .Where(weapon => KindOf(weapon) == kind)
            .MaxBy(weapon => weapon.Level);

    private static (string WeaponId, int Rank) KindOf(WeaponData weapon) => (weapon.WeaponID, weapon.Rank);

    private static IEnumerable<WeaponData> AllWeapons() =>
        SaveGameHelper.GetAllWeaponDatas(SaveManager.Instance.Data)
            .Where(weapon => DesignHelper.GetWeaponDesign(weapon)?.EquipType == GameConstant.EQUIP_TYPE_WEAPON);
}
