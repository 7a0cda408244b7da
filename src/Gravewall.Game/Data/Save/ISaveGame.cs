namespace Gravewall.Game.Data.Save;

/// <summary>A system that keeps one record between runs.</summary>
public interface ISaveGame<out T> where T : class
{
    bool EnableAutoSave { get; set; }

    bool IsDataDirty { get; }

    T Data { get; }

    T LoadData();

    /// <summary>Brings the loaded record up to date, and answers whether that went well.</summary>
    bool SyncData();

    void SaveData(bool isCloseGame);
}
