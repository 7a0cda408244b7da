using System.Text.Json.Serialization;

namespace Gravewall.Game.Data.Design.Tables;

public sealed record TalentUpgradeDesign(
    [property: JsonPropertyName("TalentUpgradeDesign")] IReadOnlyList<TalentUpgradeDesignElement> TalentUpgradeDesignElements)
    : DesignTable<TalentUpgradeDesign>;

/// <summary>A research step: its price in pills and the campaign level that opens it. Read by position.</summary>
public sealed record TalentUpgradeDesignElement(int Level, int Potion, int LevelCampaign);
