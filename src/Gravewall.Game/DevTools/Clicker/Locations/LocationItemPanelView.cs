namespace Gravewall.Game.DevTools.Clicker.Locations;

/// <summary>The panel of locations. It closes whenever a scene is unloaded.</summary>
public sealed class LocationItemPanelView(LocationCellsController locationCellsController) : Component
{
    public void Load()
    {
        Node.IsActive = true;
        locationCellsController.UpdateCellsData();
    }

    public void Unload() => Node.IsActive = false;

    protected override void OnStart() => SceneLoader.SceneUnloaded += Unload;

    protected override void OnDestroy() => SceneLoader.SceneUnloaded -= Unload;
}
