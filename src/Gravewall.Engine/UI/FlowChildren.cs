namespace Gravewall.Engine.UI;

/// <summary>The children that take room in an interface object, enumerated without allocating.</summary>
internal struct FlowChildren(Node parent, bool withHidden = false)
{
    private int _index = -1;

    public readonly UIRect Current => UIRect.Of(parent.Children[_index]);

    public readonly int Count
    {
        get
        {
            var count = 0;
            foreach (var _ in this)
                count++;
            return count;
        }
    }

    public readonly FlowChildren GetEnumerator() => this;

    public bool MoveNext()
    {
        while (++_index < parent.Children.Count)
        {
            if (Current is { IsInFlow: true } child && (withHidden || child.IsShown))
                return true;
        }

        return false;
    }

    /// <summary>
    /// A pass that counts the hidden children in is only there to find their places, and leaves the others alone.
    /// </summary>
    public readonly void Place(UIRect child, Vec2 bottomLeft, Vec2 size)
    {
        if (child.IsShown != withHidden)
            child.Place(new Rect(bottomLeft, bottomLeft + size));
    }
}
