namespace Gravewall.Engine.Rendering;

/// <summary>Shows what a camera sees, while that camera is running. The field of view spans the rectangle's height.</summary>
public sealed class UICameraImage(Camera? camera = null) : UIFieldImage
{
    public Camera? Camera { get; set; } = camera;

    public override IFieldPicture? Picture => Camera is { IsRunning: true } ? Camera : null;
}
