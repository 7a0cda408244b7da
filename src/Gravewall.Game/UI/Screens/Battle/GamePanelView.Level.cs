/*
 * Keeps the level's clocks, kills and zombie hit points, and draws them in the wave line and the
 * two bars. ResetLevelWaveInfo writes the line and starts the campaign's countdown, ResetZomHPBar
 * starts the counts afresh, and DecreaseZomHpBar takes off each kill. OnUpdate calls
 * AdvanceLevelClocks only while a game controller exists and is not paused, so the level time and
 * the countdown stop together with the battle.
 */
namespace Gravewall.Game.UI.Screens.Battle;

/// <summary>How the level has gone so far.</summary>
public readonly record struct LevelTally(int Kills, float WallShare, float Seconds);

// The level and wave line, its countdown, and the two bars.
public sealed partial class GamePanelView
{
    private const float StateFlashSeconds = 0.8f;

    private bool _countDownWave;
    private float _timerWave;
    /// <summary>
    /// Seconds gathered since the timer's text was last rewritten, so that it is formatted about
    /// once a second and not every frame.
    /// </summary>
    private float _timerUpdateText;
    private float _zombieHp;
    private float _zombieHpTotal;
    private int _kills;
    private float _levelSeconds;

    /// <summary>
    /// The wall's share is read back from the bar, which the castle's hit points drive outside idle
    /// mode.
    /// </summary>
    public LevelTally Tally => new(_kills, _currentProgressBar.Value, _levelSeconds);

    private Tone GoodTone => _mode == GameMode.IDLE_MODE ? Tone.Purple : Tone.Green;

    /// <summary>
    /// With ten waves this shows wave 2 of 10, as the campaign names the coming wave; with a single
    /// wave the minimum keeps it at 1 of 1.
    /// </summary>
    public void InitLevelWaveInfo(int level, int maxWave) => SetCampaignModeLevelWaveInfo(level, 1, maxWave);

    public void ResetLevelWaveInfo(int level, int currentWave, int maxWave, float durationNextWave)
    {
        switch (GameMaster.instance.currentMode)
        {
            case GameMode.CAMPAIGN_MODE:
                // This has to come first, because SetLevelLine empties the timer's text and hides
                // the countdown that the next lines set.
                SetCampaignModeLevelWaveInfo(level, currentWave, maxWave);
                (_countDownWave, _timerWave) = (true, durationNextWave);
                _txtTimerWave.Text = TimeService.FormatTimeSpanShortly(durationNextWave);
                // The last wave leads to no other, so its timer runs on unseen.
                ShowCountdown(currentWave < maxWave);
                break;
            case GameMode.IDLE_MODE:
                SetIdleModeIdleLevelWaveInfo(level, currentWave, maxWave);
                _countDownWave = false;
                break;
        }
    }

    /// <summary>The campaign names the wave that the countdown leads to, not the one on the field.</summary>
    public void SetCampaignModeLevelWaveInfo(int level, int currentWave, int maxWave) =>
        SetLevelLine(level, Math.Min(currentWave + 1, maxWave), maxWave);

    public void SetIdleModeIdleLevelWaveInfo(int level, int currentWave, int maxWave) =>
        SetLevelLine(level, currentWave, maxWave);

    public void SetLevelTxt(int level) => _levelTxt.SetKey("HUD_LEVEL", level);

    public void SetCastleHPValue(float fraction, float hitPoints)
    {
        _currentProgressBar.Value = fraction;
        _currentProgressBar.Caption.Text = GameUtils.CurrencyConvert((long)Math.Round(hitPoints, MidpointRounding.ToEven));
    }

    public void SetProgressWave(int current, int max) => _currentProgressBar.SetCount(current, max);

    public void ResetZomHPBar(float totalLevelHp)
    {
        (_zombieHpTotal, _kills, _levelSeconds) = (totalLevelHp, 0, 0);
        // The total must be set by now, since the bar's value is divided by it.
        ShowZombieHp(totalLevelHp);
    }

    public void InitZomHpBar() => ResetZomHPBar(1);

    /// <summary>Takes one dead zombie's full hit points off the bar.</summary>
    public void DecreaseZomHpBar(float dmg, int wave)
    {
        // One call counts as one kill, so this must be called once for each dead zombie and not
        // for each hit.
        _kills++;
        ShowZombieHp(_zombieHp - dmg);
    }

    public void CleanZomHpBar() => ShowZombieHp(0);

    public void SetGoodState() => FlashState(isGood: true);

    public void SetBadState() => FlashState(isGood: false);

    /// <summary>
    /// One halo is lit at a time, and both go out after 0.8 seconds. InitByGameMode calls
    /// SetGoodState right after it stores the mode, which also gives the bar that mode's tone.
    /// </summary>
    private void FlashState(bool isGood)
    {
        _goodProgressVisualisationObj.IsActive = isGood;
        _badProgressVisualisationObj.IsActive = !isGood;
        _currentProgressBar.Tone = isGood ? GoodTone : Tone.Red;
        After(StateFlashSeconds, () =>
        {
            _goodProgressVisualisationObj.IsActive = _badProgressVisualisationObj.IsActive = false;
            _currentProgressBar.Tone = GoodTone;
        });
    }

    private void SetLevelLine(int level, int wave, int maxWave)
    {
        SetLevelTxt(level);
        _txtWave.SetKey("HUD_WAVE", wave, maxWave);
        _txtTimerWave.Text = "";
        ShowCountdown(false);
    }

    private void ShowCountdown(bool isShown) => _countdown.IsActive = isShown;

    private void ShowZombieHp(float hitPoints)
    {
        // A kill may take off more than is left, so the value stops at zero. With 300 left of 1200
        // the bar stands at 0.25, and a total of zero gives an empty bar instead of a division by
        // zero.
        _zombieHp = Math.Max(0, hitPoints);
        _zomHPBar.Value = _zombieHpTotal > 0 ? _zombieHp / _zombieHpTotal : 0;
        _zomHPBar.Caption.Text = $"{Rounded(_zombieHp)} / {Rounded(_zombieHpTotal)}";

        static string Rounded(float value) => GameUtils.CurrencyConvert((long)Math.Round(value));
    }

    private void AdvanceLevelClocks(float delta)
    {
        _levelSeconds += delta;
        if (!_countDownWave)
            return;

        _timerWave -= delta;
        _timerUpdateText += delta;
        // The end is tested before the rewrite, so a time of zero or less is never formatted.
        if (_timerWave <= 0)
        {
            (_countDownWave, _txtTimerWave.Text) = (false, "");
            ShowCountdown(false);
        }
        else if (_timerUpdateText >= 1)
        {
            (_timerUpdateText, _txtTimerWave.Text) = (0, TimeService.FormatTimeSpanShortly(_timerWave));
        }
    }
}
