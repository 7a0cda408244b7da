/*
 * Runs the screen that leads into idle mode. PreInit takes the run's data and starts Fill, which
 * places the milestones a frame later and, after one more frame, writes the figures and scrolls to
 * a reward that waits. OnUpdate redraws the season's countdown and checks for its end, while
 * OnLateUpdate sets the bar from the columns' places on screen. An ascend replaces _data and
 * _position together, as the position is worked out from the current level.
 */
using System.Globalization;

namespace Gravewall.Game.Progression.Idle;

/// <summary>
/// The door to idle mode: the state of the run, the season's milestones and the ascend. Its argument
/// is a <see cref="HUDAscendData"/>.
/// </summary>
public sealed partial class HUDAscend : BaseHUD
{
    private const float InfoFadeSeconds = 0.3f;
    private const float TimerSeconds = 1;

    private HUDAscendData _data;
    private MilestonePosition _position;
    private float _timerRemain;

    private static UserData UserData => SaveManager.Instance.Data;
    private static IReadOnlyList<CustomBattleReward> Milestones => DesignManager.instance.CustomIdleRewardDesign.Rewards;

    public override void PreInit(EnumHUD type, IParentHud parent, params object?[] args)
    {
        // A fade left over from the last showing must not act on the overlay after it is hidden
        // here.
        _infoArea.KillTweens();
        _infoArea.SetActive(false);
        _loadingIcon.IsActive = true;
        base.PreInit(type, parent, args);
        _data = args is [HUDAscendData data, ..] ? data : HUDAscendData.OfSavedRun();
        StartRoutine(Fill());
    }

    public void OnButtonAscend()
    {
        if (DesignManager.instance.baseAscendRewardDesign is { } table)
        {
            DoAscend(table);
            return;
        }

        TopLayerCanvas.instance.ShowHUDLoading(true);
        StartRoutine(DesignManager.instance.LoadBaseAscendDesign(loaded =>
        {
            TopLayerCanvas.instance.ShowHUDLoading(false);
            DoAscend(loaded);
        }));
    }

    public void OnButtonContinuePlay() => GameMaster.instance.GoToSceneGame(GameMode.IDLE_MODE, level: 0);

    public void OnButtonInfo() => EnableRectInfo(true);

    public void CloseRectInfo() => EnableRectInfo(false);

    /// <summary>
    /// Reached through the event registered in OnCreate; a level without a milestone in the list
    /// changes nothing.
    /// </summary>
    public void UpdateAdapterItemData(int levelReward, bool isClaimed) =>
        _listAdapter.Data.FirstOrDefault(item => item.data.LevelReward == levelReward)?.isClaimed = isClaimed;

    protected override void OnCreate()
    {
        base.OnCreate();
        EventSystemServiceStatic.AddListener<int, bool>(this, EVENT_NAME.RESET_IDLE_REWARD_ITEM_DATA, UpdateAdapterItemData);
    }

    protected override void OnUpdate()
    {
        // Counts up, and only while the screen is shown. Dropping the excess at the reset causes
        // no drift, since the time left is worked out from time stamps.
        if (IsHidden || (_timerRemain += Clock.DeltaTime) < TimerSeconds)
            return;

        _timerRemain = 0;
        ShowTimeLeft();
    }

    // After the list has moved, so that the bar never lags behind its columns.
    protected override void OnLateUpdate() => _progressBar.Value = _listAdapter.Data.Count > 0 ? CalcProgressValue() : 0;

    private static string Whole(long number) => number.ToString(CultureInfo.InvariantCulture);

    private IEnumerator<Wait> Fill()
    {
        yield return Wait.NextFrame;

        _loadingIcon.IsActive = false;
        // Set before the list gets its items, because OnLateUpdate reads the position as soon as
        // the list holds any.
        _position = MilestonePosition.Of(_data.currentLevel, Milestones);
        _listAdapter.Init();
        // Claiming goes by the highest level, which an ascend keeps: with a highest level of 40
        // and a current level of 1, the milestone at 30 stays claimable.
        _listAdapter.SetItems(Milestones.Select(row => new IdleRewardColumnModel
        {
            data = row,
            isClaimable = _data.maxLevel >= row.LevelReward,
            isClaimed = SaveGameHelper.CheckIsClaimedRewardIdleMode(UserData, UserData.GameData.IdleProgress, row),
        }));
        yield return Wait.NextFrame;

        ResetInfo();
        ScrollToWhatWaits();
    }

