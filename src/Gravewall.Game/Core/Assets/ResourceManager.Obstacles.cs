namespace Gravewall.Game.Core.Assets;

public sealed partial class ResourceManager
{
    private readonly Dictionary<Vec2, List<Template>> _barrierModels = [];
    private readonly Dictionary<Vec2, List<Template>> _explosiveModels = [];
    private bool _hasObstacleTables;

    /// <summary>The obstacle layouts; null before the first battle.</summary>
    public MapObstacleDataSO? mapObstacleDataSo { get; private set; }

    /// <summary>Loads the layouts and every obstacle model, once in a run.</summary>
    public IEnumerator<Wait> LoadMapObstacleModel()
    {
        if (_hasObstacleTables)
            yield break;

        var layouts = Catalogue.Load<MapObstacleDataSO>(nameof(MapObstacleDataSO));
        yield return layouts.Done;
        (mapObstacleDataSo, _hasObstacleTables) = (layouts.Result, true);

        foreach (var footprint in resourceDefineManager.mapObstacleDefines)
        {
            if (!_barrierModels.TryAdd(footprint.size, []))
            {
                Log.Error($"The obstacle footprint {footprint.size} is defined twice.");
                yield break;
            }

            yield return Wait.For(LoadModels(footprint.prefabs, _barrierModels[footprint.size]));
            if (footprint.explodePrefabs is { Count: > 0 } explosives)
                yield return Wait.For(LoadModels(explosives, _explosiveModels[footprint.size] = []));
        }
    }

    /// <summary>The first model of the footprint whose name contains <paramref name="prefabName"/>; without a name, any.</summary>
    public Template? GetMapObstacle(Vec2 size, bool isExplode, string? prefabName)
    {
        if (!(isExplode ? _explosiveModels : _barrierModels).TryGetValue(size, out var models))
            return null;

        return string.IsNullOrEmpty(prefabName)
            ? models.PickRandom()
            : models.Find(model => model.Name.Contains(prefabName, StringComparison.Ordinal));
    }

    private static IEnumerator<Wait> LoadModels(IEnumerable<AssetReference> references, List<Template> into)
    {
        foreach (var reference in references)
        {
            var request = Catalogue.Load<Template>(reference.Key);
            yield return request.Done;
            if (request.Result is { } model)
                into.Add(model);
        }
    }
}
