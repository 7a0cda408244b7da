namespace Gravewall.Engine.Rendering;

/// <summary>A model in a clip (or at rest), facing and scaled as it will be on the field.</summary>
public readonly record struct PoseRequest(Model Model, AnimationClip? Clip, float Yaw, float Scale);

/// <summary>
/// Asks the renderer to render a crowd's poses before they are needed. It does so, quickly and at the cost of the frame
/// rate, as soon as a camera shows scenery: ask behind the loading screen. Nothing waits for it.
/// </summary>
public static class PoseWarming
{
    /// <summary>The renderer takes from it. As a set, it stays small when there is no renderer.</summary>
    public static HashSet<PoseRequest> Pending => World.State<Requests>();

    /// <param name="yaw">90 faces the wall.</param>
    public static void Request(Model model, AnimationGraph? graph = null, float yaw = 90, float scale = 1)
    {
        if (graph is null)
            Pending.Add(new PoseRequest(model, null, yaw, scale));
        foreach (var clip in graph?.Clips ?? [])
            Pending.Add(new PoseRequest(model, clip, yaw, scale));
    }

    private sealed class Requests : HashSet<PoseRequest>;
}
