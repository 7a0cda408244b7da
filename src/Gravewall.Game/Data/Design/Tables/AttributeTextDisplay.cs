using System.Text.Json.Serialization;

namespace Gravewall.Game.Data.Design.Tables;

public sealed record AttributeTextDisplay(
    [property: JsonPropertyName("AttributeTextDisplay")] IReadOnlyList<AttributeDisplay> AttributeDisplay)
    : DesignTable<AttributeTextDisplay>;

/// <summary>The word for a weapon stat whose value lies above <paramref name="Min"/> and at most at <paramref name="Max"/>.</summary>
public sealed record AttributeDisplay(string Id, double Min, long Max, string Description);
