namespace Gravewall.Engine.Rendering;

/// <summary>A rectangle of the interface that the field renderer fills. Where nothing is seen, it is transparent.</summary>
public abstract class UIFieldImage : Graphic
{
    /// <summary>Null while there is nothing to show.</summary>
    public abstract IFieldPicture? Picture { get; }

    protected internal override Vec2 Measure(float widthLimit) => Vec2.Zero;

    protected internal override void Draw(UIDrawList list, Rect bounds)
    {
        if (Picture is not null)
            list.AddPicture(this, bounds, Colour);
    }
}

/// <summary>Shows what a camera sees, while that camera is running. The field of view spans the rectangle's height.</summary>
public sealed class UICameraImage(Camera? camera = null) : UIFieldImage
{
    public Camera? Camera { get; set; } = camera;

    public override IFieldPicture? Picture => Camera is { IsRunning: true } ? Camera : null;
}

/// <summary>Shows a model that does not move, for next to nothing a frame.</summary>
public sealed class UIModelStill(ModelStill? still = null) : UIFieldImage
{
    public ModelStill? Still { get; set; } = still;

    public override IFieldPicture? Picture => Still;
}
