using Gravewall.Game.Progression.Idle;

namespace Gravewall.Game.UI.Screens.Popups;

/// <summary>
/// What the idle battle earned while the player was away. Its arguments are the <see cref="IdleOfflineRewardData"/> and a
/// callback that runs when the panel hides.
/// </summary>
public sealed partial class OfflineIncomePanelView : BaseHUD
{
    private Node _rewardHolder = null!;
    private List<RewardData> _rewards = [];
    private Action<bool>? _completeDialog;

    public override void PreInit(EnumHUD type, IParentHud parent, params object?[] args)
    {
        base.PreInit(type, parent, args);
        _rewards = args is [IdleOfflineRewardData data, ..] ? data._listRewards : [];
        _completeDialog = args.ElementAtOrDefault(1) as Action<bool>;
        _rewardHolder.DespawnAllChild();
        foreach (var reward in _rewards)
            Pool.Spawn(WidgetAssets.RewardItem, _rewardHolder).Scaled(1).Get<RewardItemView>().Initialize(reward);
    }

    public override void Hide(Action<bool>? hideComplete = null)
    {
        if (IsHidden)
            return;

        base.Hide(hideComplete);
        _completeDialog?.Invoke(true);
    }

    public void Load() => Node.IsActive = true;

    public void Unload() => Node.IsActive = false;

    public void OnButtonClaim()
    {
        Grant(_rewards);
        Hide();
    }

    /// <summary>The panel closes before the video ends, so a video that fails still pays what was earned.</summary>
    public void OnButtonClaimx2()
    {
        var rewards = _rewards;
        AdsManager.instance.ShowAdsReward((isWatched, _) =>
        {
            foreach (var reward in rewards.Where(reward => isWatched && reward._type == REWARD_TYPE.TOKEN))
                reward._value = Amounts.Sum(reward._value, reward._value);
            Grant(rewards);
        });
        Hide();
    }

    private static void Grant(List<RewardData> rewards)
    {
        if (SaveGameHelper.AddRewards(SaveManager.Instance.Data, rewards))
            TopLayerCanvas.instance.ShowRewardSimpleHUD(rewards, autoCollect: false);
    }
}
