using Gravewall.Game.Data.Design.Tables;

namespace Gravewall.Game.Tests.Data.Design;

/// <summary>Design rows for tests, holding nothing but what a test puts in them.</summary>
internal static class Rows
{
    /// <summary>A pack for 10 gold that grants nothing.</summary>
    public static ShopDesignElement EmptyPack(string id) => new()
    {
        Id = id,
        Name = id,
        CostType = "GOLD",
        CostValue = 10,
        GoldReward = 0,
        DiamondReward = 0,
        PillReward = 0,
        TokenReward = 0,
        KeyRareChestReward = 0,
        KeyLegendaryChestReward = 0,
        ArmourScrollReward = 0,
        WeaponScrollReward = 0,
    };
}
