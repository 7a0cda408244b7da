namespace Gravewall.Game.Core.Boot;

/// <summary>A scene load whose activation is held back until the scene is ready.</summary>
internal static class HeldSceneLoad
{
    public static IEnumerator<Wait> Run(string sceneName, SceneMode mode)
    {
        var load = SceneLoader.Load(sceneName, mode);
        load.AllowActivation = false;
        Log.Debug(FormattableString.Invariant($"Pro :{load.Progress}"));
        while (!load.IsDone)
        {
            load.AllowActivation = load.Progress >= SceneOperation.ReadyProgress;
            yield return Wait.NextFrame;
        }
    }
}
