using System.Text.Json.Serialization;

namespace Gravewall.Game.Data.Design.Tables;

public sealed record ChestDesign(
    [property: JsonPropertyName("ChestDesign")] IReadOnlyList<ChestDesignElement> ChestDesignElements)
    : DesignTable<ChestDesign>;

/// <summary>
/// An equipment chest: its prices, its free openings and the chance of each rank in percent. The six chances are summed in
/// rank order against a draw from 0 to 100; what they leave short of 100 goes to rank 1.
/// </summary>
/// <param name="ChestID">The chest, such as the rare, the legendary and the ten-legendary chests.</param>
/// <param name="DiamondCost">Diamonds for one opening; the ten-chest offer shows it struck through.</param>
/// <param name="DiamondCostContinue">Diamonds for opening again from the chest's result.</param>
/// <param name="DiamondSale">Diamonds that the ten-chest offer costs.</param>
/// <param name="ReceiveHours">Hours that earn one free opening.</param>
/// <param name="MaxStack">The most free openings that can wait.</param>
/// <param name="Common">Percent chance of a rank-1 piece.</param>
/// <param name="Rare">Percent chance of rank 2.</param>
/// <param name="Epic">Percent chance of rank 3.</param>
/// <param name="Legendary">Percent chance of rank 4.</param>
/// <param name="Immortal">Percent chance of rank 5.</param>
/// <param name="Unique">Percent chance of rank 6.</param>
/// <param name="LegendaryEquipStack">Openings without a rank-4 piece after which the next one gives one.</param>
/// <param name="IgnoreWeapon">Weapon ids, joined by commas, that the chest never gives; "NULL" for none.</param>
public sealed record ChestDesignElement(
    string ChestID, int DiamondCost, int DiamondCostContinue, int DiamondSale, int ReceiveHours, int MaxStack,
    float Common, float Rare, float Epic, float Legendary, float Immortal, float Unique,
    int LegendaryEquipStack, string IgnoreWeapon)
{
    public int GetRandomEquipRank() => PercentDraw.Roll([Common, Rare, Epic, Legendary, Immortal, Unique]) + RankConstant.COMMON;

    public List<string>? GetIgnoreWeapon() =>
        IgnoreWeapon == DesignHelper.DEFAULT_NULL ? null : [.. IgnoreWeapon.Split(',', StringSplitOptions.TrimEntries)];
}
