namespace Gravewall.Game.Core.Pooling;

/// <summary>Hands out copies of one template through the scene's <see cref="PoolManager"/>.</summary>
public class PoolObjectManager : Component
{
    public Template? indiPrefab { get; init; }

    public int indicatorPoolSize { get; init; }

    public string indicatorId { get; init; } = "";

    /// <summary>The copy handed out last.</summary>
    public Node? poolObject { get; private set; }

    public void CreatePoolObjectOnPos(Vec3 pos) =>
        poolObject = PoolManager.instance?.GetObject(indicatorId, pos, Rotation.Identity);

    /// <summary>Scatters up to the radius rightwards and upwards, in the plane z = 0.</summary>
    public void CreatePoolObjectOnRandomPosInRadius(Vec3 pos, float radius) =>
        CreatePoolObjectOnPos(new Vec3(pos.X + (Rng.Value * radius), pos.Y + (Rng.Value * radius), 0));

    protected override void OnStart()
    {
        if (indiPrefab is not null)
            PoolManager.instance?.CreatePool(indicatorId, indiPrefab, indicatorPoolSize);
    }
}
