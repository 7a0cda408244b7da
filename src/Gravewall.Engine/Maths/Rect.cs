namespace Gravewall.Engine.Maths;

/// <summary>An upright rectangle; y grows upwards.</summary>
public readonly record struct Rect(Vec2 Min, Vec2 Max)
{
    public Vec2 Size => Max - Min;

    public Vec2 Centre => (Min + Max) / 2;

    public float Width => Max.X - Min.X;

    public float Height => Max.Y - Min.Y;

    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public bool Contains(Vec2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public Rect Intersect(Rect other) => new(Vec2.Max(Min, other.Min), Vec2.Min(Max, other.Max));

    /// <summary>The point at a fraction of each side: (0, 0) is the bottom left corner, (1, 1) the top right.</summary>
    public Vec2 PointAt(Vec2 fraction) => Min + (Size * fraction);
}

/// <summary>Distances inwards from the four sides of a rectangle.</summary>
public readonly record struct Insets(float Left = 0, float Top = 0, float Right = 0, float Bottom = 0)
{
    public static implicit operator Insets(float all) => new(all, all, all, all);

    public static Insets Symmetric(float horizontal, float vertical) => new(horizontal, vertical, horizontal, vertical);
}
