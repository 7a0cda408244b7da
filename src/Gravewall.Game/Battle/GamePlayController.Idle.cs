using Gravewall.Game.Progression.Idle;
using Gravewall.Game.UI.Screens.Battle;
using Gravewall.Game.UI.Screens.Popups;

namespace Gravewall.Game.Battle;

// What only an idle battle has: the reward for the time away, the offer to skip ahead, and power saving.
public sealed partial class GamePlayController
{
    private const int LeastSecondsAway = 60;
    private const float SkipOfferDelaySeconds = 2;
    private const float FreeSkipShare = 0.3f;
    private const float DimmingSeconds = 0.3f;

    private readonly object _dimming = new();
    private Routine? _enteringPowerSaving;
    private bool _checkedSkipLevel;
    private float _timerSavingMode;
    private float _savingModeDuration = 120;

    /// <summary>
    /// Whether the time away before this idle battle is settled: none was owed, or its reward has been dealt with.
    /// </summary>
    public bool IsAbsenceSettled { get; private set; }

    private static PlayProgress IdleProgress => UserData.GameData.IdleProgress;

    /// <summary>The tokens earned while away; null after less than a minute, and for a player new to idle mode.</summary>
    public static IdleOfflineRewardData? CheckOfflineIdle()
    {
        var elapsed = TimeService.instance.GetCurrentTimeStamp(forceLocal: false) - IdleProgress.LastLogoutTS;
        if (elapsed < LeastSecondsAway || IdleProgress.TotalTimePlayed < 1)
            return null;

        var offline = new IdleOfflineRewardData();
        if (DesignHelper.GetIdleChestDesign(IdleProgress.CurrentLevel) is { } chest)
        {
            var tokens = Math.Min((float)(chest.TokenPerSec * elapsed), (float)(chest.TokenPerSec * chest.MaxTokenTime));
            offline._listRewards.Add(new RewardData(REWARD_TYPE.TOKEN, (long)MathF.Round(Math.Max(tokens, 0))));
        }

        return offline;
    }

    /// <summary>The highest idle level above this one that the team beats with ease; 0 when there is none.</summary>
    public static long GetMaxIdleLevelSkipable(int currentLevel)
    {
        float margin = RequiredConfig(GameConstant.STEP_TO_SKIP_IDLE_LEVEL);
        var dps = SaveGameHelper.CalcCurrentTeamDPS(UserData, GameMode.IDLE_MODE);
        var target = DesignManager.instance.LevelIdleDesign
            ?.LastOrDefault(row => row.DPSToWin * margin <= dps && row.Level > currentLevel);
        Log.Info(FormattableString.Invariant($"curDPS:{dps} - TARGET LEVEL: {target?.Level}"));
        return target?.Level ?? 0;
    }

    public void CheckAndShowDialogSkipLevel()
    {
        if (IdleProgress.TotalTimePlayed <= 0)
            return;

        Log.Info("called CheckAndShowDialogSkipLevel!!!");
        if (!_checkedSkipLevel)
            Run(OfferSkip());
    }

    /// <summary>Null when the team cannot skip a level.</summary>
    public static IdleSkipLevelData? SkipOffer()
    {
        var level = IdleProgress.CurrentLevel;
        var gap = (int)(GetMaxIdleLevelSkipable(level) - level);
        if (gap < 1 || DesignHelper.GetSkipIdleLevelDesign(level) is not { } row)
            return null;

        var steps = level - row.Level;
        return new IdleSkipLevelData(
            FreeSkipLevel: Math.Max(1, (int)MathF.Round(FreeSkipShare * gap)),
            FreeSkipToken: row.BaseAdsToken + (row.StepAdsToken * steps),
            PriceMaxSkip: row.PriceDiamond,
            MaxSkipLevel: gap,
            MaxSkipToken: row.BaseDiamondToken + (row.StepDiamondToken * steps));
    }

    /// <summary>Opens the panel of the tokens earned while away; the callback hears when it closes.</summary>
    public static void ShowDialogOfflineReward(IdleOfflineRewardData offline, Action<bool>? callback) =>
        InGameCanvas.instance?.ShowHUDIdleOfflineReward(offline, callback);

    /// <summary>How long the idle battle waits for a touch before it dims the screen.</summary>
    public void InitializePowerSavingMode() =>
        _savingModeDuration = RequiredConfig(GameConstant.POWER_SAVING_IDLE_DURATION);

    /// <summary>The overlay's answer when it is hidden: the effects come back and the wait for a touch starts over.</summary>
    public void DisablePowerSavingMode(bool isHidden)
    {
        _enteringPowerSaving?.Stop();
        SetPauseGameplay(false, _dimming);
        _timerSavingMode = 0;
        GameMaster.instance.SetPowerSavingMode(false);
    }

    private void InitIdleMode()
    {
        InitializePowerSavingMode();
        InitCastle(onDefeat: RestartIdleMode);
        if (CheckOfflineIdle() is { } offline)
        {
            ShowDialogOfflineReward(offline, _ => OnOfflineRewardClosed());
        }
        else
        {
            IsAbsenceSettled = true;
            CheckAndShowDialogSkipLevel();
        }

        UserData.MetaData.IsUnlockIdleMode = true;
    }

    private void OnOfflineRewardClosed()
    {
        // Saved with the tokens, so that a crash cannot have the same absence paid again.
        IsAbsenceSettled = true;
        StampIdlePresence();
        SaveManager.Instance.SetDataDirty();
        Routine.After(SkipOfferDelaySeconds, CheckAndShowDialogSkipLevel, Flow.Owner);
    }

    /// <summary>
    /// Marks the player as present in idle mode until now. Every save does it, so that a game killed in battle counts its
    /// next absence from its last save, and not from before the time it played; an absence still owed is left alone.
    /// </summary>
    private void StampIdlePresence()
    {
        if (IsAbsenceSettled)
            IdleProgress.LastLogoutTS = TimeService.instance.GetCurrentTimeStamp(forceLocal: false);
    }

    private IEnumerator<Wait> OfferSkip()
    {
        _checkedSkipLevel = true;
        yield return Wait.For(DesignManager.instance.LoadSkipIdleLevelDesignCoroutine(callback: null));

        if (SkipOffer() is { } offer)
            InGameCanvas.instance?.ShowHUD(EnumHUD.HUD_IDLE_SKIP_LEVEL, hideCurrentHUD: false, showComplete: null, offer);
    }

    private void UpdatePowerSavingMode(float deltaTime)
    {
        if (GameMaster.instance.IsPowerSaving)
            return;

        _timerSavingMode = (Pointer.IsDown || Pointer.WasPressed ? 0 : _timerSavingMode) + deltaTime;
        if (_timerSavingMode >= _savingModeDuration)
            _enteringPowerSaving = Run(EnablePowerSaving());
    }

    private IEnumerator<Wait> EnablePowerSaving()
    {
        const int QuietFrames = 3;

        SetPauseGameplay(true, _dimming);
        TopLayerCanvas.instance.ShowHUD(
            EnumHUD.HUD_POWER_SAVING_MODE, hideCurrentHUD: false, showComplete: null, (Action<bool>)DisablePowerSavingMode);
        yield return Wait.Seconds(DimmingSeconds);

        for (var frame = 0; frame < QuietFrames; frame++)
            yield return Wait.NextFrame;
        (TopLayerCanvas.instance.GetHUD(EnumHUD.HUD_POWER_SAVING_MODE) as HUDPowerSaving)?.FadeIn();
        yield return Wait.NextFrame;

        GameMaster.instance.SetPowerSavingMode(true);
        SetPauseGameplay(false, _dimming);
    }
}
