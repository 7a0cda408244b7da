namespace Gravewall.Engine.Rendering;

/// <summary>A model in a clip (or at rest), facing and scaled as it will be on the field, with what it holds.</summary>
public readonly record struct PoseRequest(Model Model, AnimationClip? Clip, float Yaw, float Scale, HeldPose? Held = null);

/// <summary>
/// A model held on a bone of the posed one, placed at rest in its holder's space, as
/// <see cref="ModelView.HeldByBone"/> places it.
/// </summary>
public readonly record struct HeldPose(Model Model, string Bone, Vec3 Place);

/// <summary>
/// Asks the renderer to render a crowd's poses before they are needed. It does so, quickly and at the cost of the frame
/// rate, as soon as a camera shows scenery: ask behind the loading screen. Nothing waits for it.
/// </summary>
public static class PoseWarming
{
    /// <summary>The renderer takes from it. As a set, it stays small when there is no renderer.</summary>
    public static HashSet<PoseRequest> Pending => World.State<Requests>();

    /// <param name="yaw">90 faces the wall.</param>
    /// <param name="held">What it holds: the poses on the field show it, so those rendered ahead must too.</param>
    public static void Request(Model model, AnimationGraph? graph = null, float yaw = 90, float scale = 1, HeldPose? held = null)
    {
        if (graph is null)
            Pending.Add(new PoseRequest(model, null, yaw, scale, held));
        foreach (var clip in graph?.Clips ?? [])
            Pending.Add(new PoseRequest(model, clip, yaw, scale, held));
    }

    private sealed class Requests : HashSet<PoseRequest>;
}
