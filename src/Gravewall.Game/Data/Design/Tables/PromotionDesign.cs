using System.Text.Json.Serialization;

namespace Gravewall.Game.Data.Design.Tables;

public sealed record PromotionDesign(
    [property: JsonPropertyName("PromotionDesign")] IReadOnlyList<PromotionDesignElement> PromotionDesignElement)
    : DesignTable<PromotionDesign>;

/// <summary>A pack that is on offer while the unlock requirement of the same id is met.</summary>
public sealed record PromotionDesignElement : ShopDesignElement
{
    /// <summary>Text key of the offer's description.</summary>
    public required string Description { get; init; }

    public CostData GetOldCost() => new(GetCost().Type, OldCostValue);
}
