namespace Gravewall.Game.Data.Design;

/// <summary>
/// Answers questions about the loaded design tables. The rows it returns are shared; null means that there is none.
/// </summary>
public static partial class DesignHelper
{
    /// <summary>Marks an empty text field in the tables.</summary>
    public const string DEFAULT_NULL = "NULL";

    private static DesignManager Design => DesignManager.instance;

    public static UnlockRequirementDesignElement? GetUnlockRequirement(string id) => Design.UnlockRequirementDesign.Find(id);

    /// <summary>What has no requirement is open from the start.</summary>
    public static bool IsRequirementAvailable(string id) => GetUnlockRequirement(id)?.IsAvailable() ?? true;

    public static (bool IsAvailable, int Level) GetUnlockRequirementLevel(string id) =>
        GetUnlockRequirement(id) is { } requirement ? (requirement.IsAvailable(), requirement.LevelUnlock) : (true, 0);

    public static ConfigDesign? GetConfigDesign(string key) =>
        Design.generalConfigDesign.Find(key) ?? Missing<ConfigDesign>("cant find config design with " + key);

    public static int GetMaxLevelIdleMode() => (int)(GetConfigDesign(GameConstant.MAX_LEVEL_IDLE_MODE)?.Value ?? 0);

    private static T? Missing<T>(string error) where T : class
    {
        Log.Error(error);
        return null;
    }
}
