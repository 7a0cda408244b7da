using System.Text.Json.Serialization;

namespace Gravewall.Game.Data.Design.Tables;

public sealed record MissionDurationDesign(
    [property: JsonPropertyName("MissionDurationDesign")]
    IReadOnlyList<MissionDurationDesignElement> MissionDurationDesignElements)
    : DesignTable<MissionDurationDesign>;

/// <summary>
/// The missions set for <paramref name="Duration"/> days from a campaign level on, and the reward for all of them.
/// </summary>
/// <param name="Id">The set.</param>
/// <param name="Duration">Days the set runs for: 1 for the daily missions, 7 for the weekly ones.</param>
/// <param name="Missions">The missions' ids, joined by commas without spaces.</param>
/// <param name="Level">The highest campaign level from which the set replaces the one before.</param>
/// <param name="Reward">What completing every mission of the set pays.</param>
public sealed record MissionDurationDesignElement(string Id, long Duration, string Missions, int Level,
    IReadOnlyList<Reward> Reward)
{
    /// <summary>One entry for each listed id; null where no mission has it.</summary>
    public List<MissionDesignElement?> GetMissionsDesign() => [.. Missions.Split(',').Select(DesignHelper.GetMissionDesign)];
}
