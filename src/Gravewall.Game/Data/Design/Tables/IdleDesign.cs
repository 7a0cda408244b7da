namespace Gravewall.Game.Data.Design.Tables;

/// <summary>An idle wave given as a range of zombie counts. No shipped table has this form, and no rule reads it.</summary>
/// <param name="Level">The idle level.</param>
/// <param name="Wave">The wave within it.</param>
/// <param name="MinZombie">The fewest zombies of the wave.</param>
/// <param name="MaxZombie">The most zombies of the wave.</param>
/// <param name="ZombieRatio">The <c>RatioId</c> of the wave's mix.</param>
/// <param name="ZombieHpMultiplier">What its zombies' hit points are multiplied by.</param>
public sealed record IdleDesign(long Level, long Wave, long MinZombie, long MaxZombie, string ZombieRatio,
    double ZombieHpMultiplier)
{
    /// <summary>Reads an object whose every key holds a list of rows.</summary>
    public static Dictionary<string, List<IdleDesign>>? FromJson(string json) =>
        DesignJson.Read<Dictionary<string, List<IdleDesign>>>(json);
}
