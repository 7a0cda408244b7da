using System.Text.Json.Serialization;

namespace Gravewall.Game.Data.Design.Tables;

public sealed record FusionDesign([property: JsonPropertyName("FusionDesign")] IReadOnlyList<FusionElement> FusionElements)
    : DesignTable<FusionDesign>;

/// <summary>What it takes to raise an item of a rank: like items beside the base, and gold. Read by position, rank − 1.</summary>
public sealed record FusionElement(int Rank, int Quantity, long GoldCost);
