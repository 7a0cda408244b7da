/*
 * Tracks the last scene entered and hands each scene load to the injected loader, additively or in
 * place of the others. LoadState only calls the state's own Load and leaves the scene name alone.
 */
using Gravewall.Game.Core.Composition;

namespace Gravewall.Game.DevTools.Clicker.Loading;

/// <summary>A phase of the clicker that can be entered and left.</summary>
public interface IState
{
    void Load();

    void Unload();
}

/// <summary>Remembers the current scene, and changes it through a loader.</summary>
public sealed class StateManager(ISceneLoader loader) : BaseBehavior
{
    public string? currentSceneName { get; private set; }

    public void LoadState(IState state) => state.Load();

    /// <summary>
    /// The count includes the main scene, so 1 means that nothing was added.
    /// </summary>
    public bool AdditionalScenesIsLoaded() => SceneLoader.LoadedCount > 1;

    public void UnloadCurrentScene()
    {
        if (currentSceneName is not null)
            SceneLoader.Unload(currentSceneName);
    }

    public void AddScene(string sceneName, bool unloadCurrentScene)
    {
        // Has to come before Enter, which overwrites the name that the unloading needs.
        if (unloadCurrentScene)
            UnloadCurrentScene();
        Enter(sceneName, SceneMode.Additive);
    }

    public void ReloadCurrentScene()
    {
        if (currentSceneName is not null)
            AddScene(currentSceneName, unloadCurrentScene: true);
    }

    public void ChangeScene(string sceneName) => Enter(sceneName, SceneMode.Single);

    private void Enter(string sceneName, SceneMode mode)
    {
        // The name changes before the load starts, so it can name a scene that is still loading.
        currentSceneName = sceneName;
        loader.StartLoad(sceneName, mode);
    }
}
