namespace Gravewall.Game.Core.Pooling;

/// <summary>A small pool by text key that lives and ends with its scene. It tells each copy when it is handed out.</summary>
public sealed class PoolManager : Component
{
    private readonly Dictionary<string, KeyedPool> _pools = [];

    /// <summary>The first active pool of the loaded scenes, for as long as it lasts.</summary>
    public static PoolManager? instance
    {
        get
        {
            if (Instances.Find<PoolManager>() is null)
                Instances.Set(World.Current.Root.FindInChildren<PoolManager>());
            return Instances.Find<PoolManager>();
        }
    }

    /// <summary>A key that is taken keeps its first template.</summary>
    public void CreatePool(string poolKey, Template prefab, int poolSeedSize)
    {
        if (_pools.ContainsKey(poolKey))
            return;

        var pool = _pools[poolKey] = new KeyedPool(poolKey, prefab, Node.Add(new Node($"{poolKey} pool")));
        for (var i = 0; i < poolSeedSize; i++)
            pool.Free.Enqueue(MakeCopy(pool));
    }

    /// <summary>The copy that has been free longest, or a new one; null for an unknown key.</summary>
    public Node? GetObject(string poolKey, Vec3 position, Rotation rotation)
    {
        if (!_pools.TryGetValue(poolKey, out var pool))
            return null;

        var copy = pool.Free.TryDequeue(out var free) ? free : MakeCopy(pool);
        pool.Used.Add(copy);
        copy.Node.IsActive = true;
        (copy.Node.Position, copy.Node.Rotation) = (position, rotation);
        copy.OnAwake();
        return copy.Node;
    }

    /// <summary>A pooled object that this pool has not handed out is only deactivated.</summary>
    public void ReturnObjectToQueue(Node sceneObject)
    {
        if (sceneObject.Find<PoolObject>() is not { } copy)
            return;

        // The object pool never lent this copy, so despawning only switches it off and ends its waits.
        if (copy.Home is null)
            sceneObject.IsActive = false;
        else
            sceneObject.Despawn();

        if (_pools.TryGetValue(copy.poolKey, out var pool) && pool.Used.Remove(copy))
            pool.Free.Enqueue(copy);
    }

    private PoolObject MakeCopy(KeyedPool pool)
    {
        var node = pool.Template.Build().Inactive();
        var copy = node.Find<PoolObject>() ?? node.Attach(new PoolObject());
        (copy.poolKey, copy.Home) = (pool.Key, this);
        return pool.Parent.Add(copy);
    }

    private sealed record KeyedPool(string Key, Template Template, Node Parent)
    {
        public Queue<PoolObject> Free { get; } = [];

        public HashSet<PoolObject> Used { get; } = [];
    }
}
