namespace Gravewall.Playtest;

/// <summary>The interface as it stands in one frame: what is shown, and where the pointer can get at it.</summary>
public sealed class Sight
{
    private const float FaintestOpacity = 0.01f;

    /// <summary>The fractions of a side at which a target is tried, from its middle outwards.</summary>
    private static readonly float[] Probes = [0.5f, 0.25f, 0.75f, 0.04f, 0.96f];

    private readonly List<VisibleNode> _visible = [];

    public Sight() => UITree.CollectVisible(_visible);

    public IEnumerable<UIText> Texts => AllTexts.Where(text => !AreaOf(text.Node).IsEmpty);

    private IEnumerable<UIText> AllTexts => _visible
        .Select(entry => entry.Node.Find<UIText>() is { } text && entry.Opacity * text.Colour.A > FaintestOpacity ? text : null)
        .OfType<UIText>()
        .Where(text => text is { Enabled: true, PlainText.Length: > 0 });

    /// <summary>The components of the active objects under a canvas, back to front, also where scrolled out of view.</summary>
    public IEnumerable<T> All<T>() where T : Component => _visible.SelectMany(entry => entry.Node.Components).OfType<T>();

    /// <summary>By name, and failing that by text.</summary>
    public List<Node> Find(string target) => FindNamed(target) is [_, ..] named ? named : FindText(target);

    public List<Node> Find(Node node) => IndexOf(node) < 0 ? [] : [node];

    /// <summary>"A/B" finds every "B" that lies anywhere below an "A".</summary>
    public List<Node> FindNamed(string path)
    {
        var names = path.Split('/');
        return [.. _visible.Select(entry => entry.Node)
            .Where(node => node.Name == names[^1] && LiesBelow(node, names.AsSpan(..^1)))];
    }

    /// <summary>The whole text, in any case.</summary>
    public List<Node> FindText(string text) =>
        [.. AllTexts.Where(shown => shown.PlainText.Equals(text, StringComparison.OrdinalIgnoreCase))
            .Select(shown => shown.Node)];

    /// <summary>The object's name, with the nearest ancestor that tells it from its namesakes if it has any.</summary>
    public string ShortestPath(Node node)
    {
        var path = node.Name;
        for (var above = node.Parent; above is not null && FindNamed(path).Count > 1; above = above.Parent)
        {
            if (above.Name.Length > 0 && FindNamed($"{above.Name}/{node.Name}").Count < FindNamed(path).Count)
                path = $"{above.Name}/{node.Name}";
        }

        return path;
    }

    /// <summary>Whether its middle is clipped away or off the screen.</summary>
    public bool IsCutOff(Node node) =>
        IndexOf(node) is var index and >= 0 && !_visible[index].Clip.Contains(UIRect.Of(node).ScreenBounds.Centre);

    /// <summary>A point at which nothing covers the object, enabled or not.</summary>
    public Vec2? ReachablePoint(Node node) => FirstPoint(node, hit => Reaches(hit, node));

    /// <summary>A point at which a tap would be taken.</summary>
    public Vec2? TapPoint(Node node) =>
        FirstPoint(node, hit => Reaches(hit, node) && hit is not ({ IsInteractable: false } or { Button.IsInteractable: false }));

    /// <summary>A point from which the list can be dragged.</summary>
    public Vec2? GripOn(ScrollView list) => FirstPoint(list.Node, hit =>
        hit is { IsInteractable: true, Button: not { KeepsDrag: true } } found && found.Node.IsWithin(list.Node));

    /// <summary>Why the object cannot be tapped, as the rest of a sentence.</summary>
    public string Obstacle(Node node)
    {
        if (UIRect.Of(node).ScreenBounds.IsEmpty)
            return "has no size";
        if (AreaOf(node) is not { IsEmpty: false } area)
            return "is out of view";
        if (ReachablePoint(node) is not null)
            return "is disabled";

        return UITree.HitTest(area.Centre, _visible) is { } hit && IndexOf(hit.Node) > IndexOf(node)
            ? $"is covered by {hit.Node}"
            : "lets the pointer through";
    }

    private static bool LiesBelow(Node node, ReadOnlySpan<string> names) =>
        names.IsEmpty || (node.Parent is { } parent && LiesBelow(parent, parent.Name == names[^1] ? names[..^1] : names));

    private int IndexOf(Node node) => _visible.FindIndex(entry => entry.Node == node);

    private Rect AreaOf(Node node) =>
        IndexOf(node) is var index and >= 0 ? _visible[index].Clip.Intersect(UIRect.Of(node).ScreenBounds) : default;

    private bool Reaches(UIHit? hit, Node target)
    {
        if (target.Find<UIButton>() is { } own)
            return hit?.Button == own;
        if (hit is not { } found || found.Node.IsWithin(target))
            return true;

        // A caption or an icon stands for its button; anything else only has to lie in front of what takes the tap.
        return target.FindInParents<UIButton>() is { } around ? found.Button == around : IndexOf(found.Node) < IndexOf(target);
    }

    private Vec2? FirstPoint(Node node, Func<UIHit?, bool> isGood)
    {
        if (AreaOf(node) is not { IsEmpty: false } area)
            return null;

        return Probes.SelectMany(y => Probes.Select(x => (Vec2?)area.PointAt(new Vec2(x, y))))
            .FirstOrDefault(point => isGood(UITree.HitTest(point.GetValueOrDefault(), _visible)));
    }
}
