namespace Gravewall.Engine.Rendering;

/// <summary>
/// Asks the renderer to build models' meshes before they are shown. Scenery is costly to build and its first picture waits
/// for it, so ask as soon as the next map is known, behind the loading screen. Nothing waits for it.
/// </summary>
public static class MeshWarming
{
    /// <summary>The renderer takes from it. As a set, it stays small when there is no renderer.</summary>
    public static HashSet<Model> Pending => World.State<Requests>();

    public static void Request(params ReadOnlySpan<Model> models)
    {
        foreach (var model in models)
            Pending.Add(model);
    }

    private sealed class Requests : HashSet<Model>;
}
