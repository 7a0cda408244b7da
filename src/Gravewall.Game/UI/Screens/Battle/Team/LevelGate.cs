namespace Gravewall.Game.UI.Screens.Battle.Team;

/// <summary>Covers its parent, and takes its taps, until the battle reaches a level.</summary>
public sealed class LevelGate : UIComponent
{
    private readonly UIText _minValueText = Value(TextStyle.Label);

    public int minValue { get; set; } = 1;

    public void CheckAndUnlockLevelGate(int currentLevel)
    {
        this.SetActive(currentLevel < minValue);
        _minValueText.Text = FormattableString.Invariant($"LVL{minValue}");
    }

    protected override Node Build() => LockOverlay(_minValueText).Containing(Blocker());
}
