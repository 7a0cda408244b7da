/*
 * Shows how much of a daily or weekly set is done and pays the set's reward. Load finds the reward
 * for the duration and the campaign level, rebuilds the reward icons and passes the set's flags to
 * ShowState. OnClaim marks the set, loads it again and hands the rewards to HUDMission.
 */
namespace Gravewall.Game.Progression.Missions;

/// <summary>The row for finishing a whole set. Its reward is that of the campaign level reached when it is shown.</summary>
public sealed class MissionFinalItemUI() : MissionRow(Tone.Purple)
{
    private readonly RowLayout _rewardHolder = Row(gap: Space.Tiny);
    private MissionDurationData _set = new();
    private List<RewardData> _rewards = [];

    public void Load(MissionDurationData set)
    {
        var design = DesignHelper.GetMissionDurationDesign((int)set.Duration, SaveGameHelper.GetMaxCampaignLevel());
        _set = set;
        // Without a design row the list is empty and no icon is spawned.
        _rewards = [.. (design?.Reward ?? []).Select(entry => new RewardData(entry.RewardId, entry.Value))];
        _rewardHolder.DespawnAllChild();
        foreach (var reward in _rewards)
            Pool.Spawn(POOL_PREF.REWARD_UI, _rewardHolder)?.Scaled(1).Get<RewardUI>().Load(reward);

        NameText.SetKey(set.Duration == MissionManager.DailyDuration ? "MISSIONS_SET_DAILY" : "MISSIONS_SET_WEEKLY");
        Progress.SetCount(set.MissionDatas.Count(mission => mission.IsComplete), set.MissionDatas.Count);
        ShowState(set.IsComplete, set.IsClaimed);
    }

    public override void OnClaim()
    {
        if (!HUDMission.CanClaimNow || !_set.IsComplete || _set.IsClaimed)
            return;

        _set.IsClaimed = true;
        // Load also looks the reward up again, so the payment follows the campaign level at this
        // moment.
        Load(_set);
        HUDMission.PayClaim(_rewards);
    }

    protected override Node Build() => BuildRow(_rewardHolder);
}
