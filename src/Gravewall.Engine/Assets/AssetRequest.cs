namespace Gravewall.Engine.Assets;

/// <summary>A load to poll or wait for. It always completes; after a failure there is no result.</summary>
public sealed class AssetRequest<T> where T : class
{
    public bool IsDone { get; private set; }

    public T? Result { get; private set; }

    /// <summary>For <c>yield return</c> in a routine.</summary>
    public Wait Done => Wait.Until(() => IsDone);

    internal void Complete(T? result) => (IsDone, Result) = (true, result);
}
