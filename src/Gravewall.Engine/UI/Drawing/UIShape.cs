namespace Gravewall.Engine.UI;

public enum PaintKind : byte
{
    Solid,
    Sprite,

    /// <summary>A sprite's opacity without its colours.</summary>
    Silhouette,
    Letter,

    /// <summary>A letter's stroke and drop shadow in one.</summary>
    LetterOutline,

    /// <summary>What the field's renderer drew for a graphic.</summary>
    Picture,
}

/// <summary>What a shape is filled with, before its corners' colours tint it.</summary>
public readonly record struct Paint(PaintKind Kind)
{
    public Sprite? Sprite { get; init; }

    public Graphic? PictureSource { get; init; }

    public FontWeight Weight { get; init; }

    public char Letter { get; init; }

    /// <summary>The graphic's units for each unit of the sprite, or for each em of the letter.</summary>
    public float Scale { get; init; }

    /// <summary>How far an outline reaches beyond its letter, in ems.</summary>
    public float Stroke { get; init; }

    public bool IsGrey { get; init; }

    public bool IsAdditive { get; init; }
}

/// <summary>A corner of a shape: its place on the screen, and in its paint as fractions from the bottom left.</summary>
public readonly record struct UIVertex(Vec2 Position, Vec2 Source, Colour Colour);

/// <summary>A convex polygon of the draw list. Its zoom is how much its object and the ancestors enlarge it.</summary>
public readonly record struct UIShape(Paint Paint, float Zoom, int FirstVertex, int VertexCount);

/// <summary>A graphic that shows a picture made by the field's renderer, and the size it is laid out at.</summary>
public readonly record struct PictureRequest(Graphic Source, Vec2 Size);
