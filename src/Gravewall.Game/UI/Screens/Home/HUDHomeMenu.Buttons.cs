/*
 * Answers the home screen's buttons and works out what an ascend pays. Campaign and map taps pass
 * through TryStamp, which drops quick repeats. The idle chest and the idle mode check their unlock
 * first, and while locked show a toast with the level required. For an unlocked idle mode,
 * CheckAndShowDialogAscend loads the ascend table if it is missing, before DoShowDialogAscend
 * works out amounts from it.
 */
using Gravewall.Game.Economy.Shop;
using Gravewall.Game.Progression.Idle;

namespace Gravewall.Game.UI.Screens.Home;

public sealed partial class HUDHomeMenu
{
    private const double SecondsBetweenCampaignTaps = 0.1;
    private const double SecondsBetweenMapOpens = 0.7;

    /// <summary>
    /// HUDShop.Instance is looked up when the action runs, not when the shop is asked for; without
    /// a shop it does nothing.
    /// </summary>
    private static readonly Action SnapToDiamonds = () => HUDShop.Instance?.SnapToShopType(ShopType.DIAMOND);

    /// <summary>
    /// Clock time of the last accepted campaign tap. The map has its own stamp, so neither button
    /// holds the other back.
    /// </summary>
    private double _lastClickCaimpain;
    private double _lastOpenMapTime;

    /// <summary>Its button sits on the currency bar, so it also answers while another tab is up.</summary>
    public static void ShowSetting() =>
        TopLayerCanvas.instance.ShowHUD(EnumHUD.HUD_SETTING, hideCurrentHUD: false, showComplete: null, false);

    public void OnButtonCampaignMode()
    {
        if (TryStamp(ref _lastClickCaimpain, SecondsBetweenCampaignTaps))
            GameMaster.instance.GoToSceneGame(GameMode.CAMPAIGN_MODE, SaveGameHelper.GetMaxCampaignLevel());
    }

    public void OnButtonIdleMode() => CheckAndShowDialogAscend();

    public void OnButtonIdleChest()
    {
        if (EnableTimeReward)
            GameMaster.instance.OnCollectIdleReward();
        else
            SayLocked(IdleChestRequirement);
    }

    public void OnButtonStarReward() => MainMenuCanvas.instance?.ShowHUD(EnumHUD.HUD_STAR_REWARD);

    public void ShowDiamondShop() =>
        MainMenuCanvas.instance?.ShowHUD(EnumHUD.HUD_SHOP, hideCurrentHUD: true, showComplete: null, SnapToDiamonds);

    public void ShowDailyShowFreeStuffShop() => TopLayerCanvas.instance.ShowHUD(EnumHUD.HUD_DAILY_FREE_STUFF);

    public void OpenMap()
    {
        if (TryStamp(ref _lastOpenMapTime, SecondsBetweenMapOpens))
            MasterCanvas.CurrentMasterCanvas?.ShowHUD(EnumHUD.HUD_SELECT_CAMPAGIN_LEVEL, hideCurrentHUD: true);
    }

    public void SwitchLanguage() => LocalizeController.Instance.SwitchLanguage();

    /// <summary>A step of the tutorial calls it; there is no such shop.</summary>
    public void ShowPromotionShop() { }

    /// <summary>The pills that an ascend would pay now; 0 until the ascend table is loaded.</summary>
    public long GetIdleModePillToEarn() => AscendAmount(row => (row.BasePill, row.StepPill));

    /// <summary>
    /// Takes a base and a step from the row for the current level and adds one step for each level
    /// past the row's start. With StartLevel 50, base 100 and step 5, level 53 gives 100 + 5 × 3 =
    /// 115. Without a row the result is 0.
    /// </summary>
    private static long AscendAmount(Func<BaseAscendReward, (long Base, long Step)> pick)
    {
        var level = Data.GameData.IdleProgress.CurrentLevel;
        if (DesignHelper.GetBaseAscendRewardsByLevel(level) is not { } row)
            return 0;

        var (first, step) = pick(row);
        return first + (step * (level - row.StartLevel));
    }

    /// <summary>
    /// Accepts a call if leastSeconds have passed since the last accepted one. With 0.7 and a tap
    /// accepted at 10.0, one at 10.5 is refused and leaves the stamp alone, so one at 10.8 passes.
    /// Refused taps therefore don't prolong the wait.
    /// </summary>
    private static bool TryStamp(ref double stamp, double leastSeconds)
    {
        if (Clock.Time - stamp < leastSeconds)
            return false;

        stamp = Clock.Time;
        return true;
    }

    private static void SayLocked(string requirement) =>
        TopLayerCanvas.instance.ShowToast(LOCALIZE_ID_PREF.UNLOCK_IN_LV,
            DesignHelper.GetUnlockRequirementLevel(requirement).Level);

    private void CheckAndShowDialogAscend()
    {
        if (!_buttonIdle.IsUnlocked)
        {
            SayLocked(IdleModeRequirement);
        }
        else if (DesignManager.instance.baseAscendRewardDesign is not null)
        {
            DoShowDialogAscend();
        }
        else
        {
            // The loading cover goes up before the load starts and comes down in its callback,
            // just ahead of the dialog. The routine belongs to the top layer canvas, not to this
            // screen.
            TopLayerCanvas.instance.ShowHUDLoading(true);
            TopLayerCanvas.instance.StartRoutine(DesignManager.instance.LoadBaseAscendDesign(_ =>
            {
                TopLayerCanvas.instance.ShowHUDLoading(false);
                DoShowDialogAscend();
            }));
        }
    }

    /// <summary>
    /// Pills and tokens follow the same AscendAmount formula, each with its own pair of columns.
    /// </summary>
    private void DoShowDialogAscend()
    {
        var idle = Data.GameData.IdleProgress;
        var tokens = AscendAmount(row => (row.BaseTokenReturn, row.StepTokenReturn));
        MainMenuCanvas.instance?.ShowHUD(EnumHUD.HUD_ASCEND, hideCurrentHUD: false, showComplete: null,
            new HUDAscendData(idle.CurrentLevel, idle.MaxLevel, GetIdleModePillToEarn(), tokens, idle.TotalTimePlayed,
                idle.ResetModeTS));
    }
}
