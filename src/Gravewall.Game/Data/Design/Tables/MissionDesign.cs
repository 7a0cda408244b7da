using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Serialization;

namespace Gravewall.Game.Data.Design.Tables;

public sealed record MissionDesign : DesignTable<MissionDesign>
{
    [AllowNull, JsonPropertyName("MissionDesign")]
    public IReadOnlyList<MissionDesignElement> MissionDesignElements { get; init => field = value ?? []; } = [];
}

/// <summary>
/// A mission. <paramref name="Extend"/> narrows what counts to one zombie, hero, skill, weapon, mode or reward type.
/// </summary>
/// <param name="Id">The mission, as a set in <c>MissionDurationDesign</c> lists it.</param>
/// <param name="Type">What it counts, such as "KILL_ZOMBIE" or "FINISH_LEVEL".</param>
/// <param name="Total">The count that completes it.</param>
/// <param name="Description">Text key of its description, with the total as its argument.</param>
/// <param name="Rewards">What completing it pays.</param>
/// <param name="Extend">
/// By type: the zombie or hero id that counts; a text that the weapon's or skill's id must contain; the mode
/// ("CAMPAIGN_MODE", "IDLE_MODE") or the reward type that counts. None counts every one.
/// </param>
public sealed record MissionDesignElement(
    string Id, MissionType Type, long Total, string Description,
    [property: JsonPropertyName("Reward")] IReadOnlyList<Reward> Rewards,
    string? Extend = null);

public enum MissionType
{
    KILL_ZOMBIE,
    FINISH_LEVEL,
    UPGRADE_HERO,
    USE_ULTIMATE,
    USE_ADDON,
    OPEN_CHEST,
    UPGRADE_EQUIPMENT,
    LOGIN,
    CLAIM_OFFLINE_REWARD,
    FUSION_EQUIP,
    WATCH_VIDEO_OPEN_CHEST,
    GET_FREE_RESOURCE,
}
