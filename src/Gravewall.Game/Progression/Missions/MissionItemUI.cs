/*
 * Joins one saved mission with the design row of its id, shows the progress and pays the reward.
 * OnClaim sets the saved flag first, then loads the row again to show it, and pays last.
 */
namespace Gravewall.Game.Progression.Missions;

/// <summary>One mission's row. It shows and pays the first of the mission's rewards.</summary>
public sealed class MissionItemUI() : MissionRow(Tone.Slate)
{
    private readonly RewardUI _rewardView = new(RewardUI.DefaultSize);
    private MissionData _data = new();
    private RewardData _reward = new();

    public void Load(MissionData data)
    {
        // Without a design row or a reward, the row keeps what it showed before.
        if (DesignHelper.GetMissionDesign(data.Id) is not { Rewards: [var entry, ..] } row)
            return;

        (_data, _reward) = (data, new RewardData(entry.RewardId, entry.Value));
        _rewardView.Load(_reward);
        NameText.SetKey(row.Description, row.Total);
        // A complete mission shows a full bar, whatever step the save holds.
        Progress.SetCount(data.IsComplete ? row.Total : data.CurrentStep, row.Total);
        ShowState(data.IsComplete, data.IsClaimed);
    }

    public override void OnClaim()
    {
        if (!HUDMission.CanClaimNow || !_data.IsComplete || _data.IsClaimed)
            return;

        _data.IsClaimed = true;
        Load(_data);
        HUDMission.PayClaim([_reward]);
    }

    protected override Node Build() => BuildRow(_rewardView);
}
