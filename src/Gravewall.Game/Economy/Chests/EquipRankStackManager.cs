namespace Gravewall.Game.Economy.Chests;

/// <summary>The pity counters: how many draws in a row have missed each rank.</summary>
public static class EquipRankStackManager
{
    private static IList<int> Counters => SaveManager.Instance.Data.ShopData.StackChestEquipRank;

    public static int GetStackEquipRank(int rank) => Counters[rank - 1];

    public static bool CanGetEquipRank(int rank, int count) => GetStackEquipRank(rank) >= count;

    public static void ResetStackChestEquipRank(int rank) => Counters[rank - 1] = 0;

    public static void AddStackChestEquipRank(int rank) => Counters[rank - 1]++;

    /// <summary>The rank to give: the rolled one, or the promised one once enough draws have missed it.</summary>
    public static int CheckAndReset(int rank, int randomRank, int stackNeed)
    {
        if (randomRank == rank || CanGetEquipRank(rank, stackNeed))
        {
            ResetStackChestEquipRank(rank);
            return rank;
        }

        AddStackChestEquipRank(rank);
        return randomRank;
    }
}
