using System.Text.Json.Serialization;

namespace Gravewall.Game.Data.Design.Tables;

public sealed record ChestDesign([property: JsonPropertyName("ChestDesign")] IReadOnlyList<ChestDesignElement> ChestDesignElements)
    : DesignTable<ChestDesign>;

/// <summary>An equipment chest: its prices, its free openings and the chance of each rank in percent.</summary>
public sealed record ChestDesignElement(
    string ChestID, int DiamondCost, int DiamondCostContinue, int DiamondSale, int ReceiveHours, int MaxStack,
    float Common, float Rare, float Epic, float Legendary, float Immortal, float Unique,
    int LegendaryEquipStack, string IgnoreWeapon)
{
    public int GetRandomEquipRank() => PercentDraw.Roll([Common, Rare, Epic, Legendary, Immortal, Unique]) + RankConstant.COMMON;

    public List<string>? GetIgnoreWeapon() =>
        IgnoreWeapon == DesignHelper.DEFAULT_NULL ? null : [.. IgnoreWeapon.Split(',', StringSplitOptions.TrimEntries)];
}
