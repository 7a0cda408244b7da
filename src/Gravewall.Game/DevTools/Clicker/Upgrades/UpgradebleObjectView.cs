namespace Gravewall.Game.DevTools.Clicker.Upgrades;

/// <summary>Marks its object as the one that the upgrade of this id acts on.</summary>
public sealed class UpgradebleObjectView(string objectId) : Component
{
    public string ObjectId => objectId;

    public void Show() => Node.IsActive = true;

    public void Hide() => Node.IsActive = false;
}