    private void ScrollToWhatWaits()
    {
        // FindIndex gives -1 when no reward waits, and the nearest milestone before the current
        // level is centred instead.
        var waiting = _listAdapter.Data.ToList().FindIndex(item => item is { isClaimable: true, isClaimed: false });
        var distance =
            _listAdapter.DistanceOfIndex(waiting >= 0 ? waiting : _position.nearestBeforeNode, offset: 0.5f, pivot: 0.5f);
        _listAdapter.Distance = Math.Clamp(distance, 0, _listAdapter.MaxDistance);
    }

    private void ResetInfo()
    {
        ShowTimeLeft();
        _currentLevelText.Text = Whole(_data.currentLevel);
        _highestLevelText.Text = Whole(_data.maxLevel);
        _timePlayedText.Text = TimeService.FormatTimeSpanShortly(UserData.MetaData.IsUnlockIdleMode ? _data.totalTimePlayed : 0);
        _tokens.Number.Text = GameUtils.CurrencyConvert(_data.totalTokenReturn);
        _pills.Number.Text = GameUtils.CurrencyConvert(_data.totalPillEarn);
        _infoTokens.Initialize(new RewardData(REWARD_TYPE.TOKEN, _data.totalTokenReturn));
        _infoPills.Initialize(new RewardData(REWARD_TYPE.PILL, _data.totalPillEarn));
        _ascendButton.IsInteractable = _infoAscendButton.IsInteractable = _data.currentLevel > 1;
        _listAdapter.Refresh();
    }

    private void ShowTimeLeft()
    {
        var left = _data.resetTimeStamp - TimeService.instance.GetCurrentTimeStamp(forceLocal: false);
        _timeLeftText.Text = TimeService.FormatTimeSpan(Math.Max(left, 0), showSecond: true);
        // The text stops at zero, but the reset waits until the time is past; if ResetModeTS does
        // not move, the next tick asks again.
        if (left < 0)
            DoResetIdleMode();
    }

    private void DoResetIdleMode()
    {
        Log.Info("Reset session IDle mode");
        SaveGameHelper.CheckAndResetIdleMode(UserData, forceReset: false);

        // Whoever ended the season, its milestones must not stay on offer in the next.
        if (UserData.GameData.IdleProgress.ResetModeTS != _data.resetTimeStamp)
            Hide();
    }

    private void DoAscend(BaseAscendRewardDesign? table)
    {
        // Null and an empty list both fail the pattern and leave the screen as it was.
        if (SaveGameHelper.AscendIdlePlayProgress(UserData, table) is not [_, ..] rewards)
        {
            Log.Error("AscendIdlePlayProgress error!!!!!");
            return;
        }

        TopLayerCanvas.instance.ShowRewardSimpleHUD(rewards, autoCollect: false);
        _data = _data with { currentLevel = 1, totalPillEarn = 0, totalTokenReturn = 0 };
        _position = MilestonePosition.Of(_data.currentLevel, Milestones);
        ResetInfo();
        _listAdapter.ScrollToIndex(0);
    }

    /// <summary>The share of the screen's width at which the current level lies among the columns in view.</summary>
    private float CalcProgressValue()
    {
        var (before, after, levelDiff, levelGap) = _position;
        // With a column width of 300, a gap of 10 and a difference of 4, each level is 30 wide and
        // the bar ends 120 beyond the centre of the column before. A gap of 0 ends it at that
        // centre.
        var widthPerLevel = levelGap > 0 ? IdleRewardColumnView.Width / levelGap : 0;
        if (ColumnX(before) is { } reached)
            return (reached + (widthPerLevel * levelDiff)) / Screen.Width;
        // Used when the milestone before has no column. Half a column is spread over the gap: with
        // the same numbers the bar ends 15 times 6, or 90, short of the next centre.
        if (ColumnX(after) is { } ahead)
            return (ahead - (widthPerLevel / 2 * (levelGap - levelDiff))) / Screen.Width;
        // With neither column made, the bar is empty if the next milestone has gone off to the
        // left and full otherwise.
        return after >= 0 && after < _listAdapter.FirstVisibleIndex ? 0 : 1;
    }

    private float? ColumnX(int index) => index >= 0 && _listAdapter.HolderOf(index) is { } column
        ? UIRect.Of(column.Root).BoundsIn(_listAdapter).Centre.X - _listAdapter.Rect.LocalBounds.Min.X
        : null;

    private void EnableRectInfo(bool isShown)
    {
        // Without this, reopening during a closing fade would let that fade's last step switch the
        // overlay off.
        _infoArea.KillTweens();
        _infoArea.SetActive(true);
        _infoArea.IsInteractable = isShown;
        _infoArea.Opacity = isShown ? 0 : 1;
        _infoArea.FadeTo(isShown ? 1 : 0, InfoFadeSeconds).Eased(Ease.Linear).Then(() => _infoArea.SetActive(isShown));
    }
}
