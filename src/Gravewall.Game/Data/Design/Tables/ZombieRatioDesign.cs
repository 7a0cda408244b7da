using System.Text.Json.Serialization;

namespace Gravewall.Game.Data.Design.Tables;

public sealed record ZombieRatioDesign(
    [property: JsonPropertyName("ZombieRatioDesign")] IReadOnlyList<ZombieRatioDesignElement> ZombieRatioDesignZombieRatioDesign)
    : DesignTable<ZombieRatioDesign>
{
    private readonly Dictionary<string, ZombieRatioDesignElement> _byId =
        ZombieRatioDesignZombieRatioDesign.IndexBy(row => row.RatioId);

    public ZombieRatioDesignElement? Find(string ratioId) => _byId.GetValueOrDefault(ratioId);
}

/// <summary>A named mix of zombie kinds that a wave spawns.</summary>
/// <param name="RatioId">The mix, as a wave names it.</param>
/// <param name="Ratio">The kinds in the mix.</param>
public sealed record ZombieRatioDesignElement(string RatioId, IReadOnlyList<Ratio> Ratio);

/// <summary>One kind's share of a mix.</summary>
/// <param name="ZombieId">The kind.</param>
/// <param name="Percent">
/// Its percent of the wave's zombies, rounded to whole zombies in each sub-wave; the first sub-wave has at least one.
/// </param>
/// <param name="Priority">
/// Where they appear: 0 anywhere in the spawning ground, 1 on its front edge, and each further step a unit behind that.
/// </param>
public sealed record Ratio(string ZombieId, long Percent, int Priority);
