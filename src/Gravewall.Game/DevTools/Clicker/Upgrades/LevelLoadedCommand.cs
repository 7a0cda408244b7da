namespace Gravewall.Game.DevTools.Clicker.Upgrades;

/// <summary>Has the registry gather the objects of a level that has just loaded.</summary>
public sealed class LevelLoadedCommand(UpgradebleObjectsController upgradebleObjectsController)
{
    public void Execute() => upgradebleObjectsController.LoadUpgradebleObjects();
}
