/*
 * Sets the clock, which StartLoad stopped, running again, loads the scene, unloads the view and
 * announces the end last, all in one call.
 */
using Gravewall.Game.Core.Views;

namespace Gravewall.Game.DevTools.Clicker.Loading;

/// <summary>Loads within one frame, behind its view.</summary>
public class ControllerLoader(LoaderView view) : CoveredLoader(view)
{
    public override void LoadNextLevel()
    {
        LoadLog.Began();
        Clock.Scale = 1;
        SceneLoader.LoadNow(nameOfTheLoadedScene, loadSceneMode);
        loadingView?.Unload();
        LoadLog.Ended();
        EventSystemServiceStatic.DispatchAll(EVENT_NAME.LOADING_FINISHED);
    }
}
