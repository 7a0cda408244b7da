namespace Gravewall.Engine.Rendering;

/// <summary>What a model is to the renderer, which picks the cheapest way to draw it well.</summary>
public enum ModelRole
{
    /// <summary>One of many, always seen from about the same side: drawn from a cache of rendered poses.</summary>
    Crowd,

    /// <summary>Turns freely or is seen close: drawn as a mesh every frame.</summary>
    Live,

    /// <summary>Never moves: rendered once into the backdrop.</summary>
    Scenery,
}

/// <summary>Says "this model, this pose, this tint, here". The pose is that of the <see cref="Animator"/> on the same object.</summary>
public sealed class ModelView(Model model, ModelRole role) : Component
{
    public Model Model { get; set; } = model;

    public ModelRole Role { get; } = role;

    /// <summary>Multiplies the model's colours; its alpha fades the model out.</summary>
    public Colour Tint { get; set; } = Colour.White;

    /// <summary>Laid over the model by its alpha.</summary>
    public Colour Flash { get; set; } = Colour.Clear;

    /// <summary>A glow around the silhouette; clear for none.</summary>
    public Colour Highlight { get; set; } = Colour.Clear;

    /// <summary>Makes this model follow a bone of the nearest model above it, as a gun follows the hand. It changes only the picture.</summary>
    public string? HeldByBone { get; set; }
}
