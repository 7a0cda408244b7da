namespace Gravewall.Game.DevTools.Clicker.Upgrades;

/// <summary>The level at which a piece of scenery starts to move, if it does.</summary>
public sealed record LocationUpgradesLevel(int level, LocationUpgradableObject locationObject, bool animIsOn);

/// <summary>Animates more of the scenery as an upgrade's level rises.</summary>
public sealed class LocationUpgrader(params LocationUpgradesLevel[] charsShowLevels) : Component
{
    private UpgradeableObject? _upgradeableObject;

    /// <summary>Counted from 1; 0 while nothing is shown.</summary>
    public int lastShowedIndex { get; private set; }

    public void Init(UpgradeableObject upgradeableObject) => _upgradeableObject = upgradeableObject;

    public void UpdateVisualUprages()
    {
        foreach (var (index, entry) in charsShowLevels.Index())
        {
            if (!entry.animIsOn || (_upgradeableObject?.Level ?? 0) < entry.level)
                continue;

            entry.locationObject.EnableAnim();
            lastShowedIndex = index + 1;
        }
    }
}
