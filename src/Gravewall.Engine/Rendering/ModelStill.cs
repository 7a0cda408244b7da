using System.Numerics;

namespace Gravewall.Engine.Rendering;

/// <summary>A portrait of a model that needs no objects and is rendered only once. Equal stills share one picture.</summary>
/// <param name="Focus">The point of the model in the middle of the picture.</param>
/// <param name="Height">How much of the model the picture spans, in its units.</param>
public sealed record ModelStill(Model Model, Vec3 Focus, float Height) : IFieldPicture
{
    private const float FieldOfView = 18;

    /// <summary>Degrees that the model is turned aside.</summary>
    public float Yaw { get; init; } = 18;

    /// <summary>Degrees that it is seen from above.</summary>
    public float Pitch { get; init; } = 10;

    public AnimationClip? Clip { get; init; }

    public float Phase { get; init; }

    bool IFieldPicture.IsStill => true;

    void IFieldPicture.Describe(FieldDrawList list)
    {
        var view = new Viewpoint(Focus, Geometry.Euler(new Vec3(Pitch, 180 - Yaw, 0)), FieldOfView);
        var distance = Height / 2 / MathF.Tan(float.DegreesToRadians(FieldOfView / 2));
        list.Begin(view with { Position = Focus - (view.Forward * distance) }, Lighting.Studio);
        list.Add(new ModelDraw(Model, ModelRole.Live, Matrix4x4.Identity, Clip, Phase));
    }
}
