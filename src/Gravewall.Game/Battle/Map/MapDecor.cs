using Gravewall.Art.Maps;

namespace Gravewall.Game.Battle.Map;

/// <summary>The scenery of one map, with the wall that the castle flashes.</summary>
public sealed class MapDecor(MapLook look) : Component
{
    private ModelView _groundRenderer = null!;
    private Node _barrierGO = null!;
    private List<ObstacleColorByMap> _listColourByMap = [];

    public IReadOnlyList<ModelView> _listBarrierViews { get; private set; } = [];

    /// <summary>The sun's direction, the haze and the light on the actors; the map's record colours the scenery.</summary>
    public Lighting Lighting => look.Lighting;

    public void Initialize(GameMode mode) => _barrierGO.IsActive = true;

    public void SetGroundColor(Colour colour) => _groundRenderer.Tint = colour;

    public void ResetObjectsColor(MAP_NAME map) => _listColourByMap.ForEach(part => part.SetColor(map));

    public void FetchColourByMap() => _listColourByMap = this.FindAllInChildren<ObstacleColorByMap>(includeInactive: true);

    protected override Node Build()
    {
        var scenery = look.Build();
        var views = scenery.FindAllInChildren<ModelView>();
        _groundRenderer = views.First(view => view.Model == look.Ground);
        _listBarrierViews = views.FindAll(view => view.Model == look.Wall);
        _barrierGO = _listBarrierViews[0].Node;
        return scenery;
    }

    protected override void OnCreate() => FetchColourByMap();
}
