namespace Gravewall.Engine.UI;

/// <summary>Something that draws in its object's rectangle, behind the object's children.</summary>
public abstract class Graphic : UIComponent
{
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>Whether it stops the pointer. Controls catch it over their own rectangle and need no such graphic.</summary>
    public bool BlocksPointer { get; set; }

    public Tween FadeTo(float alpha, float seconds) =>
        this.TweenFloat(() => Colour.A, alpha, seconds, value => Colour = Colour.WithAlpha(value));

    /// <summary>The size that its content asks for when it may be at most so wide.</summary>
    protected internal abstract Vec2 Measure(float widthLimit);

    /// <summary>Adds quads in the object's own space; the list already holds its transform, opacity and clip.</summary>
    protected internal abstract void Draw(UIDrawList list, Rect bounds);
}
