namespace Gravewall.Engine.UI;

/// <summary>One reusable cell of a recycling list. A subclass keeps the components that binding writes to.</summary>
public class ViewHolder(Node root) : ICopiedWithOwner
{
    public Node Root { get; } = root;

    /// <summary>The entry that it shows, or -1 while it waits to be reused.</summary>
    public int ItemIndex { get; internal set; } = -1;
}
