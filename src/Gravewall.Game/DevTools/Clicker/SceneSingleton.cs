/*
 * Gives each T one shared instance, reached in two ways: OnCreate claims the place when a
 * component is created, and the instance getter searches the world or makes a temporary one. Both
 * end in InitOnce, so Init runs once whichever comes first.
 */
namespace Gravewall.Game.DevTools.Clicker;

/// <summary>A component of which there is one, found or made on first use. A second one removes itself.</summary>
public abstract class SceneSingleton<T> : Component where T : SceneSingleton<T>, new()
{
    public static T instance
    {
        get
        {
            if (Instances.Find<T>() is { } held)
                return held;

            var found = World.Current.Root.FindInChildren<T>() ?? MakeTemporary();
            // Stored before InitOnce, so that an Init which reads instance gets this object
            // instead of searching again.
            Instances.Set(found);
            found.InitOnce();
            return found;
        }
    }

    public static bool isTemporaryInstance => Flags.IsTemporary;

    private static Status Flags => World.State<Status>();

    public virtual void Init() { }

    protected override void OnCreate()
    {
        // The held one may be this very object, if the getter found it first; then it stays.
        if (Instances.Find<T>() is { } held && held != this)
        {
            Remove();
            return;
        }

        Instances.Set((T)this);
        if (!Flags.IsInitialised)
            Node.KeepAcrossScenes();
        InitOnce();
    }

    protected override void OnQuit() => Instances.Set<T>(null);

    private static T MakeTemporary()
    {
        Log.Warning($"No instance of {typeof(T).Name}, a temporary one is created.");
        Flags.IsTemporary = true;
        var made = SceneLoader.Newest.Add(new T().Named($"Temp Instance of {typeof(T).Name}"));
        if (!made.IsAlive)
            Log.Error($"Problem during the creation of {typeof(T).Name}");
        return made;
    }

    private void InitOnce()
    {
        if (Flags.IsInitialised)
            return;

        // Set before Init runs, so that a nested call returns at once.
        Flags.IsInitialised = true;
        Init();
    }

    /// <summary>
    /// Nested in a generic class, so each T has a Status type, and thus flags, of its own.
    /// </summary>
    private sealed class Status
    {
        public bool IsTemporary { get; set; }

        public bool IsInitialised { get; set; }
    }
}
