/*
 * Fills the win screen for a finished level and handles the ways out of it. PreInit unpacks the
 * arguments, saves the stars, fills in the tally and rewards, and under a debug option starts a
 * timer that presses Next. Next hides the screen and runs the callback, back returns to the menu
 * scene, and the video button adds the gold to the save again. Next and back do nothing once the
 * screen is hidden, and Hide stops the timer.
 */
using Gravewall.Game.DevTools;
using static System.FormattableString;

namespace Gravewall.Game.UI.Screens.Battle.Results;

/// <summary>
/// A won level's stars and rewards, which the battle has paid already. A video pays the gold once more.
/// Arguments: rewards, bonus rewards, the callback of Next, the level, its stars.
/// </summary>
public sealed partial class HUDCompleteLevelReward : BaseHUD
{
    private const float AutoNextSeconds = 0.5f;

    /// <summary>After the first win of these levels the tutorial goes on at home.</summary>
    private static readonly int[] LevelsThatLeadHome = [5, 30];

    private IReadOnlyList<Reward> _listRewards = [];
    private Action? _claimComplete;
    private Routine? _autoClaim;
    /// <summary>
    /// Set from the tap on the video button until the advert reports back, and kept set after a
    /// watched one until the next PreInit.
    /// </summary>
    private bool _isDoubling;

    public int CurrentFinishedLevel { get; private set; }

    private static UserData Save => SaveManager.Instance.Data;

    private IEnumerable<Reward> GoldRewards =>
        _listRewards.Where(reward => DesignHelper.ConvertToRewardType(reward.RewardId) == REWARD_TYPE.GOLD);

    public override void PreInit(EnumHUD type, IParentHud parent, params object?[] args)
    {
        base.PreInit(type, parent, args);
        // Needs exactly five arguments of these types. The callback is matched with var, so null
        // or another type passes here and becomes null in the cast below; Next then only hides the
        // screen.
        if (args is not [IReadOnlyList<Reward> rewards, IReadOnlyList<Reward> bonusRewards, var claim, int level, int stars])
            throw new ArgumentException("Expected rewards, bonus rewards, a callback, the level and its stars.", nameof(args));

        (_listRewards, _claimComplete, CurrentFinishedLevel, _isDoubling) = (rewards, claim as Action, level, false);
        // Reads CurrentFinishedLevel, so it has to follow the assignment above.
        CheckToDisableNextButtonWhileTutorial();
        SaveGameHelper.SaveStar(stars, level);
        _starHelper.LoadWithAnim(stars);
        _subtitle.Text = LevelTitle(level);
        ShowTally(InGameCanvas.instance?._gamePannelView.Tally ?? default);
        _rewardsView.Show(rewards, bonusRewards);

        var dailyCap = DesignHelper.GetConfigDesign(GameConstant.MAX_COMPLETE_LEVEL_X2_REWARD_PER_DAY)?.Value ?? 0;
        // A missing design row gives a cap of 0, which hides the button. With a cap of 3 it shows
        // while today's count is 0, 1 or 2.
        _btnAds.SetActive(Save.DayTrackingData.TodayDoubleCompleteLevelReward < dailyCap);
        _extraGold.Text = $"+{GameUtils.CurrencyConvert(GoldRewards.Sum(reward => reward.Value))}";

        _autoClaim = DebugOptions.Current.AutoNextLevel ? AfterUnscaled(AutoNextSeconds, OnButtonClaim) : null;
        SaveGameHelper.CheckToUnlockHero();
    }

    public override void Show(Action<bool>? showComplete = null, bool addStack = true)
    {
        base.Show(showComplete, addStack);
        AudioSystem.instance.PlaySFX(SFX_ENUM.SFX_WIN);
    }

    public override void Hide(Action<bool>? hideComplete = null)
    {
        // Keeps a pending automatic Next from firing after the screen was closed another way.
        _autoClaim?.Stop();
        base.Hide(hideComplete);
    }

    public void OnButtonClaim()
    {
        // A late tap or the timer must not run the callback again after the screen has closed.
        if (IsHidden)
            return;

        Hide();
        _claimComplete?.Invoke();
    }

    public override void OnButtonBack()
    {
        if (IsHidden)
            return;

        base.OnButtonBack();
        GameMaster.instance.InterstitialController?.SetTriggerCheck(true);
        GameMaster.instance.BackToMenuScene();
    }

    public void OnButtonX2Reward()
    {
        if (_isDoubling)
            return;

        _isDoubling = true;
        // GoldRewards is a lazy query over _listRewards, so it is copied before the advert starts.
        // The payment then matches the rewards on screen at the tap.
        var gold = GoldRewards.ToList();
        AdsManager.instance.ShowAdsReward((isWatched, _) =>
        {
            // An advert that was not watched clears the flag, so the player may try again. A
            // watched one leaves it set and the gold is not paid a second time.
            _isDoubling = isWatched;
            if (isWatched)
                DoubleGoldOnly(gold);
        });
    }

    private static string LevelTitle(int level)
    {
        var location = LocalizeController.GetText(DesignHelper.GetLocationIdByLevel(level));
        return $"{location} · {LocalizeController.GetText("HUD_LEVEL", level)}";
    }

    /// <summary>
    /// Adds the plain amounts to the save but shows the doubled total in the cells: a reward of 150
    /// gold adds 150, and its cell goes from 150 to 300. Cells covers the ordinary rewards only, so
    /// bonus cells keep their figures.
    /// </summary>
    private void DoubleGoldOnly(List<Reward> gold)
    {
        SaveGameHelper.AddRewards(Save, gold.Select(reward => new RewardData(reward.RewardId, reward.Value)));
        Save.DayTrackingData.TodayDoubleCompleteLevelReward++;
        SaveManager.Instance.SetDataDirty();
        _btnAds.SetActive(false);
        foreach (var cell in _rewardsView.Cells)
        {
            if (cell.Data is not { _type: REWARD_TYPE.GOLD } shown)
                continue;

            cell.Load(new RewardData(REWARD_TYPE.GOLD, 2 * shown._value), clickable: true);
            cell.ShowShining(true);
        }
    }

    private void ShowTally(LevelTally tally)
    {
        _kills.Text = Invariant($"{tally.Kills}");
        _wallShare.SetNormalizedValue(tally.WallShare);
        // The fraction of a second is cut off, not rounded: 125.9 becomes 125, which is 2 minutes
        // and 5 seconds and reads 2:05.
        _time.Text = Invariant($"{(int)tally.Seconds / 60}:{(int)tally.Seconds % 60:00}");
    }

    private void CheckToDisableNextButtonWhileTutorial()
    {
        // Holds only while the level after this one is the furthest reached. Winning level 5 with
        // a maximum of 6 locks Next, but replaying it with a maximum of 9 does not.
        var leadsHome = LevelsThatLeadHome.Contains(CurrentFinishedLevel)
            && SaveGameHelper.GetMaxCampaignLevel() == CurrentFinishedLevel + 1;
        _btnNext.IsInteractable = !leadsHome;
        _focusArrowBtnHome.IsActive = _lockBtnNext.IsActive = leadsHome;
    }
}
