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
