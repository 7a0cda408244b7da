namespace Gravewall.Game.UI.Screens.Fusion;

/// <summary>The order of the fusion grid: the largest groups of like pieces first.</summary>
public static class FilterEquipFusionHelper
{
    /// <summary>Leaves out what is worn by a hero whom the player cannot equip.</summary>
    public static List<WeaponData> GetSortedWeaponList()
    {
        var candidates = SaveManager.Instance.Data.Inventory.ListWeaponData.Where(IsCandidate).ToList();
        var copies = candidates.CountBy(KindOf).ToDictionary();
        return [.. candidates.OrderByDescending(piece => TotalScore(piece, copies[KindOf(piece)]))];
    }

    /// <summary><paramref name="count"/> is the number of candidates of the piece's kind and rank, itself included.</summary>
    public static long TotalScore(WeaponData piece, long count) =>
        (count * 100_000) + (DesignHelper.GetWeaponNameScore(piece.WeaponID) * 1000) + (piece.Rank * 100) + piece.Level
        - ((DesignHelper.GetWeaponDesign(piece)?.EquipType ?? 0) * 10_000);

    private static (string, int) KindOf(WeaponData piece) => (piece.WeaponID, piece.Rank);

    private static bool IsCandidate(WeaponData piece) => SaveGameHelper.GetEquipByHeroIncludeAllHero(piece) is { } wearer
        ? SaveGameHelper.IsEquippable(wearer) && SaveGameHelper.IsUnlocked(wearer)
        : piece.ItemStatus != ITEM_STATUS.CHOOSING;
}
