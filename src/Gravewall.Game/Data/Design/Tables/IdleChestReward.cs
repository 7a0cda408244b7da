using System.Text.Json.Serialization;

namespace Gravewall.Game.Data.Design.Tables;

public sealed record IdleChestReward(
    [property: JsonPropertyName("IdleChestReward")] IReadOnlyList<IdleChestRewardElement> IdleChestRewardIdleChestReward)
    : DesignTable<IdleChestReward>;

/// <summary>The income while away from a level on, and the seconds after which it stops growing.</summary>
public sealed record IdleChestRewardElement(long Level, double GoldPerSec, long MaxTime, double TokenPerSec, long MaxTokenTime);
