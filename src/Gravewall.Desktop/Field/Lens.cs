using System.Numerics;

namespace Gravewall.Desktop.Field;

/// <summary>A viewpoint and the size of its picture in pixels, which are counted from the bottom left.</summary>
internal readonly record struct Lens(Viewpoint View, Vec2 Size)
{
    public const float Near = 0.2f;
    private const float Far = 300;

    private readonly Matrix4x4 _toView = Matrix4x4.CreateLookToLeftHanded(View.Position, View.Forward, View.Up);
    private readonly float _focalLength = Size.Y / 2 / MathF.Tan(float.DegreesToRadians(View.FieldOfView) / 2);

    public Rect Bounds => new(Vec2.Zero, Size);

    public Matrix4x4 ToClip =>
        _toView * Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
            float.DegreesToRadians(View.FieldOfView), Size.X / Size.Y, Near, Far);

    public float DepthOf(Vec3 point) => Vec3.Transform(point, _toView).Z;

    public Vec2 Project(Vec3 point)
    {
        var seen = Vec3.Transform(point, _toView);
        return (Size / 2) + (seen.XY() * _focalLength / Math.Max(seen.Z, Near));
    }

    public float PixelsPerUnit(Vec3 point) => _focalLength / Math.Max(DepthOf(point), Near);

    /// <summary>The ground seen at a pixel; above the horizon, a point far along the line of sight.</summary>
    public Vec3 GroundAt(Vec2 pixel)
    {
        const float Farthest = 60;
        var ray = new Ray(View.Position, Vec3.Transform((pixel - (Size / 2)).WithZ(_focalLength), View.Rotation));
        var distance = ray.Direction.Y < 0 ? Math.Min(ray.Origin.Y / -ray.Direction.Y, Farthest) : Farthest;
        return ray.PointAt(distance) with { Y = 0 };
    }
}
