using System.Text.Json.Serialization;

namespace Gravewall.Game.Data.Design.Tables;

public sealed record TalentUpgradeDesign(
    [property: JsonPropertyName("TalentUpgradeDesign")] IReadOnlyList<TalentUpgradeDesignElement> TalentUpgradeDesignElements)
    : DesignTable<TalentUpgradeDesign>;

/// <summary>A research step: its price in pills and the campaign level that opens it. Read by position.</summary>
/// <param name="Level">The step's number, from 1.</param>
/// <param name="Potion">Pills the step costs.</param>
/// <param name="LevelCampaign">The highest campaign level from which the step can be taken.</param>
public sealed record TalentUpgradeDesignElement(int Level, int Potion, int LevelCampaign);
