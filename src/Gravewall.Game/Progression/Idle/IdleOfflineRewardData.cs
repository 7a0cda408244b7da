namespace Gravewall.Game.Progression.Idle;

/// <summary>What idle mode earned while the player was away.</summary>
public sealed class IdleOfflineRewardData
{
    public List<RewardData> _listRewards { get; init; } = [];
}
