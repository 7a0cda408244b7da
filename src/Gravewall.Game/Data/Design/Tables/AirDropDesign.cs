using System.Text.Json.Serialization;

namespace Gravewall.Game.Data.Design.Tables;

public sealed record AirDropDesign([property: JsonPropertyName("AirDropDesign")] IReadOnlyList<AirDropElement> Arr)
    : DesignTable<AirDropDesign>;

/// <summary>
/// One variant ("group/variant") of an air drop: currency that grows with the level, and a number of weighted extras. At
/// level L a crate pays the base + the step × L: gold in the campaign, tokens in idle mode.
/// </summary>
/// <param name="AirDropId">
/// The drop's group and variant, such as "ADS_AIR_DROP/2"; a crate draws one variant of its group.
/// </param>
/// <param name="LevelRequire">The lowest level at which the variant can be drawn.</param>
/// <param name="BaseGold">Gold before the level's share.</param>
/// <param name="StepGold">Gold added for each level.</param>
/// <param name="BaseToken">Tokens before the level's share.</param>
/// <param name="StepToken">Tokens added for each level.</param>
/// <param name="NumExtra">
/// How many extras are drawn, each at most once while more than one is left; a blank uses up a draw.
/// </param>
/// <param name="Extra">The extras to draw from; null for none.</param>
public sealed record AirDropElement(
    string AirDropId, long LevelRequire, long BaseGold, long StepGold, long BaseToken, long StepToken,
    long NumExtra, IReadOnlyList<AirDropExtra>? Extra);

/// <summary>An extra that an air drop may hold.</summary>
/// <param name="RewardId">The reward's id, or "NONE" for a blank.</param>
/// <param name="Value">How many of it.</param>
/// <param name="Weight">Its weight in the draw, against the other extras' weights.</param>
public sealed record AirDropExtra(string RewardId, long Value, long Weight);
