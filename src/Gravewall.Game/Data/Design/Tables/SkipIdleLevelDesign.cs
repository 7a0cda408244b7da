using System.Text.Json.Serialization;

namespace Gravewall.Game.Data.Design.Tables;

public sealed record SkipIdleLevelDesign(
    [property: JsonPropertyName("SkipIdleLevelDesign")]
    IReadOnlyList<SkipIdleLevelDesignElement> SkipIdleLevelDesignSkipIdleLevelDesign) : DesignTable<SkipIdleLevelDesign>;

/// <summary>
/// What skipping idle levels pays, by video or by diamonds, from an idle level on. At idle level L a payment is its base + its
/// step × (L − <paramref name="Level"/>).
/// </summary>
/// <param name="Level">The first idle level of the band.</param>
/// <param name="BaseAdsToken">Tokens that the short skip, paid with a video, brings at the band's first level.</param>
/// <param name="StepAdsToken">Tokens added to it for each level above.</param>
/// <param name="BaseDiamondToken">Tokens that the longest skip, paid with diamonds, brings at the band's first level.</param>
/// <param name="StepDiamondToken">Tokens added to it for each level above.</param>
/// <param name="PriceDiamond">Diamonds that the longest skip costs.</param>
public sealed record SkipIdleLevelDesignElement(
    long Level, long BaseAdsToken, long StepAdsToken, long BaseDiamondToken, long StepDiamondToken, long PriceDiamond);
