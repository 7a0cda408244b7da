/*
 * Feeds the milestones to a vertical list. The models keep the lock and claim state, and when the
 * list binds a holder, UpdateView copies the model of that index into the holder's StarRewardUI. A
 * change in a model does not reach the view by itself, so the list has to be refreshed after it.
 */
namespace Gravewall.Game.Progression.Stars;

/// <summary>One milestone of the star track, and what to call when either of its lanes is claimed.</summary>
public sealed record StarRewardItemModel(
    int mileStoneIndex,
    StarRewardDesignElement designElement,
    Action<StarRewardDesignElement, RewardData> defaultReward,
    Action<StarRewardDesignElement, RewardData> bpReward)
{
    public bool isLock { get; private set; } = true;
    public bool IsDefaultClaimed { get; private set; }
    public bool IsBattlePassClaimed { get; private set; }

    public void SetLock(bool isLocked) => isLock = isLocked;

    public void SetClaim(bool isDefault)
    {
        // Each call marks one lane and leaves the other as it was; no call clears a mark.
        IsDefaultClaimed |= isDefault;
        IsBattlePassClaimed |= !isDefault;
    }
}

public sealed class StarRewardItemViewHolder(StarRewardUI view) : ViewHolder(view)
{
    public StarRewardUI starUi => view;

    public void UpdateView(StarRewardItemModel model)
    {
        starUi.LoadMileStoneIndex(model.mileStoneIndex);
        starUi.Load(model.designElement);
        // SetLock shows the claim buttons again, so the claims must be applied after it, or a
        // claimed lane would offer its button once more.
        starUi.SetLock(model.isLock);
        starUi.ResetClaim();
        if (model.IsDefaultClaimed)
            starUi.SetClaim(isDefault: true);
        if (model.IsBattlePassClaimed)
            starUi.SetClaim(isDefault: false);
        starUi.SetOnClickCallback(model.defaultReward, model.bpReward);
    }
}

/// <summary>The star track's milestones, from the top down.</summary>
public sealed class StarRewardListAdapater()
    : ListAdapter<StarRewardItemModel, StarRewardItemViewHolder>(new Vec2(0, StarRewardUI.Height), ScrollAxis.Vertical)
{
    protected override StarRewardItemViewHolder CreateItemView(int itemIndex) => new(new StarRewardUI());

    protected override void BindItemView(StarRewardItemViewHolder holder) => holder.UpdateView(Data[holder.ItemIndex]);
}
