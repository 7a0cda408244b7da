using System.Text.Json.Serialization;

namespace Gravewall.Game.Data.Design.Tables;

public sealed record FusionDesign([property: JsonPropertyName("FusionDesign")] IReadOnlyList<FusionElement> FusionElements)
    : DesignTable<FusionDesign>;

/// <summary>What it takes to raise an item of a rank: like items beside the base, and gold. Read by position, rank − 1.</summary>
/// <param name="Rank">The rank of the items fused, which the fused piece leaves for the next.</param>
/// <param name="Quantity">Like items of the same weapon and rank that are used up beside the base piece.</param>
/// <param name="GoldCost">Gold the fusion costs.</param>
public sealed record FusionElement(int Rank, int Quantity, long GoldCost);
