using System.Numerics;

namespace Gravewall.Engine.Rendering;

/// <summary>
/// A perspective view along its object's +z, of what shares its <see cref="Stage"/>.
/// The main camera draws behind the interface; any other draws only where a <see cref="UICameraImage"/> shows it.
/// </summary>
public sealed class Camera : Component, IFieldPicture
{
    /// <summary>Of the running cameras that are <see cref="IsMain"/>, the one enabled last.</summary>
    public static Camera? Main => World.State<MainCameras>() is [.., var newest] ? newest : null;

    public bool IsMain { get; init; }

    public Lighting Lighting { get; set; } = Lighting.Day;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 35;

    /// <summary>The size of the picture in design units.</summary>
    public Vec2 ViewSize { get; set; } = Screen.Size;

    /// <summary>
    /// Where a point of the field lies in the picture, from its bottom left; z is the distance ahead of the camera.
    /// </summary>
    public Vec3 WorldToScreen(Vec3 worldPoint)
    {
        var seen = Vec3.Transform(worldPoint - Node.Position, Quaternion.Conjugate(Node.Rotation));
        return new Vec3((ViewSize / 2) + (seen.XY() * FocalLength / seen.Z), seen.Z);
    }

    public Ray ScreenToRay(Vec2 screenPoint) =>
        new(Node.Position, Vec3.Transform((screenPoint - (ViewSize / 2)).WithZ(FocalLength), Node.Rotation));

    void IFieldPicture.Describe(FieldDrawList list)
    {
        list.Begin(new Viewpoint(Node.Position, Node.Rotation, FieldOfView), Lighting);
        FieldVisual.DrawAll(this.FindInParents<Stage>(), list);
    }

    protected internal override void OnEnable()
    {
        if (IsMain)
            World.State<MainCameras>().Add(this);
    }

    protected internal override void OnDisable() => World.State<MainCameras>().Remove(this);

    private float FocalLength => ViewSize.Y / 2 / MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    private sealed class MainCameras : List<Camera>;
}
