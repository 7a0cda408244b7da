using System.Text.Json.Serialization;

namespace Gravewall.Game.Data.Design.Tables;

public sealed record ManualHeroDesign(
    [property: JsonPropertyName("ManualHeroDesign")] IReadOnlyList<ManualHeroDesignElement> ListManualHeroDesign)
    : DesignTable<ManualHeroDesign>;

/// <summary>The damage bonus per level of the hero that taps fire, at one rank.</summary>
/// <param name="HeroId">The manual hero.</param>
/// <param name="Rarity">The rank this row is for.</param>
/// <param name="BonusDmgPerLevel">Damage added to every tapped shot for each level of the player's campaign progress.</param>
public sealed record ManualHeroDesignElement(string HeroId, long Rarity, float BonusDmgPerLevel);
