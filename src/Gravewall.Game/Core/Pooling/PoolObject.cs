namespace Gravewall.Game.Core.Pooling;

/// <summary>The base of objects that return themselves to the pool they came from.</summary>
public class PoolObject : Component
{
    public string poolKey { get; set; } = "";

    /// <summary>The keyed pool that made this copy; null for one of the object pool.</summary>
    internal PoolManager? Home { get; set; }

    public virtual string GetPoolKey() => poolKey;

    /// <summary>Runs each time a <see cref="PoolManager"/> hands the object out. The object pool does not call it.</summary>
    public virtual void OnAwake() { }

    /// <summary>An earlier return cancels the wait, so it never reaches the object's next use.</summary>
    public void Done(float time) => After(time, Done);

    public void Done()
    {
        if (Home is null)
            this.Despawn();
        else
            Home.ReturnObjectToQueue(Node);
    }
}
