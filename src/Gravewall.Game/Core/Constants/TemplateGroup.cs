namespace Gravewall.Game.Core.Constants;

/// <summary>Values of <see cref="Template.Group"/> by which a template joins a list that nobody has to keep.</summary>
public static class TemplateGroup
{
    /// <summary>Can be spawned by name from the boot on.</summary>
    public const string BootPool = "BootPool";

    /// <summary>Can be spawned by name from the first battle on.</summary>
    public const string BattlePool = "BattlePool";

    /// <summary>Made once in the loading scene, and lives for the whole run.</summary>
    public const string LoadingScene = "LoadingScene";

    /// <summary>Made anew with every home scene.</summary>
    public const string HomeScene = "HomeScene";

    /// <summary>Made anew with every battle scene. One of them carries the battle controller.</summary>
    public const string BattleScene = "BattleScene";
}
