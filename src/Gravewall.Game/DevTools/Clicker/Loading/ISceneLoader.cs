namespace Gravewall.Game.DevTools.Clicker.Loading;

/// <summary>One way of bringing a scene in.</summary>
public interface ISceneLoader
{
    void StartLoad(string nameOfTheLoadedScene, SceneMode mode);
}

/// <summary>The lines that every loader logs around a load.</summary>
internal static class LoadLog
{
    public static void Began() => Log.Info("Загрузка началась");

    public static void Ended() => Log.Info("Загрузка завершилась");
}
