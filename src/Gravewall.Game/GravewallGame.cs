namespace Gravewall.Game;

/// <summary>The game's front door: the window, the playtest tool and the tests all come in here.</summary>
public static class GravewallGame
{
    public static string Version { get; } = typeof(GravewallGame).Assembly.GetName().Version?.ToString(3) ?? "";

    /// <summary>Makes a world on the calling thread and starts loading its first scene. The caller steps it.</summary>
    public static World Start(Host host)
    {
        var world = Prepare(host);
        SceneLoader.Load(GameConstant.SCENE_SPLASH, SceneMode.Single);
        return world;
    }

    /// <summary>
    /// Does on the calling thread work that a boot would otherwise do on its own frames: a host runs it beside the first
    /// frames of the world it starts. It changes nothing that the game does, only how soon.
    /// </summary>
    public static void WarmUp(IFileSource content) => DesignManager.WarmBootTables(content);

    /// <summary>A world with the whole catalogue and no scene.</summary>
    public static World Prepare(Host host)
    {
        var world = new World(host);
        Catalogue.RegisterAll(typeof(GravewallGame).Assembly);
        PhysicsLayers.SeparateLayers();
        return world;
    }
}
