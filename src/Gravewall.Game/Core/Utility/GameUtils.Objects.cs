/*
 * Short calls on scene nodes, graphics, colliders, animators and effects. The searches by name or
 * component type share BreadthFirst, which hands out nodes lazily, so a search for a single match
 * stops walking once it has one. The root itself takes part in each search. The rest hold no state
 * and act directly on the object they are given.
 */
namespace Gravewall.Game.Core.Utility;

public static partial class GameUtils
{
    private const float SurfaceTolerance = 0.1f;

    public static void SetActiveIfNot(this INodeHolder go, bool enable) => go.Node.IsActive = enable;

    public static void SetColorAlpha(this Graphic graphic, float alpha) => graphic.Colour = graphic.Colour.WithAlpha(alpha);

    /// <summary>On the ground plane, edges included.</summary>
    public static bool CheckInSideRect(Vec3 pos, Vec3 topleft, Vec3 botright) =>
        topleft.X <= pos.X && pos.X <= botright.X && topleft.Z <= pos.Z && pos.Z <= botright.Z;

    /// <summary>
    /// The test is the distance to the collider's closest point, so a point up to 0.1 outside the
    /// surface still counts as inside.
    /// </summary>
    public static bool IsInside(Collider c, Vec3 point) => Vec3.Distance(c.ClosestPoint(point), point) <= SurfaceTolerance;

    public static void LookAtTarget(this Node node, Node target) => node.LookAtYAxis(target.Position);

    /// <summary>Turns towards the point without tilting.</summary>
    public static void LookAtYAxis(this Node node, Vec3 targetPos) => node.LookAt(targetPos with { Y = node.Position.Y });

    public static Node? FindChildRecursively(this INodeHolder root, string nameToFind) =>
        BreadthFirst(root).FirstOrDefault(node => node.Name == nameToFind);

    public static T? GetComponentInChildrenRecursively<T>(this INodeHolder go) where T : class =>
        BreadthFirst(go).Select(node => node.Find<T>()).OfType<T>().FirstOrDefault();

    /// <summary>
    /// Find gives at most one component per node, so a second T on the same node is not listed. The
    /// list is empty when nothing matches.
    /// </summary>
    public static List<T> GetComponentsInChildrenRecursively<T>(this INodeHolder go) where T : class =>
        [.. BreadthFirst(go).Select(node => node.Find<T>()).OfType<T>()];

    public static T AddComponentIfNot<T>(this INodeHolder go) where T : Component, new() => go.AddGet<T>();

    public static void DestroyAllChilds(this INodeHolder go) => go.DestroyAllChild();

    /// <summary>Takes an effect, with those below it, back to its beginning.</summary>
    public static void ResetParticle(this Particles par)
    {
        // A stopped effect is cleared without a restart, so that resetting it does not set it
        // playing.
        if (par.IsPlaying)
            par.Restart();
        else
            par.Clear();
    }

    public static AnimationClip? GetAnimationInfo(this Animator anim, string animClipName) => anim.Graph.FindClip(animClipName);

    /// <summary>The position of a scroll view's content that brings one of its children into the viewport.</summary>
    public static Vec2 GetSnapToPositionToBringChildIntoView(Node viewport, Node child) =>
        -(viewport.LocalPosition + child.LocalPosition).XY();

    /// <summary>
    /// Nodes come level by level, so a shallow match wins over a deeper one that sits earlier in
    /// the hierarchy.
    /// </summary>
    private static IEnumerable<Node> BreadthFirst(INodeHolder root)
    {
        var pending = new Queue<Node>([root.Node]);
        while (pending.TryDequeue(out var node))
        {
            yield return node;
            foreach (var child in node.Children)
                pending.Enqueue(child);
        }
    }
}
