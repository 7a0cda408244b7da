namespace Gravewall.Game.Core.Assets;

public sealed partial class ResourceManager
{
    private readonly Dictionary<Vec2, List<Template>> _barrierModels = [];
    private readonly Dictionary<Vec2, List<Template>> _explosiveModels = [];
    private Routine? _obstacleLoad;

    /// <summary>The obstacle layouts; null before the first battle.</summary>
    public MapObstacleDataSO? mapObstacleDataSo { get; private set; }

    /// <summary>
    /// Loads the layouts and every obstacle model, once in a run: a second caller waits for the first one's load.
    /// </summary>
    public IEnumerator<Wait> LoadMapObstacleModel()
    {
        _obstacleLoad ??= StartRoutine(LoadObstacles());
        yield return Wait.For(_obstacleLoad);
    }

    private IEnumerator<Wait> LoadObstacles()
    {
        var layouts = Catalogue.Load<MapObstacleDataSO>(nameof(MapObstacleDataSO));
        yield return layouts.Done;
        mapObstacleDataSo = layouts.Result;

        // Every model is asked for at once: one after the other, each would add a frame to the loading screen.
        List<(AssetRequest<Template> Request, List<Template> Into)> loads = [];
        foreach (var footprint in resourceDefineManager.mapObstacleDefines)
        {
            if (!_barrierModels.TryAdd(footprint.size, []))
            {
                Log.Error($"The obstacle footprint {footprint.size} is defined twice.");
                break;
            }

            Ask(footprint.prefabs, _barrierModels[footprint.size], loads);
            if (footprint.explodePrefabs is { Count: > 0 } explosives)
                Ask(explosives, _explosiveModels[footprint.size] = [], loads);
        }

        foreach (var (request, into) in loads)
        {
            yield return request.Done;
            if (request.Result is { } model)
                into.Add(model);
        }
    }

    /// <summary>
    /// The first model of the footprint whose name contains <paramref name="prefabName"/>; without a name, any.
    /// </summary>
    public Template? GetMapObstacle(Vec2 size, bool isExplode, string? prefabName)
    {
        if (!(isExplode ? _explosiveModels : _barrierModels).TryGetValue(size, out var models))
            return null;

        return string.IsNullOrEmpty(prefabName)
            ? models.PickRandom()
            : models.Find(model => model.Name.Contains(prefabName, StringComparison.Ordinal));
    }

    private static void Ask(IEnumerable<AssetReference> references, List<Template> into,
        List<(AssetRequest<Template>, List<Template>)> loads)
    {
        foreach (var reference in references)
            loads.Add((Catalogue.Load<Template>(reference.Key), into));
    }
}
