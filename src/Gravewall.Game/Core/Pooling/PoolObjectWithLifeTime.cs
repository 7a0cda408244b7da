namespace Gravewall.Game.Core.Pooling;

/// <summary>A pooled object that goes back by itself some seconds after each hand-out.</summary>
public class PoolObjectWithLifeTime : PoolObject
{
    public float lifeTime { get; init; } = 1;

    public override void OnAwake() => Done(lifeTime);
}
