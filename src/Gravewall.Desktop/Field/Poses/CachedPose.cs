using Gravewall.Desktop.Field.Gpu;
using Raylib_cs;

namespace Gravewall.Desktop.Field.Poses;

/// <summary>A part of the atlas, and the rectangle that it covers around a model's origin, in the model's units.</summary>
internal readonly record struct PosePicture(TexturePart Part, Rect Shape)
{
    /// <summary>The same pixels, after the atlas grew to a new texture of which the old was the bottom share.</summary>
    public PosePicture MovedTo(Texture2D texture, float heightShare)
    {
        var scale = new Vec2(1, heightShare);
        return new PosePicture(new TexturePart(texture, new Rect(Part.Area.Min * scale, Part.Area.Max * scale)), Shape);
    }
}

/// <summary>A rendered pose, good until its shelf is given up.</summary>
/// <param name="Sway">How far the model leans and stretches by the next step, as shares of its height.</param>
/// <param name="Muzzle">Where <see cref="TypicalMuzzle"/> lies in the picture.</param>
internal sealed record CachedPose(PoseKey Key, Shelf Shelf, PosePicture Body, PosePicture Shadow, Vec2 Sway, Vec2 Muzzle)
{
    /// <summary>About where a held gun ends, in its holder's space.</summary>
    public static readonly Vec3 TypicalMuzzle = new(0.3f, 0.85f, 1.2f);

    public PosePicture Body { get; private set; } = Body;

    public PosePicture Shadow { get; private set; } = Shadow;

    public void MoveTo(Texture2D texture, float heightShare) =>
        (Body, Shadow) = (Body.MovedTo(texture, heightShare), Shadow.MovedTo(texture, heightShare));
}
