using System.Text.Json.Serialization;

namespace Gravewall.Game.Data.Design.Tables;

public sealed record ZombieRatioDesign(
    [property: JsonPropertyName("ZombieRatioDesign")] IReadOnlyList<ZombieRatioDesignElement> ZombieRatioDesignZombieRatioDesign)
    : DesignTable<ZombieRatioDesign>
{
    private readonly Dictionary<string, ZombieRatioDesignElement> _byId = ZombieRatioDesignZombieRatioDesign.IndexBy(row => row.RatioId);

    public ZombieRatioDesignElement? Find(string ratioId) => _byId.GetValueOrDefault(ratioId);
}

/// <summary>A named mix of zombie kinds that a wave spawns.</summary>
public sealed record ZombieRatioDesignElement(string RatioId, IReadOnlyList<Ratio> Ratio);

public sealed record Ratio(string ZombieId, long Percent, int Priority);
