using Gravewall.Game.Core.Composition;

namespace Gravewall.Game.DevTools.Clicker.Locations;

/// <summary>Keeps the location cells in step with the level and the gold.</summary>
public sealed class LocationCellsController(Node cellsContainer) : Component
{
    private List<LocationCell> _locationCells = [];
    private LocationModel? _locationModel;

    public void UpdateCellsData()
    {
        // The panel asks in the frame it is first shown, which is before this has started.
        _locationModel ??= FindModel();
        _locationCells = cellsContainer.FindAllInChildren<LocationCell>();
        if (_locationModel is { } model)
            _locationCells.ForEach(cell => cell.Init(model, CurrencyModels.instance));
    }

    public LocationCell? GetCurrentLocationCell() => _locationCells.Find(cell => cell.LocationIsCurrent());

    protected override void OnStart()
    {
        this.Inject();
        _locationModel = FindModel();
        EventSystemServiceStatic.AddListener(this, EVENT_NAME.LEVEL_UP,
            () => _locationCells.ForEach(cell => cell.OnLevelChanged()));
        EventSystemServiceStatic.AddListener(this, EVENT_NAME.LOADING_FINISHED, static () => { });
    }

    protected override void OnUpdate() => _locationCells.ForEach(static cell => cell.OnStarChanged());

    protected override void OnDestroy() => _locationModel = null;

    private static LocationModel? FindModel() => World.Current.Root.FindNamed(LocationModel.ObjectName)?.Find<LocationModel>();
}
