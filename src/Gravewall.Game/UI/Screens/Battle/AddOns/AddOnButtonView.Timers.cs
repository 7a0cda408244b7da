/*
 * Counts down a button's times and draws them as a fill over the picture, a timer label and a
 * glow. Events start the countdowns; they name a skill, and a button ignores those for another
 * add-on. UpdateButton then advances what is running and draws last, so a countdown that ends is
 * already gone from that drawing. Listen and CleanUp must name the same handlers, as Initialize
 * relies on CleanUp to keep a pooled button from listening twice.
 */
namespace Gravewall.Game.UI.Screens.Battle.AddOns;

// The three times that a button shows: the cooldown after a cast, the use left of a timed add-on, and the air drop's wait.
public partial class AddOnButtonView
{
    private readonly ButtonCooldown _cooldown = new();
    private float _timerInUsed;
    private float _timerReadyUsed;
    private float _totalReadyUse;
    /// <summary>
    /// The whole second last written to the label, so 59.4 and 59.1 set the text once. A reset
    /// makes it -1, which no running time matches.
    /// </summary>
    private int _shownSeconds;

    public bool IsCountDown => _cooldown.IsRunning;

    /// <summary>A timed add-on is running.</summary>
    public bool IsInUsed { get; private set; }

    public bool IsWaitingForUsed { get; private set; }

    public virtual void SetIsWaitingForUse(bool isWaiting) => IsWaitingForUsed = isWaiting;

    public virtual void UpdateButton(float deltaTime)
    {
        if (_cooldown.Update())
            Shine.PlayOnce();
        // The count uses unscaled time, so a pause has to be checked here; without a battle it
        // stands still too. The air drop's wait below has no such check and runs on through a
        // pause.
        if (IsInUsed && !IsUnlimited && GamePlayController.instance is { IsPausedGame: false })
            CountUseDown();
        if (IsWaitingForUsed)
            CountWaitDown();
        DrawTimers();
    }

    public void SetCountDown(string skillID, float timeCastSkill, float duration)
    {
        if (skillID != AddOnID || IsWaitingForUsed || IsSpecial)
            return;

        _cooldown.Start(timeCastSkill, duration);
        // A duration of zero or less never counts as running, so Update would not report its end;
        // the shine is played here instead.
        if (!IsCountDown)
            Shine.PlayOnce();
        DrawTimers();
    }

    public void SetEnableTimer(string skillID, bool enable, long remainTime)
    {
        if (skillID != AddOnID)
            return;

        (IsInUsed, _timerInUsed) = (enable, enable ? remainTime : 0);
        DrawTimers();
    }

    public void SetEnableReadyUse(string skillID, bool enable, float remainTime, long totalTime)
    {
        if (skillID != AddOnID)
            return;

        _cooldown.Clear();
        if (enable)
            SetEnableReadyUse(remainTime, totalTime);
    }

    /// <summary>The wait is taken from the saved time stamp, which is what the skill goes by.</summary>
    public virtual void SetEnableReadyUse(float remainTime, float totalTime)
    {
        // A ready stamp of 1000 read at 940 leaves 60. Without item data the subtraction gives
        // null, and the caller's remainTime is used.
        _timerReadyUsed = (_itemData?.ReadyTS - TimeService.instance.GetCurrentTimeStamp(forceLocal: true)) ?? remainTime;
        _totalReadyUse = totalTime;
        SetIsWaitingForUse(true);
        DrawTimers();
    }

    public void CleanUp()
    {
        // The casts give each handler the delegate type it was added with; SetEnableReadyUse has
        // two overloads, and its cast picks the one with four parameters.
        EventSystemServiceStatic.RemoveListener(
            this, EVENT_NAME.SET_ULTIMATE_BUTTON_COUNTDOWN, (Action<string, float, float>)SetCountDown);
        EventSystemServiceStatic.RemoveListener(
            this, EVENT_NAME.SET_ULTIMATE_BUTTON_TIMER, (Action<string, bool, long>)SetEnableTimer);
        EventSystemServiceStatic.RemoveListener(
            this, EVENT_NAME.SET_ULTIMATE_BUTTON_READY_USE, (Action<string, bool, float, long>)SetEnableReadyUse);
    }

    private void Listen()
    {
        EventSystemServiceStatic.AddListener<string, float, float>(this, EVENT_NAME.SET_ULTIMATE_BUTTON_COUNTDOWN, SetCountDown);
        EventSystemServiceStatic.AddListener<string, bool, long>(this, EVENT_NAME.SET_ULTIMATE_BUTTON_TIMER, SetEnableTimer);
        EventSystemServiceStatic.AddListener<string, bool, float, long>(
            this, EVENT_NAME.SET_ULTIMATE_BUTTON_READY_USE, SetEnableReadyUse);
    }

    private void ResetTimers()
    {
        _cooldown.Clear();
        (IsInUsed, _timerInUsed, _timerReadyUsed, _shownSeconds) = (false, 0, 0, -1);
        SetIsWaitingForUse(false);
        DrawTimers();
    }

    private void CountUseDown()
    {
        _timerInUsed -= Clock.UnscaledDeltaTime;
        if (_timerInUsed >= 0)
            return;

        // Clearing the flag keeps the saved item from being reset again on the next update.
        IsInUsed = false;
        SaveGameHelper.ResetAddOnItem(Save, AddOnID);
    }

    private void CountWaitDown()
    {
        _timerReadyUsed -= Clock.UnscaledDeltaTime;
        if (_timerReadyUsed > 0)
            return;

        SaveGameHelper.ResetAddOnItem(Save, AddOnID);
        SetIsWaitingForUse(false);
    }

    private void DrawTimers()
    {
        // A wait takes the mask before any cooldown: 30 of 120 seconds left fills a quarter. The
        // check on the total avoids dividing by zero, and the clamp holds a stamp further off than
        // the total at a full mask.
        _imgFilled.FillAmount = IsWaitingForUsed && _totalReadyUse > 0
            ? Math.Clamp(_timerReadyUsed / _totalReadyUse, 0, 1)
            : _cooldown.ShareLeft;
        _inUseGlow.SetActive(IsInUsed);
        _rectTimer.SetActive(IsInUsed && !IsUnlimited);
        _unlimitedIcon.SetActive(IsUnlimited);
        if (IsInUsed && (int)_timerInUsed != _shownSeconds)
            _txtTimer.SetText(TimeService.FormatTimeSpanShortly(_shownSeconds = (int)_timerInUsed));
    }
}
