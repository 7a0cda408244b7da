using System.Text.Json.Serialization;

namespace Gravewall.Game.Data.Design.Tables;

public sealed record IdleChestReward(
    [property: JsonPropertyName("IdleChestReward")] IReadOnlyList<IdleChestRewardElement> IdleChestRewardIdleChestReward)
    : DesignTable<IdleChestReward>;

/// <summary>The income while away from a campaign level on, and the seconds after which it stops growing.</summary>
/// <param name="Level">The first campaign level of the band.</param>
/// <param name="GoldPerSec">Gold that the idle gold chest gathers a second.</param>
/// <param name="MaxTime">Seconds after which the gold chest is full.</param>
/// <param name="TokenPerSec">Tokens that each second away from idle mode earns.</param>
/// <param name="MaxTokenTime">The most seconds away that earn tokens.</param>
public sealed record IdleChestRewardElement(long Level, double GoldPerSec, long MaxTime, double TokenPerSec, long MaxTokenTime);
