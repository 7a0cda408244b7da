using System.Text.Json.Serialization;

namespace Gravewall.Game.Data.Design.Tables;

public sealed record AirDropDesign([property: JsonPropertyName("AirDropDesign")] IReadOnlyList<AirDropElement> Arr)
    : DesignTable<AirDropDesign>;

/// <summary>One variant ("group/variant") of an air drop: currency that grows per level, and a number of weighted extras.</summary>
public sealed record AirDropElement(
    string AirDropId, long LevelRequire, long BaseGold, long StepGold, long BaseToken, long StepToken,
    long NumExtra, IReadOnlyList<AirDropExtra>? Extra);

public sealed record AirDropExtra(string RewardId, long Value, long Weight);
