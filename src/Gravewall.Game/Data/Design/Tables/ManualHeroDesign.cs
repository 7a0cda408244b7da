using System.Text.Json.Serialization;

namespace Gravewall.Game.Data.Design.Tables;

public sealed record ManualHeroDesign(
    [property: JsonPropertyName("ManualHeroDesign")] IReadOnlyList<ManualHeroDesignElement> ListManualHeroDesign)
    : DesignTable<ManualHeroDesign>;

/// <summary>The damage bonus per level of the hero that taps fire, at one rank.</summary>
public sealed record ManualHeroDesignElement(string HeroId, long Rarity, float BonusDmgPerLevel);
