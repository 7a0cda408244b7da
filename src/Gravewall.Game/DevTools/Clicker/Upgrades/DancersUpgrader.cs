namespace Gravewall.Game.DevTools.Clicker.Upgrades;

/// <summary>The level at which a dancer joins.</summary>
public sealed record CharacterShowLevel(int level, Character character);

/// <summary>Counts the dancers that an upgrade's level has earned, and the progress within each ten levels.</summary>
public sealed class DancersUpgrader(params CharacterShowLevel[] charsShowLevels) : Component
{
    private const int LevelsPerStage = 10;

    private UpgradeableObject? _upgradeableObject;

    /// <summary>Counted from 1; 0 while no dancer is earned.</summary>
    public int lastShowedIndex { get; private set; }

    /// <summary>From 1 to 10.</summary>
    public int Progress => Level % LevelsPerStage is > 0 and var part ? part : LevelsPerStage;

    public bool IsProgressFilled => Progress == LevelsPerStage;

    private int Level => _upgradeableObject?.Level ?? 0;

    public void Init(UpgradeableObject upgradeableObject) => _upgradeableObject = upgradeableObject;

    public void LoadAllUpgrades() => lastShowedIndex = Array.FindLastIndex(charsShowLevels, entry => Level >= entry.level) + 1;

    public void UpdateVisual() { }
}
