using System.Numerics;

namespace Gravewall.Engine.Rendering;

/// <summary>Something that the field renderer can make a picture of.</summary>
public interface IFieldPicture
{
    /// <summary>True when the picture never changes, so that it is rendered once for each size.</summary>
    bool IsStill => false;

    /// <summary>Refills the list.</summary>
    void Describe(FieldDrawList list);
}

/// <summary>A place to look from, along the rotation's +z; the field of view is vertical, in degrees.</summary>
public readonly record struct Viewpoint(Vec3 Position, Rotation Rotation, float FieldOfView)
{
    public Vec3 Forward => Vec3.Transform(Vec3.UnitZ, Rotation);

    public Vec3 Right => Vec3.Transform(Vec3.UnitX, Rotation);

    public Vec3 Up => Vec3.Transform(Vec3.UnitY, Rotation);
}

public readonly record struct ModelDraw(Model Model, ModelRole Role, Matrix4x4 Transform, AnimationClip? Clip, float Phase)
{
    /// <summary>Tells the same object from one frame to the next.</summary>
    public ModelView? Source { get; init; }

    public Colour Tint { get; init; } = Colour.White;

    public Colour Flash { get; init; }

    public Colour Highlight { get; init; }

    public bool CastsShadow { get; init; }
}

/// <summary>A model that follows a bone of another; its transform leads to the holder's resting space.</summary>
public readonly record struct HeldDraw(ModelView Holder, int Bone, ModelDraw Draw);

/// <summary>
/// One side of an <see cref="EffectQuad"/>: its two corners, its colour and where it lies along the picture (0 to 1).
/// </summary>
public readonly record struct QuadEdge(Vec3 Bottom, Vec3 Top, Colour Colour, float Along);

/// <summary>
/// A particle, or a piece of a trail or beam. At a glow of 1 it only adds light; at 0 it covers what is behind.
/// </summary>
public readonly record struct EffectQuad(EffectPicture Picture, QuadEdge Left, QuadEdge Right, float Glow);

/// <summary>
/// One picture of the field, as the renderer needs it. Its lists start with room for the busiest battle, since growing one
/// mid-battle allocates hundreds of kilobytes at once.
/// </summary>
public sealed class FieldDrawList
{
    public Viewpoint View { get; private set; }

    public Lighting Lighting { get; private set; } = Lighting.Day;

    public List<ModelDraw> Scenery { get; } = [];

    /// <summary>Crowds, live models and fixtures, in no order.</summary>
    public List<ModelDraw> Actors { get; } = new(512);

    public List<HeldDraw> Held { get; } = new(64);

    /// <summary>Drawn on the ground, under every actor.</summary>
    public List<EffectQuad> Decals { get; } = new(512);

    /// <summary>Drawn over every actor: sorted into a crowd, an effect would vanish.</summary>
    public List<EffectQuad> Effects { get; } = new(2048);

    internal void Begin(Viewpoint view, Lighting lighting)
    {
        (View, Lighting) = (view, lighting);
        Scenery.Clear();
        Actors.Clear();
        Held.Clear();
        Decals.Clear();
        Effects.Clear();
    }

    internal void Add(in ModelDraw draw) => (draw.Role == ModelRole.Scenery ? Scenery : Actors).Add(draw);

    internal void AddHeld(ModelView holder, in ModelDraw draw, int bone) =>
        Held.Add(new HeldDraw(holder, Math.Max(bone, 0), draw));
}
