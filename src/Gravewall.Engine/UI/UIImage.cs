namespace Gravewall.Engine.UI;

public enum ImageFill
{
    /// <summary>Always whole.</summary>
    None,
    FromLeft,
    FromBottom,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>A sprite, tinted. Without one it draws nothing, unless it is a plain colour.</summary>
public sealed class UIImage(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Draws the bare colour when there is no sprite.</summary>
    public bool IsSolid { get; init; }

    /// <summary>Makes a vertical gradient from <see cref="Graphic.Colour"/> at the top.</summary>
    public Colour? BottomColour { get; set; }

    /// <summary>Fits the sprite into the rectangle instead of stretching it.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>Repeats the sprite at its own size.</summary>
    public bool IsTiled { get; set; }

    public bool IsGrey { get; set; }

    public bool IsAdditive { get; set; }

    public ImageFill FillKind { get; set; }

    public float FillAmount { get; set; } = 1;

    protected internal override Vec2 Measure(float widthLimit) => Sprite?.Size ?? Vec2.Zero;

    protected internal override void Draw(UIDrawList list, Rect bounds) => throw new NotImplementedException();
}
