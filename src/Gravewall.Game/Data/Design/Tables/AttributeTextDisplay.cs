using System.Text.Json.Serialization;

namespace Gravewall.Game.Data.Design.Tables;

public sealed record AttributeTextDisplay(
    [property: JsonPropertyName("AttributeTextDisplay")] IReadOnlyList<AttributeDisplay> AttributeDisplay)
    : DesignTable<AttributeTextDisplay>;

/// <summary>
/// The word for a weapon stat whose value lies above <paramref name="Min"/> and at most at <paramref name="Max"/>.
/// </summary>
/// <param name="Id">The stat, by the id of the skill row that shows it (<c>PASSIVE_INCREASE_FIRERATE</c> and the like).</param>
/// <param name="Min">The value just below the range, in the stat's own unit.</param>
/// <param name="Max">The highest value of the range.</param>
/// <param name="Description">Text key of the word shown.</param>
public sealed record AttributeDisplay(string Id, double Min, long Max, string Description);
