using System.Text.Json.Serialization;

namespace Gravewall.Game.Data.Design.Tables;

public sealed record UnlockHeroDesign(
    [property: JsonPropertyName("UnlockHeroDesign")] IReadOnlyList<UnlockHeroDesignElement> UnlockHeroDesignElements)
    : DesignTable<UnlockHeroDesign>;

/// <summary>From which campaign levels a hero is shown and can join, and at what price.</summary>
/// <param name="HeroId">The hero.</param>
/// <param name="CostType">
/// How the hero is had: "FREE" joins by level alone, "GOLD" or "DIAMOND" is bought, "DIRECT" is an offer granted at once.
/// </param>
/// <param name="CostValue">The price, in the currency of <paramref name="CostType"/>.</param>
/// <param name="UnlockLevel">The highest campaign level the player must have reached for the hero to join.</param>
/// <param name="LevelToShow">The highest campaign level from which the hero is shown in the lists before it is had.</param>
/// <param name="Available">False keeps the hero out of the game.</param>
public sealed record UnlockHeroDesignElement(
    string HeroId, string CostType, float CostValue, int UnlockLevel, int LevelToShow, bool Available)
{
    public CostData GetCurrencyType() => CostData.FromRow(CostType, CostValue);
}
