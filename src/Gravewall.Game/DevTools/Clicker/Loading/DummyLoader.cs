using Gravewall.Game.Core.Composition;

namespace Gravewall.Game.DevTools.Clicker.Loading;

/// <summary>Loads at once, with no view and no event.</summary>
public sealed class DummyLoader : BaseBehavior, ISceneLoader
{
    public void StartLoad(string nameOfTheLoadedScene, SceneMode mode)
    {
        LoadLog.Began();
        SceneLoader.LoadNow(nameOfTheLoadedScene, mode);
        LoadLog.Ended();
    }
}
