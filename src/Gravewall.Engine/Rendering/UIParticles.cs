using System.Numerics;

namespace Gravewall.Engine.Rendering;

/// <summary>
/// Plays an effect in the middle of its rectangle, on unscaled time, seen along +z. What leaves the rectangle is cut off.
/// </summary>
/// <param name="unitSize">Design units for one unit of the effect.</param>
public sealed class UIParticles(ParticleEffect effect, float unitSize = 100, bool playsOnEnable = false)
    : UIFieldImage, IFieldPicture
{
    private const float FieldOfView = 10;

    public Particles Particles { get; } = new(effect)
    {
        IsOnInterface = true,
        UsesUnscaledTime = true,
        PlaysOnEnable = playsOnEnable,
    };

    public override IFieldPicture? Picture => Particles.HasParticles ? this : null;

    void IFieldPicture.Describe(FieldDrawList list)
    {
        var distance = Rect.Size.Y / unitSize / 2 / MathF.Tan(float.DegreesToRadians(FieldOfView / 2));
        list.Begin(new Viewpoint(new Vec3(0, 0, -distance), Rotation.Identity, FieldOfView), Lighting.Studio);
        Particles.Draw(list, Matrix4x4.Identity);
    }

    protected override Node Build() => base.Build().With(Particles);
}
