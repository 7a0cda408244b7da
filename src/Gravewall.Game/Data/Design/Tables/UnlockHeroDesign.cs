using System.Text.Json.Serialization;

namespace Gravewall.Game.Data.Design.Tables;

public sealed record UnlockHeroDesign(
    [property: JsonPropertyName("UnlockHeroDesign")] IReadOnlyList<UnlockHeroDesignElement> UnlockHeroDesignElements)
    : DesignTable<UnlockHeroDesign>;

/// <summary>From which campaign levels a hero is shown and can join, and at what price.</summary>
public sealed record UnlockHeroDesignElement(
    string HeroId, string CostType, float CostValue, int UnlockLevel, int LevelToShow, bool Available)
{
    public CostData GetCurrencyType() => CostData.FromRow(CostType, CostValue);
}
