namespace Gravewall.Engine.UI;

/// <summary>An interface object as the player meets it: how faded it is, and what cuts it off.</summary>
public readonly record struct VisibleNode(Node Node, float Opacity, Rect Clip, bool BlocksPointer, bool IsInteractable);

/// <summary>The one walk over the interface that drawing and hit testing share, so that they cannot disagree.</summary>
public static class UITree
{
    /// <summary>Replaces the list's content with every active object under a canvas, back to front.</summary>
    public static void CollectVisible(List<VisibleNode> into) => throw new NotImplementedException();
}
