namespace Gravewall.Engine.Scenes;

public enum SceneMode
{
    /// <summary>Unloads every other scene and becomes the active one.</summary>
    Single,

    /// <summary>Comes on top of the loaded scenes; the active scene stays.</summary>
    Additive,
}

/// <summary>A load or unload under way. It always completes.</summary>
public sealed class SceneOperation
{
    /// <summary>The progress at which a load waits for <see cref="AllowActivation"/>.</summary>
    public const float ReadyProgress = 0.9f;

    public bool AllowActivation { get; set; } = true;

    public float Progress { get; internal set; }

    public bool IsDone => Progress >= 1;
}

/// <summary>Loads and unloads scenes. A scene is a catalogue template whose root hangs directly under the world's.</summary>
public static class SceneLoader
{
    public static event Action? ActiveSceneChanged
    {
        add => Loaded.ActiveChanged += value;
        remove => Loaded.ActiveChanged -= value;
    }

    public static event Action? SceneUnloaded
    {
        add => Loaded.Unloaded += value;
        remove => Loaded.Unloaded -= value;
    }

    public static int LoadedCount => Loaded.Roots.Count;

    /// <summary>The root of the scene loaded last, which takes the objects made without a parent.</summary>
    public static Node Newest => Loaded.Roots is [.., var newest] ? newest : World.Current.Root;

    private static LoadedScenes Loaded => World.State<LoadedScenes>();

    public static bool IsLoaded(string name) => Loaded.Roots.Exists(root => root.Name == name);

    /// <summary>Reports done after all the scene's create hooks and then all its start hooks have run.</summary>
    public static SceneOperation Load(string name, SceneMode mode) => Begin(operation => LoadSteps(name, mode, operation));

    /// <summary>Loads within the call.</summary>
    public static void LoadNow(string name, SceneMode mode)
    {
        if (FindScene(name) is { } template)
            Activate(template, mode);
    }

    public static SceneOperation Unload(string name) => Begin(_ => UnloadSteps(name));

    private static SceneOperation Begin(Func<SceneOperation, IEnumerator<Wait>> steps)
    {
        var operation = new SceneOperation();
        Routine.Start(ThenDone(), Owner.Run);
        return operation;

        IEnumerator<Wait> ThenDone()
        {
            try
            {
                yield return Wait.For(steps(operation));
            }
            finally
            {
                operation.Progress = 1;
            }
        }
    }

    private static IEnumerator<Wait> LoadSteps(string name, SceneMode mode, SceneOperation operation)
    {
        yield return Wait.NextFrame;
        if (FindScene(name) is not { } template)
            yield break;

        operation.Progress = SceneOperation.ReadyProgress;
        yield return Wait.Until(() => operation.AllowActivation);

        Activate(template, mode);
    }

    private static Template? FindScene(string name)
    {
        var template = Catalogue.Find<Template>(name);
        if (template is null)
            Log.Error($"There is no scene \"{name}\".");
        return template;
    }

    private static void Activate(Template template, SceneMode mode)
    {
        if (mode == SceneMode.Single)
        {
            foreach (var other in Loaded.Roots.ToArray())
                Remove(other);
            Guard.Call(Loaded.ActiveChanged);
        }

        var root = template.Build();
        Loaded.Roots.Add(root);
        World.Current.Root.Add(root);
        World.Current.Lifecycle.StartPending();
    }

    private static IEnumerator<Wait> UnloadSteps(string name)
    {
        yield return Wait.NextFrame;
        if (Loaded.Roots.Find(root => root.Name == name) is { } scene)
            Remove(scene);
    }

    private static void Remove(Node scene)
    {
        Loaded.Roots.Remove(scene);
        scene.DestroyNow();
        Guard.Call(Loaded.Unloaded);
    }

    private sealed class LoadedScenes
    {
        public List<Node> Roots { get; } = [];

        public Action? ActiveChanged { get; set; }

        public Action? Unloaded { get; set; }
    }
}
