/*
 * Fills the popup's grid with one cell per reward and pops them in one after another. PreInit
 * passes its arguments to CreateReward, which can also be called directly to replace what is
 * shown.
 */
namespace Gravewall.Game.UI.Screens.Popups;

/// <summary>
/// Shows a list of rewards. Its arguments are the list, whether the popup grants it, and a flag that it ignores.
/// </summary>
public sealed partial class HUDRewardSimple : BaseHUD
{
    private const int SortingOrder = 100;
    private const float RaiseDelay = 0.1f;
    private const float CellScale = 1.3f;
    private const float PopSeconds = 0.25f;
    private const float SecondsBetweenPops = 0.05f;

    private GridLayout _rewardHolder = null!;

    public override void PreInit(EnumHUD type, IParentHud parent, params object?[] args)
    {
        base.PreInit(type, parent, args);
        if (args is [IEnumerable<RewardData> rewards, ..])
            CreateReward(rewards, autoCollect: args is [_, true, ..]);
    }

    public void CreateReward(IEnumerable<RewardData> rewards, bool autoCollect)
    {
        RemoveOldRewards();
        foreach (var (index, reward) in rewards.Index())
        {
            var cell = _rewardHolder.Node.Add(NewCell());
            cell.Load(reward);
            // Each cell starts 0.05 seconds after the one before: the fourth waits 0.15 and is
            // full size at 0.4.
            cell.Scaled(0).ScaleTo(CellScale, PopSeconds).Delayed(index * SecondsBetweenPops).Eased(Ease.OutBack).Unscaled();
            // A caller that has already paid the rewards must pass false, as
            // OfflineIncomePanelView does, or they are granted twice.
            if (autoCollect)
                SaveGameHelper.AddReward(SaveManager.Instance.Data, reward);
        }

        // Has to follow the loop, since it searches the new cells for equipment.
        LeaveRoomForNames();
    }

    public void RemoveOldRewards() => _rewardHolder.DestroyAllChildImmediate();

    public override void ResetLayers()
    {
        base.ResetLayers();
        After(RaiseDelay, () => SetSortingOrder(SortingOrder));
    }
}
