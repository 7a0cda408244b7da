namespace Gravewall.Game.UI.Screens.Home;

/// <summary>The home screen's way to the idle mode, with the stage reached and the pills that an ascend would pay.</summary>
public sealed class ButtonIdle(Action onClick) : UIComponent
{
    private ProgressBar _idleModeProgress = null!;
    private IconAmount _txtIdleEarnedPill = null!;
    private Node _pills = null!;
    private Node _lock = null!;

    public bool IsUnlocked { get; private set; }

    public void Load()
    {
        var level = SaveManager.Instance.Data.GameData.IdleProgress.CurrentLevel;
        _idleModeProgress.Caption.SetKey("HOME_IDLE_STAGE", level);
        _idleModeProgress.Value = (float)level / DesignHelper.GetMaxLevelIdleMode();
    }

    public void SetUnlock(bool isUnlocked) => (IsUnlocked, _lock.IsActive) = (isUnlocked, !isUnlocked);

    /// <summary>Null hides the amount.</summary>
    public void ShowPills(long? pills)
    {
        _pills.IsActive = IsUnlocked && pills is not null;
        _txtIdleEarnedPill.Number.Text = GameUtils.CurrencyConvert(pills ?? 0);
    }

    protected override Node Build() =>
        ContentButton("Idle", ButtonStyle.Idle, ButtonShape.Large, onClick,
            Column(-4,
                Icon("idle", 112),
                Label("HOME_IDLE", TextStyle.Heading).UpperCased().FillWidth(),
                _idleModeProgress = Bar(Tone.Amber, height: 50)).Width(270))
        .Size(350, 272).Containing(
            _pills = Pill(_txtIdleEarnedPill = Amount("pill", TextStyle.Small)).Padded(Space.Small, 0).Named("Pills")
                .At(Anchor.TopRight, 12, 24).Inactive(),
            // Over the clock, so that the name of what is locked can still be read.
            _lock = LockOverlay(lockSize: 110).Padded(new Insets(Bottom: 136)));
}
