namespace Gravewall.Game.Economy.Chests;

/// <summary>The pity counters: how many draws in a row have missed each rank.</summary>
public static class EquipRankStackManager
{
    /// <summary>One counter a rank; a save written with fewer gets the missing ones at 0 rather than failing a draw.</summary>
    private static IList<int> Counters
    {
        get
        {
            var counters = SaveManager.Instance.Data.ShopData.StackChestEquipRank;
            while (counters.Count < GameConstant.MAXIMUM_RANK)
                counters.Add(0);
            return counters;
        }
    }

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
