namespace Gravewall.Engine;

/// <summary>The single instances of the current world. A destroyed component reads as absent by itself.</summary>
public static class Instances
{
    public static void Set<T>(T? instance) where T : class => World.Current.Slot<Key<T>>() = instance;

    /// <summary>For what comes and goes with a scene.</summary>
    public static T? Find<T>() where T : class
    {
        var instance = World.Current.Slot<Key<T>>();
        return instance is Component { IsDestroyed: true } ? null : (T?)instance;
    }

    /// <summary>For what lives for the whole run, where absence is a bug.</summary>
    public static T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"There is no {typeof(T).Name} in this world.");

    private sealed class Key<T>;
}
