namespace Gravewall.Engine.UI;

/// <summary>An interface object as the player meets it: how faded it is, and what cuts it off.</summary>
public readonly record struct VisibleNode(Node Node, float Opacity, Rect Clip, bool BlocksPointer, bool IsInteractable);

/// <summary>What takes the pointer at some point, and the nearest button at or above it, if there is one.</summary>
public readonly record struct UIHit(Node Node, UIButton? Button, bool IsInteractable);

/// <summary>The one walk over the interface that drawing and hit testing share, so that they cannot disagree.</summary>
public static class UITree
{
    internal static List<UICanvas> Canvases => World.State<Walk>().Canvases;

    /// <summary>Replaces the list's content with every active object under a canvas, back to front.</summary>
    public static void CollectVisible(List<VisibleNode> into) => World.State<Walk>().Collect(into);

    /// <summary>What a press at this point would meet; null when it would reach the field.</summary>
    public static UIHit? HitTest(Vec2 point)
    {
        var visible = World.State<Walk>().ForHits;
        CollectVisible(visible);
        return HitTest(point, visible);
    }

    /// <summary>The same, for many points against one collected list.</summary>
    public static UIHit? HitTest(Vec2 point, List<VisibleNode> visible)
    {
        // A graphic that sticks out of its button widens that button, but does not hide the controls between the two.
        UIButton? widened = null;
        for (var i = visible.Count - 1; i >= 0; i--)
        {
            var (node, _, clip, blocksPointer, isInteractable) = visible[i];
            if (node == widened?.Node)
                return new UIHit(node, widened, isInteractable);
            if (!blocksPointer || !clip.Contains(point) || !UIRect.Of(node).Contains(point))
                continue;

            if (StopsPointer(node))
                return new UIHit(node, NearestButton(node), isInteractable);
            if (node.Find<Graphic>() is { Enabled: true })
                widened ??= NearestButton(node);
        }

        return null;
    }

    private static bool StopsPointer(Node node)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is { Enabled: true } and (UIButton or IDragTarget or Graphic { BlocksPointer: true }))
                return true;
        }

        return false;
    }

    private static UIButton? NearestButton(Node? node) =>
        node is null ? null : node.Find<UIButton>() is { Enabled: true } button ? button : NearestButton(node.Parent);

    private sealed class Walk
    {
        private readonly List<(VisibleNode Entry, int Order)> _found = [];
        private readonly List<int> _orders = [];
        private readonly List<Node> _waysToCanvases = [];

        public List<UICanvas> Canvases { get; } = [];

        public List<VisibleNode> ForHits { get; } = [];

        public void Collect(List<VisibleNode> into)
        {
            _found.Clear();
            _orders.Clear();
            _orders.Add(0);
            MarkWaysToCanvases();
            Descend(World.Current.Root);

            into.Clear();
            _orders.Sort();
            foreach (var layer in _orders)
            {
                foreach (var (entry, order) in _found)
                {
                    if (order == layer)
                        into.Add(entry);
                }
            }
        }

        /// <summary>Notes the outermost canvases and their ancestors, so that the walk never enters the field.</summary>
        private void MarkWaysToCanvases()
        {
            _waysToCanvases.Clear();
            foreach (var canvas in Canvases)
            {
                if (canvas.Node.Parent?.FindInParents<UICanvas>() is not null)
                    continue;

                for (var node = canvas.Node; node is not null && !_waysToCanvases.Contains(node); node = node.Parent)
                    _waysToCanvases.Add(node);
            }
        }

        private void Descend(Node node)
        {
            if (node.Find<UICanvas>() is not null)
            {
                Visit(new VisibleNode(node, Opacity: 1, Screen.Bounds, BlocksPointer: true, IsInteractable: true), order: 0);
                return;
            }

            for (var i = 0; i < node.Children.Count; i++)
            {
                if (_waysToCanvases.Contains(node.Children[i]))
                    Descend(node.Children[i]);
            }
        }

        private void Visit(VisibleNode entry, int order)
        {
            var node = entry.Node;
            if (!node.IsActive || node.IsDoomed)
                return;

            for (var i = 0; i < node.Components.Count; i++)
            {
                switch (node.Components[i])
                {
                    case UICanvas { Enabled: false }:
                        return;
                    case UICanvas { SortingOrder: { } own }:
                        order = own;
                        if (!_orders.Contains(order))
                            _orders.Add(order);
                        break;
                    case UIClip { Enabled: true } clip:
                        entry = entry with { Clip = entry.Clip.Intersect(clip.Rect.ScreenBounds) };
                        break;
                    case OpacityGroup { Enabled: true } group:
                        entry = entry with
                        {
                            Opacity = entry.Opacity * group.Opacity,
                            BlocksPointer = entry.BlocksPointer && group.BlocksPointer,
                            IsInteractable = entry.IsInteractable && group.IsInteractable && !group.IsSettling,
                        };
                        break;
                }
            }

            _found.Add((entry, order));
            for (var i = 0; i < node.Children.Count; i++)
                Visit(entry with { Node = node.Children[i] }, order);
        }
    }
}
