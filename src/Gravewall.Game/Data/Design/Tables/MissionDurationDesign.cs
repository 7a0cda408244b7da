using System.Text.Json.Serialization;

namespace Gravewall.Game.Data.Design.Tables;

public sealed record MissionDurationDesign(
    [property: JsonPropertyName("MissionDurationDesign")] IReadOnlyList<MissionDurationDesignElement> MissionDurationDesignElements)
    : DesignTable<MissionDurationDesign>;

/// <summary>The missions set for <paramref name="Duration"/> days from a campaign level on, and the reward for all of them.</summary>
public sealed record MissionDurationDesignElement(string Id, long Duration, string Missions, int Level, IReadOnlyList<Reward> Reward)
{
    /// <summary>One entry for each listed id; null where no mission has it.</summary>
    public List<MissionDesignElement?> GetMissionsDesign() => [.. Missions.Split(',').Select(DesignHelper.GetMissionDesign)];
}
