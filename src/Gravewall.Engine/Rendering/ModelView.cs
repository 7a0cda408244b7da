using System.Numerics;

namespace Gravewall.Engine.Rendering;

/// <summary>What a model is to the renderer, which picks the cheapest way to draw it well.</summary>
public enum ModelRole
{
    /// <summary>One of many, always seen from about the same side: drawn from a cache of rendered poses.</summary>
    Crowd,

    /// <summary>Turns freely or is seen close: a mesh in a close-up, and finely graded poses among scenery.</summary>
    Live,

    /// <summary>Never moves: rendered once into the backdrop.</summary>
    Scenery,

    /// <summary>Lit and rendered once like scenery, but stands among the actors and can flash, shake or go: the wall.</summary>
    Fixture,
}

/// <summary>
/// Says "this model, this pose, this tint, here". The pose is that of the <see cref="Animator"/> on the same object.
/// </summary>
public sealed class ModelView(Model model, ModelRole role) : FieldVisual
{
    public Model Model { get; set; } = model;

    public ModelRole Role { get; } = role;

    /// <summary>Multiplies the model's colours; its alpha fades the model out.</summary>
    public Colour Tint { get; set; } = Colour.White;

    /// <summary>Laid over the model by its alpha.</summary>
    public Colour Flash { get; set; } = Colour.Clear;

    /// <summary>A glow around the silhouette; clear for none.</summary>
    public Colour Highlight { get; set; } = Colour.Clear;

    /// <summary>Whether it shades the ground at y = 0 below it.</summary>
    public bool CastsShadow { get; set; } = true;

    /// <summary>
    /// Makes this model follow a bone of the nearest model above it, as a gun follows the hand. It changes only the picture.
    /// </summary>
    public string? HeldByBone { get; set; }

    /// <summary>
    /// For a live model, the yaw it is likely to face next, as a hero his next target: the renderer has its poses at that
    /// yaw ready before they are needed. It changes only the picture.
    /// </summary>
    public float? NextYaw { get; set; }

    internal override void Draw(FieldDrawList list)
    {
        var animator = this.Find<Animator>();
        var draw = new ModelDraw(Model, Role, Node.LocalToWorld, animator?.Clip, animator?.Phase ?? 0)
        {
            Source = this,
            Tint = Tint,
            Flash = Flash,
            Highlight = Highlight,
            CastsShadow = CastsShadow,
        };

        // What a held model holds follows the same bone.
        var (holder, bone) = (this, "");
        while (holder.HeldByBone is { } held && holder.Node.Parent?.FindInParents<ModelView>() is { } above)
            (holder, bone) = (above, held);

        if (holder == this)
            list.Add(draw);
        else if (Matrix4x4.Invert(holder.Node.LocalToWorld, out var toHolder))
            list.AddHeld(holder, draw with { Transform = draw.Transform * toHolder }, holder.Model.IndexOfBone(bone));
    }
}
