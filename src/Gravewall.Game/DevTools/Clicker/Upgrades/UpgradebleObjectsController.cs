/*
 * Finds scene nodes by id for the upgrades. LoadUpgradebleObjects must run before
 * GetUpgradebleObject, which throws on an id it does not hold. If two views share an id, the first
 * one found wins.
 */
namespace Gravewall.Game.DevTools.Clicker.Upgrades;

/// <summary>The registry through which upgrades find their objects.</summary>
public sealed class UpgradebleObjectsController : Component
{
    private List<UpgradebleObjectView> _upgradebleObjectViews = [];

    public event Action? OnUpgradebleObjectsLoaded;

    public void LoadUpgradebleObjects()
    {
        // Inactive nodes are included, since a soldier's may sleep until level 2. The list is
        // replaced before the event, as listeners look up their nodes at once.
        _upgradebleObjectViews = World.Current.Root.FindAllInChildren<UpgradebleObjectView>(includeInactive: true);
        OnUpgradebleObjectsLoaded?.Invoke();
    }

    public Node GetUpgradebleObject(string objectId) =>
        _upgradebleObjectViews.Find(view => view.ObjectId == objectId)?.Node
        ?? throw new ArgumentException($"Upgradeble object with id {objectId} not found!");
}
