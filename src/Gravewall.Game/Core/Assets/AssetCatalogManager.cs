namespace Gravewall.Game.Core.Assets;

/// <summary>
/// Loads templates by key and puts them to use. A template's component is its prototype's, which never comes alive;
/// <c>component.Node.Template</c> makes copies of it. A failed load answers null and logs nothing.
/// </summary>
public sealed class AssetCatalogManager : BaseSystem<AssetCatalogManager>
{
    public static AssetCatalogManager instance => Instances.Get<AssetCatalogManager>();

    /// <summary>The catalogue keeps whatever it has loaded, so <paramref name="saveToDict"/> makes no difference.</summary>
    public void LoadObjectAsync<T>(string objectKey, Action<T?>? result, bool saveToDict = false) where T : class =>
        Load(objectKey, template => result?.Invoke(template?.Prototype.Find<T>()));

    public void PreloadFromCatalog<T>(string itemName, Action<T?>? callback = null) where T : class =>
        LoadObjectAsync(itemName, callback);

    /// <summary>Makes a copy that is not the pool's, at the origin of the newest scene.</summary>
    public void SpawnObjectAsync<T>(string objectName, Action<T?>? callback) where T : class => Load(objectName, template =>
    {
        var copy = template?.Instantiate().Placed(0, 0, 0).Turned();
        callback?.Invoke(copy?.Find<T>());
    });

    /// <summary>Spawns through the pool, loading the template first when the pool does not know it.</summary>
    public void SpawnFromCatalog<T>(string itemName, Vec3 position, Rotation rotation, Node? parent, Action<T?>? callBack)
        where T : class
    {
        if (Pool.Spawn(itemName, parent, position, rotation) is { } pooled)
        {
            callBack?.Invoke(pooled.Find<T>());
            return;
        }

        Load(itemName, template =>
        {
            var copy = template is null || parent is { IsDestroyed: true }
                ? null
                : Pool.Spawn(template, parent, position, rotation);
            callBack?.Invoke(copy?.Find<T>());
        });
    }

    /// <summary>Makes the template a pool item with one free copy. Calls back whether or not the load succeeded.</summary>
    public void LoadFromCatalog(string itemName, Action? callback = null)
    {
        if (Pool.Has(itemName))
        {
            callback?.Invoke();
            return;
        }

        Load(itemName, template =>
        {
            if (template is not null)
                Pool.Register(template, preMade: 1);
            callback?.Invoke();
        });
    }

    protected override void OnCreate() => Instances.Set(this);

    private static IEnumerator<Wait> LoadSteps(string key, Action<Template?> loaded)
    {
        var request = Catalogue.Load<Template>(key);
        yield return request.Done;
        loaded(request.Result);
    }

    private void Load(string key, Action<Template?> loaded) => StartRoutine(LoadSteps(key, loaded));
}
