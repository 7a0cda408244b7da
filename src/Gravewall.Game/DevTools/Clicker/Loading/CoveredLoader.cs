using Gravewall.Game.Core.Composition;
using Gravewall.Game.Core.Views;

namespace Gravewall.Game.DevTools.Clicker.Loading;

/// <summary>A loader that shows a view, and stops time until the load begins.</summary>
public abstract class CoveredLoader(LoaderView view) : BaseBehavior, ISceneLoader, IDisposable
{
    /// <summary>Leaves it to someone else to call <see cref="LoadNextLevel"/>.</summary>
    public bool waitingToStartLoading { get; set; }

    protected LoaderView? loadingView { get; private set; } = view;

    protected string nameOfTheLoadedScene { get; private set; } = "";

    protected SceneMode loadSceneMode { get; private set; }

    public virtual void StartLoad(string name, SceneMode mode)
    {
        loadingView?.Load();
        Clock.Scale = 0;
        (nameOfTheLoadedScene, loadSceneMode) = (name, mode);
        if (!waitingToStartLoading)
            LoadNextLevel();
    }

    public abstract void LoadNextLevel();

    public void Dispose() => loadingView = null;
}
