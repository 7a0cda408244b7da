/*
 * Runs the load as a routine that updates the view each frame, then announces the end and unloads
 * the view.
 */
using Gravewall.Game.Core.Views;

namespace Gravewall.Game.DevTools.Clicker.Loading;

/// <summary>Loads over several frames, and shows the progress on its view.</summary>
public sealed class ControllerAsyncLoader(LoaderView view) : CoveredLoader(view)
{
    public override void LoadNextLevel() => StartRoutine(Load());

    private IEnumerator<Wait> Load()
    {
        LoadLog.Began();
        // StartLoad stopped the clock; it runs again from here.
        Clock.Scale = 1;
        var operation = SceneLoader.Load(nameOfTheLoadedScene, loadSceneMode);
        while (!operation.IsDone)
        {
            // Progress is measured against ReadyProgress, and anything beyond that stays at 1.
            loadingView?.SetLoadingProgress(Math.Clamp(operation.Progress / SceneOperation.ReadyProgress, 0, 1));
            yield return Wait.NextFrame;
        }

        LoadLog.Ended();
        EventSystemServiceStatic.DispatchAll(EVENT_NAME.LOADING_FINISHED);
        loadingView?.Unload();
    }
}
