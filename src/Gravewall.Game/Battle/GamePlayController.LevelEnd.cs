using Gravewall.Game.Core.Boot;
using Gravewall.Game.UI.Screens.Battle;

namespace Gravewall.Game.Battle;

// Victory, defeat and revive, and the changes of level behind the loading screen.
public sealed partial class GamePlayController
{
    /// <summary>Ends the lessons on a high note, whatever became of the castle.</summary>
    private const int AlwaysThreeStarsLevel = 3;

    private const float CelebrationSeconds = 1;
    private const float SecondsBetweenDefeats = 1.5f;
    private const float CoverSeconds = 0.5f;
    private const float IdleCoverSeconds = 0.3f;
    private const float PoolTrimSeconds = 0.3f;

    // What a developer's shortcut to a win leaves of the wall, for one, two or three stars.
    private const float OneStarWall = 0.4f;
    private const float TwoStarWall = 0.66f;
    private const float ThreeStarWall = 0.91f;

    /// <summary>Holds the battle from the castle's fall until a revive or a replay.</summary>
    private readonly object _fallenCastle = new();

    private LevelStage _stage;
    private double _lastDefeatTime = -SecondsBetweenDefeats;

    /// <summary>What a save paid for the won level before its dialog opened.</summary>
    private (int Level, int Stars, List<Reward> Paid, List<Reward> PaidOnce)? _paidBySave;

    /// <summary>Where a campaign level stands. Only while fighting can it be lost or restarted.</summary>
    private enum LevelStage
    {
        Fighting,
        Won,
        Rewarded,
        Changing,
    }

    /// <summary>The level is won and its rewards are not paid yet, so the battle must not be left.</summary>
    public bool IsVictoryPending => _stage == LevelStage.Won;

    /// <summary>The level is neither won nor being changed or restarted.</summary>
    public bool IsFighting => _stage == LevelStage.Fighting && !BusyIdleTask;

    /// <summary>An idle restart is running.</summary>
    public bool BusyIdleTask { get; private set; }

    public int GetStar() => (CastleHP.Percent * 100) switch
    {
        >= 90 => 3,
        >= 50 => 2,
        _ => 1,
    };

    /// <summary>
    /// Pays the level before the level model's current one, writes the win to the save, so that closing the game on the
    /// result keeps it, and shows what was paid.
    /// </summary>
    public void ShowDialogCompleteLevelReward()
    {
        var (finishedLevel, stars, paid, paidOnce) = _paidBySave ?? PayVictory();
        _paidBySave = null;
        SaveManager.Instance.SaveData();
        InGameCanvas.instance?.ShowHUD(EnumHUD.HUD_COMPLETE_LEVEL_REWWARD, hideCurrentHUD: false, showComplete: null,
            paid, paidOnce, (Action)OnClaimRewardComplete, finishedLevel, stars);
        EndPlay();
    }

    /// <summary>Plays the campaign level again from its first wave.</summary>
    public void RestartCampaignMode()
    {
        if (_stage != LevelStage.Fighting)
            return;

        _stage = LevelStage.Changing;
        Run(Replay());
    }

    /// <summary>Plays the saved idle level again from the wave that was being fought.</summary>
    public void RestartIdleMode()
    {
        if (BusyIdleTask)
            return;

        BusyIdleTask = true;
        Run(RestartIdleLevel());
    }

    /// <summary>A developer's shortcut: wins the campaign level with so many stars.</summary>
    public void CheatFinishLevel(int stars)
    {
        if (gameMode != GameMode.CAMPAIGN_MODE || _stage != LevelStage.Fighting)
            return;

        CastleHP.SetFraction(stars switch { <= 1 => OneStarWall, 2 => TwoStarWall, _ => ThreeStarWall });
        waveController.DoLevelUp();
    }

    /// <summary>A moment of slow motion. The callback comes as time starts to speed up again.</summary>
    public void AnimSlowDownGamePlay(Action? callback) => StartRoutine(SlowDown(callback));

    private static void ShowLoadingScreen() =>
        TopLayerCanvas.instance.ShowHUD(EnumHUD.HUD_LOADING, hideCurrentHUD: false, showComplete: null, HUDLoading.WithZombie);

    private static void HideLoadingScreen() => TopLayerCanvas.instance.HideHUD(EnumHUD.HUD_LOADING);

    private void OnCampaignLevelWon() => _stage = LevelStage.Won;

    private void OnLevelReadyUp()
    {
        if (gameMode == GameMode.IDLE_MODE)
            _levelModel.LevelUp();
        else
            Run(Celebrate());
    }

    private IEnumerator<Wait> Celebrate()
    {
        AdsManager.instance.LoadAdsInterstitial(isLoaded =>
            Log.Info($"[ADS] Finish battle load interstitial callback {isLoaded}"));
        HideTapHint();
        Hud?.CleanZomHpBar();
        KillingZombieAward.CollectAllCoins();
        if (_levelModel.currentLevel - 1 == AlwaysThreeStarsLevel)
            MendTheWall();
        yield return Wait.NextFrame;
        yield return Wait.Seconds(CelebrationSeconds);

        ShowDialogCompleteLevelReward();
        IsFinishedLevel = true;
    }

    /// <summary>
    /// Pays a won level whose dialog has not opened yet. The save calls it before it writes, so that a file never holds
    /// the raised level without what the level paid.
    /// </summary>
    private void PayPendingVictory()
    {
        if (IsVictoryPending)
            _paidBySave = PayVictory();
    }

