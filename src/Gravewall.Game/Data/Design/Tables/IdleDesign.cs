namespace Gravewall.Game.Data.Design.Tables;

/// <summary>An idle wave given as a range of zombie counts. No shipped table has this form.</summary>
public sealed record IdleDesign(long Level, long Wave, long MinZombie, long MaxZombie, string ZombieRatio, double ZombieHpMultiplier)
{
    /// <summary>Reads an object whose every key holds a list of rows.</summary>
    public static Dictionary<string, List<IdleDesign>>? FromJson(string json) =>
        DesignJson.Read<Dictionary<string, List<IdleDesign>>>(json);
}
