/*
 * Feeds the reward track: CreateItemView wraps a fresh column in a holder, and BindItemView fills
 * it from the model at the holder's current index.
 */
using Gravewall.Game.Progression.Idle;

namespace Gravewall.Game.UI.Widgets.Lists;

/// <summary>One milestone of the idle reward track.</summary>
public sealed class IdleRewardColumnModel
{
    public required CustomBattleReward data { get; init; }

    /// <summary>
    /// A plain setter: the column takes a changed flag only when it is bound again.
    /// </summary>
    public bool isClaimable { get; set; }

    public bool isClaimed { get; set; }
}

public sealed class IdleRewardViewHolder(IdleRewardColumnView view) : ViewHolder(view)
{
    public IdleRewardColumnView idleRewardColumnView => view;
}

/// <summary>The idle reward track, from left to right.</summary>
public sealed class IdleRewardAdapter(float columnWidth)
    : ListAdapter<IdleRewardColumnModel, IdleRewardViewHolder>(new Vec2(columnWidth, 0), ScrollAxis.Horizontal)
{
    protected override IdleRewardViewHolder CreateItemView(int itemIndex) => new(new IdleRewardColumnView());

    protected override void BindItemView(IdleRewardViewHolder holder)
    {
        // The index is read at each bind, since a recycled holder may now stand for another entry.
        var model = Data[holder.ItemIndex];
        holder.idleRewardColumnView.Initialize(model.data, model.isClaimable, model.isClaimed);
    }
}
