using System.Numerics;

namespace Gravewall.Engine.Rendering;

/// <summary>A perspective view along its object's +z. It draws behind the interface, or into an interface image.</summary>
public sealed class Camera : Component
{
    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 35;

    /// <summary>The size of the picture in design units.</summary>
    public Vec2 ViewSize { get; set; } = Screen.Size;

    /// <summary>Where a point of the field lies in the picture, from its bottom left; z is the distance ahead of the camera.</summary>
    public Vec3 WorldToScreen(Vec3 worldPoint)
    {
        var seen = Vec3.Transform(worldPoint - Node.Position, Quaternion.Conjugate(Node.Rotation));
        return new Vec3((ViewSize / 2) + (seen.XY() * FocalLength / seen.Z), seen.Z);
    }

    public Ray ScreenToRay(Vec2 screenPoint) =>
        new(Node.Position, Vec3.Transform((screenPoint - (ViewSize / 2)).WithZ(FocalLength), Node.Rotation));

    private float FocalLength => ViewSize.Y / 2 / MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);
}