    private (int Level, int Stars, List<Reward> Paid, List<Reward> PaidOnce) PayVictory()
    {
        _stage = LevelStage.Rewarded;
        var finishedLevel = _levelModel.currentLevel - 1;
        if (finishedLevel == AlwaysThreeStarsLevel)
            CastleHP.SetFraction(1);

        // The bar hears of hits twice a second at most; the result must show the wall that earned the stars.
        var stars = GetStar();
        campaignData?.ReportAtOnce();
        var (paid, paidOnce) = SaveGameHelper.AddCampaignRewards(UserData, finishedLevel, stars);
        SaveGameHelper.SaveStar(stars, finishedLevel);
        MissionManager.Instance.TriggerMission(MissionType.FINISH_LEVEL, gameMode);
        return (finishedLevel, stars, paid, paidOnce);
    }

    /// <summary>Mends the wall before the player's eyes, so that the result's full wall is what the bar showed last.</summary>
    private void MendTheWall() => CastleHP.RefillHP(CastleHP.startHp - CastleHP.CurrentHp, withAnim: true);

    private void EndPlay()
    {
        IsPlayingGame = false;
        OnFinishLevel?.Invoke();
    }

    private void OnClaimRewardComplete()
    {
        if (_stage != LevelStage.Rewarded || GameMaster.instance.InterstitialController is not { } pacing)
            return;

        _stage = LevelStage.Changing;
        pacing.SetTriggerCheck(true);
        pacing.CheckAndShowInterstitialAds(SaveGameHelper.GetCurrentCampaignLevel(), _ =>
        {
            TopLayerCanvas.instance.ShowHUDLoading(false);
            if (!GameMaster.instance.IsSwitchingScene)
                Run(GoToNextLevel());
        });
    }

    private IEnumerator<Wait> GoToNextLevel()
    {
        var level = SaveGameHelper.GetCurrentCampaignLevel();
        ShowLoadingScreen();
        waveController.HoldWaves();
        yield return Wait.Seconds(CoverSeconds);

        FloatingTextQueue.CleanUp();
        AnalyticsManager.instance.LogEventDayLoginVsCampaignLevel(UserData.MetaData.DayLogin, level);
        yield return Wait.NextFrame;

        KillingZombieAward.CollectAllCoins();
        yield return Wait.NextFrame;

        gameLevel.CleanObstacles();
        yield return Wait.For(gameLevel.ResetMapDecor(DesignHelper.GetMapByLevel(level)));

        waveController.ClearZombieOnThisWawe();
        yield return Wait.For(SweepField());

        gameLevel.ResetGameLevel();
        yield return Wait.NextFrame;

        waveController.LevelUp();
        yield return Wait.Seconds(CoverSeconds);

        HideLoadingScreen();
        GameMaster.instance.InterstitialController?.IncreaseCountGamePlay();
    }

    private void OnCampaignModeDefeat()
    {
        var isNewDefeat = Clock.Time - _lastDefeatTime > SecondsBetweenDefeats;
        _lastDefeatTime = Clock.Time;
        if (!isNewDefeat || _stage != LevelStage.Fighting)
            return;

        SetPauseGameplay(true, _fallenCastle);
        InGameCanvas.instance?.ShowHUD(EnumHUD.HUD_REVIVE_DEFEAT);
        HideTapHint();
        EndPlay();
    }

    private void ReviveCampaignMode()
    {
        SetPauseGameplay(false, _fallenCastle);
        campaignData?.ResetData(0.5f);
        gameLevel.ResetGameLevel();
        IsPlayingGame = true;
        IsRevivedOneTime = true;
    }

    private void ResetCampaignMode() => campaignData?.ResetData(1);

    private IEnumerator<Wait> Replay()
    {
        waveController.HoldWaves();
        SetPauseGameplay(false, _fallenCastle);
        ShowLoadingScreen();
        FloatingTextQueue.CleanUp();
        campaignData?.ResetData(1);
        yield return Wait.Seconds(CoverSeconds);

        KillingZombieAward.CollectAllCoins();
        yield return Wait.NextFrame;
        yield return Wait.For(SweepField());

        waveController.RestartLevel(1);
        gameLevel.ResetGameLevel();
        HideLoadingScreen();
        IsPlayingGame = true;
    }

    private IEnumerator<Wait> RestartIdleLevel()
    {
        waveController.HoldWaves();
        ShowLoadingScreen();
        FloatingTextQueue.CleanUp();
        yield return Wait.Seconds(IdleCoverSeconds);

        KillingZombieAward.CollectAllCoins();
        gameLevel.ResetLevel();
        waveController.ClearZombieOnThisWawe();
        yield return Wait.For(SweepField());

        waveController.RestartLevel(IdleStartWave);
        gameLevel.ResetGameLevel();
        yield return Wait.Seconds(CoverSeconds);

        campaignData?.ResetData(1);
        HideLoadingScreen();
        BusyIdleTask = false;
    }

    /// <summary>Trims the pools and clears the road, then leaves the runtime two quiet frames to free what went.</summary>
    private IEnumerator<Wait> SweepField()
    {
        ResourceManager.instance.LimitAllPrefabs();
        yield return Wait.Seconds(PoolTrimSeconds);

        RemoveAllObstacles();
        yield return Wait.NextFrame;
        yield return Wait.NextFrame;
    }

    private IEnumerator<Wait> SlowDown(Action? callback)
    {
        const float Slowness = 0.25f;
        const float HoldSeconds = 0.3f;
        const float RampSeconds = 0.1f;

        var normal = Clock.Scale;
        RampTo(normal * Slowness);
        yield return Wait.Seconds(HoldSeconds);

        RampTo(normal);
        callback?.Invoke();

        void RampTo(float scale) =>
            this.TweenFloat(() => Clock.Scale, scale, RampSeconds, value => Clock.Scale = value).Eased(Ease.Linear);
    }
}
