using System.Text.Json.Serialization;

namespace Gravewall.Game.Data.Design.Tables;

public sealed record SkipIdleLevelDesign(
    [property: JsonPropertyName("SkipIdleLevelDesign")]
    IReadOnlyList<SkipIdleLevelDesignElement> SkipIdleLevelDesignSkipIdleLevelDesign) : DesignTable<SkipIdleLevelDesign>;

/// <summary>What skipping idle levels pays, by video or by diamonds, from an idle level on.</summary>
public sealed record SkipIdleLevelDesignElement(
    long Level, long BaseAdsToken, long StepAdsToken, long BaseDiamondToken, long StepDiamondToken, long PriceDiamond);
