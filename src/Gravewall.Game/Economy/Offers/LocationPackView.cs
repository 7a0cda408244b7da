namespace Gravewall.Game.Economy.Offers;

/// <summary>
/// What the popup and the shop section of a location pack share: the reward cells, their tooltip, and the taking.
/// </summary>
public abstract class LocationPackView : UIComponent
{
    private const float CellSize = 168;
    private const string LegendaryRank = "4";

    private readonly Node _rewardHolder = Row(Space.Small);

    protected static LocationPackSave Saved => SaveManager.Instance.Data.LocationPackSave;

    protected AttributeTooltip RewardTooltip { get; } = new();

    /// <summary>A pack can be open in the popup and in the shop at once, and is still granted only once.</summary>
    protected static void Take(LocationPackDesignElement pack)
    {
        if (Saved.BoughPack.Contains(pack.Id))
            return;

        MasterCanvas.CurrentMasterCanvas?.ShowRewardSimpleHUD(pack.GetRewards(), autoCollect: true);
        Saved.BoughPack.Add(pack.Id);
    }

    protected Node RewardShelf() => Well(_rewardHolder).FillWidth();

    protected void ShowRewards(LocationPackDesignElement pack)
    {
        foreach (var cell in _rewardHolder.Children)
            cell.Destroy();

        var rewards = pack.GetRewards();
        if (rewards.RemoveAll(reward => reward._type == REWARD_TYPE.RANDOM_EQUIP) is > 0 and var guns)
            rewards.Add(new RewardData(REWARD_TYPE.RANDOM_EQUIP, guns, LegendaryRank));
        foreach (var reward in rewards)
        {
            var cell = _rewardHolder.Add(new CurrencyUI(CellSize));
            cell.Load(reward);
            cell.SetOnClickCallback(() => ShowTooltip(reward._type, cell));
        }
    }

    private void ShowTooltip(REWARD_TYPE type, CurrencyUI cell)
    {
        RewardTooltip.UpdateText(LocalizeController.GetText($"DESCRIPTION_{type}"));
        RewardTooltip.Show(cell);
    }
}
