namespace Gravewall.Game.Progression.Idle;

/// <summary>The chest that fills with gold as time passes. Its argument is an <see cref="IdleRewardData"/>.</summary>
public sealed partial class HUDIdleReward : BaseHUD
{
    private UIImage _chest = null!;
    private UIText _rateText = null!;
    private ProgressBar _progressBar = null!;
    private SkinnedButton _earnButton = null!;
    private AttributeTooltip _tooltip = null!;
    private long _totalEarns;

    public override void PreInit(EnumHUD type, IParentHud parent, params object?[] args)
    {
        base.PreInit(type, parent, args);
        var data = args is [IdleRewardData given, ..] ? given : default;
        _totalEarns = (long)MathF.Round(data.totalGoldEarn, MidpointRounding.ToEven);
        _progressBar.SetCount(_totalEarns, data.maxGold);
        // The rate reads like every other amount of gold, in the short number text, and a raw float could show "360.00003".
        _rateText.Text = GameUtils.CurrencyConvert((long)data.goldPerHour) + "/h";
        _earnButton.IsInteractable = _earnButton.Shine.Enabled = _totalEarns > 0;
        _chest.Sprite = Sprite.Named(_totalEarns > 0 ? FilledChest : EmptyChest);
    }

    public void OnButtonEarn()
    {
        SaveManager.Instance.Data.Inventory.LastCollectIdleChestTS = TimeService.instance.GetCurrentTimeStamp(forceLocal: false);
        SaveManager.Instance.SetDataDirty();

        // A hide pops the newest entry of the menu stack, which must be this screen's and not the reward popup's.
        Hide();
        MasterCanvas.CurrentMasterCanvas?.ShowRewardSimpleHUD([new RewardData(REWARD_TYPE.GOLD, _totalEarns)], autoCollect: true);
        MissionManager.Instance.TriggerMission(MissionType.CLAIM_OFFLINE_REWARD);
        EventSystemServiceStatic.DispatchAll(EVENT_NAME.RESET_HUD_HOME);
    }

    public void OnButtonInfo()
    {
        _tooltip.UpdateText(LocalizeController.GetText("GOLD_CHEST_HINT"));
        // Above the bar that it explains, over the picture, rather than over the bar itself.
        _tooltip.Show(_progressBar);
    }
}
