namespace Gravewall.Game.Data.Save;

/// <summary>Owns the player's state for the run: loads it, brings it up to date and writes it.</summary>
public sealed partial class SaveManager : Component
{
    public static SaveManager Instance => Instances.Get<SaveManager>();

    public UserData Data { get; private set; } = new(); // TODO

    public bool IsDataDirty { get; private set; }

    public void SetDataDirty() => IsDataDirty = true;

    public void SaveData(bool isCloseGame = false) { } // TODO
}
