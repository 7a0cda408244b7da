namespace Gravewall.Art.Maps;

/// <summary>
/// All that is seen of one map. The road runs along x, 3 to either side of z = 0, and the wall crosses it at x = 0.
/// </summary>
public sealed record MapLook(string Name, Model Ground, Model Roadside, Model Wall, Lighting Lighting)
{
    public Node Build() => new(Name,
        new ModelView(Ground, ModelRole.Scenery).Named(nameof(Ground)),
        new ModelView(Roadside, ModelRole.Scenery).Named(nameof(Roadside)),
        new ModelView(Wall, ModelRole.Fixture).Named(nameof(Wall)));

    /// <summary>Has its meshes built ahead of need; call it behind the loading screen.</summary>
    public void Warm() => MeshWarming.Request(Ground, Roadside, Wall);
}
