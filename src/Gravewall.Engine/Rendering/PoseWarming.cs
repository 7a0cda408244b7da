namespace Gravewall.Engine.Rendering;

/// <summary>A model in a clip (or at rest), facing and scaled as it will be on the field, with what it holds.</summary>
public readonly record struct PoseRequest(Model Model, AnimationClip? Clip, float Yaw, float Scale, HeldPose? Held = null);

/// <summary>
/// A model held on a bone of the posed one, placed at rest in its holder's space, as
/// <see cref="ModelView.HeldByBone"/> places it.
/// </summary>
public readonly record struct HeldPose(Model Model, string Bone, Vec3 Place);

/// <summary>
/// A live model in a clip, with what it holds, over every yaw from <paramref name="Least"/> to <paramref name="Most"/>: those
/// nearest to <paramref name="Facing"/> are rendered first.
/// </summary>
public readonly record struct TurnRequest(Model Model, AnimationClip Clip, float Facing, float Least, float Most, HeldPose? Held);

/// <summary>
/// Asks the renderer to have poses ready before they are needed: of a crowd's clips, the first step of each, which stands in
/// for the others until each is shown, with room made for those; of a hero, the yaws he can face. It renders them quickly,
/// at the cost of the frame rate, while <see cref="IsFieldHidden"/>, and otherwise only in the time that each frame's own
/// poses leave: ask behind the loading screen. Nothing waits for it.
/// </summary>
public static class PoseWarming
{
    /// <summary>The renderer takes from it. As a set, it stays small when there is no renderer.</summary>
    public static HashSet<PoseRequest> Pending => World.State<Requests>();

    /// <summary>
    /// The renderer takes from it after the first pose of each of the crowd's clips, where its atlas has room without growing;
    /// a turn's poses that find none wait for it.
    /// </summary>
    public static HashSet<TurnRequest> Turning => World.State<TurnRequests>();

    /// <summary>
    /// Whether a loading screen hides the field. Only then does what is asked for here take frames of its own, so that no
    /// frame of a battle in view waits for a pose.
    /// </summary>
    public static bool IsFieldHidden
    {
        get => World.State<Cover>().IsHidden;
        set => World.State<Cover>().IsHidden = value;
    }

    /// <param name="yaw">90 faces the wall.</param>
    /// <param name="held">What it holds: the poses on the field show it, so those rendered ahead must too.</param>
    public static void Request(Model model, AnimationGraph? graph = null, float yaw = 90, float scale = 1, HeldPose? held = null)
    {
        if (graph is null)
            Pending.Add(new PoseRequest(model, null, yaw, scale, held));
        foreach (var clip in graph?.Clips ?? [])
            Pending.Add(new PoseRequest(model, clip, yaw, scale, held));
    }

    /// <summary>
    /// For a live model that turns within bounds, as a hero does from his marker: its poses at each yaw it can face, so that
    /// no turn of his shows him facing the old way while the new pose is rendered.
    /// </summary>
    public static void RequestTurning(TurnRequest request) => Turning.Add(request);

    private sealed class Requests : HashSet<PoseRequest>;

    private sealed class TurnRequests : HashSet<TurnRequest>;

    /// <summary>
    /// What the renderer has still to render of what was asked for here, as it last said: nought where there is no renderer.
    /// </summary>
    public static int Left
    {
        get => World.State<Cover>().Left;
        set => World.State<Cover>().Left = value;
    }

    private sealed class Cover
    {
        public bool IsHidden { get; set; }

        public int Left { get; set; }
    }
}
