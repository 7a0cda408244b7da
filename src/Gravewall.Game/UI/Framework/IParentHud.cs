namespace Gravewall.Game.UI.Framework;

/// <summary>All that a screen knows of the canvas that hosts it.</summary>
public interface IParentHud
{
    /// <summary>One entry for each show, the newest on top.</summary>
    Stack<EnumHUD> MenuStacks { get; }

    void Initialize();

    void ShowHUD(EnumHUD id, bool hideCurrentHUD = false, Action<bool>? showComplete = null, params object?[]? args);

    BaseHUD? HideHUD(EnumHUD id, Action<bool>? hideComplete = null, bool hideInstantly = false);

    void EnqueueStacks(EnumHUD id);

    void DequeueStacks(bool refresh);
}
