namespace Gravewall.Game.DevTools.Clicker.Locations;

/// <summary>Keeps the folder that a location's objects lie in.</summary>
public sealed class LevelLoader : Component
{
    private Node? _levelFolder;

    public string levelFolderName { get; init; } = "[LEVELS]";

    public void ClearLevelFolder() => _levelFolder?.DestroyAllChild();

    /// <summary>Locations have no objects of their own, so there is nothing to load.</summary>
    public void LoadLevel(int level) { }

    protected override void OnCreate() => _levelFolder = World.Current.Root.FindNamed(levelFolderName);
}
