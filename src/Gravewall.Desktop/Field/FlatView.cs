using System.Numerics;

namespace Gravewall.Desktop.Field;

/// <summary>A view without perspective, along a rotation's +z through a centre.</summary>
internal readonly struct FlatView(Rotation rotation, Vec3 centre = default)
{
    /// <summary>
    /// World units from the near plane to the far one; the centre lies halfway. The scenery shader relies on it.
    /// </summary>
    private const float Depth = 80;

    private readonly Matrix4x4 _toView =
        Matrix4x4.CreateTranslation(-centre) * Matrix4x4.CreateFromQuaternion(Rotation.Conjugate(rotation));

    public Vec3 Forward => Vec3.Transform(Vec3.UnitZ, rotation);

    public Vec2 Project(Vec3 point) => Vec3.Transform(point, _toView).XY();

    public Rect Enclose(ReadOnlySpan<Vec3> points, float margin)
    {
        var (min, max) = points.IsEmpty ? default : (new Vec2(float.MaxValue), new Vec2(float.MinValue));
        foreach (var point in points)
            (min, max) = (Vec2.Min(min, Project(point)), Vec2.Max(max, Project(point)));
        return new Rect(min - new Vec2(margin), max + new Vec2(margin));
    }

    public Matrix4x4 ToClip(Rect window) => _toView * Matrix4x4.CreateOrthographicOffCenterLeftHanded(
        window.Min.X, window.Max.X, window.Min.Y, window.Max.Y, -Depth / 2, Depth / 2);
}
