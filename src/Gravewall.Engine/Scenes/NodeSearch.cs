/*
 * Walks the tree below a holder, or up from it, to find nodes and components. Find reads a single
 * node and is the step that the upward and the first-match downward searches repeat; the searches
 * that collect, or go by name or tag, filter the sequence from SelfAndDescendants. An inactive
 * child hides its whole subtree unless includeInactive is set, but the starting node is examined
 * even if it is inactive itself.
 */
using System.Diagnostics.CodeAnalysis;

namespace Gravewall.Engine.Scenes;

/// <summary>
/// Finds components and objects, always in hierarchy order. Search <c>World.Current.Root</c> to look everywhere.
/// </summary>
public static class NodeSearch
{
    /// <summary>True for null and for what has been destroyed.</summary>
    public static bool IsGone([NotNullWhen(false)] this INodeHolder? holder) =>
        holder is null or Node { IsDestroyed: true } or Component { IsDestroyed: true };

    /// <summary>
    /// Returns the first match in the order of attachment; T may also be an interface.
    /// </summary>
    public static T? Find<T>(this INodeHolder holder) where T : class
    {
        var components = holder.Node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is T match)
                return match;
        }

        return null;
    }

    public static T Get<T>(this INodeHolder holder) where T : class =>
        holder.Find<T>() ?? throw new InvalidOperationException($"\"{holder.Node}\" has no {typeof(T).Name}.");

    /// <summary>Looks on the object itself first, then on its ancestors.</summary>
    public static T? FindInParents<T>(this INodeHolder holder) where T : class =>
        holder.Find<T>() ?? holder.Node.Parent?.FindInParents<T>();

    /// <summary>Looks on the object itself first, then below it.</summary>
    public static T? FindInChildren<T>(this INodeHolder holder, bool includeInactive = false) where T : class
    {
        var found = holder.Find<T>();
        var children = holder.Node.Children;
        for (var i = 0; found is null && i < children.Count; i++)
        {
            // Depth first: a child's whole subtree is searched before its next sibling, and the
            // first match ends the loop.
            if (includeInactive || children[i].IsActive)
                found = children[i].FindInChildren<T>(includeInactive);
        }

        return found;
    }

    public static List<T> FindAllInChildren<T>(this INodeHolder holder, bool includeInactive = false) where T : class =>
        [.. holder.SelfAndDescendants(includeInactive).SelectMany(node => node.Components).OfType<T>()];

    public static Node? FindNamed(this INodeHolder holder, string name) =>
        holder.SelfAndDescendants(includeInactive: true).FirstOrDefault(node => node.Name == name);

    public static List<Node> FindTagged(this INodeHolder holder, string tag) =>
        [.. holder.SelfAndDescendants().Where(node => node.Tag == tag)];

    /// <summary>
    /// Runs lazily: a node's children are read only when the caller asks for the next node, so
    /// changes made in between are seen. Callers that alter the tree should take a list first.
    /// </summary>
    public static IEnumerable<Node> SelfAndDescendants(this INodeHolder holder, bool includeInactive = false)
    {
        var pending = new Stack<Node>([holder.Node]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            // The stack returns the last pushed first, so children go on in reverse: a root with A
            // and B, and x under A, gives root, A, x, B.
            for (var i = node.Children.Count - 1; i >= 0; i--)
            {
                if (includeInactive || node.Children[i].IsActive)
                    pending.Push(node.Children[i]);
            }
        }
    }
}
