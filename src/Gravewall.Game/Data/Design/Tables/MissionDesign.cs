using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Serialization;

namespace Gravewall.Game.Data.Design.Tables;

public sealed record MissionDesign : DesignTable<MissionDesign>
{
    [AllowNull, JsonPropertyName("MissionDesign")]
    public IReadOnlyList<MissionDesignElement> MissionDesignElements { get; init => field = value ?? []; } = [];
}

/// <summary>A mission. <paramref name="Extend"/> narrows what counts to one zombie, hero, skill, weapon, mode or reward type.</summary>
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
