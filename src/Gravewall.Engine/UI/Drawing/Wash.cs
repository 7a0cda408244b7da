namespace Gravewall.Engine.UI;

/// <summary>A tint that runs evenly from one colour at one point to another at another.</summary>
internal readonly record struct Wash(Colour From, Colour To, Vec2 Start, Vec2 End)
{
    public static implicit operator Wash(Colour colour) => new(colour, colour, default, default);

    public static Wash Vertical(Colour top, float topY, Colour bottom, float bottomY) =>
        new(top, bottom, new Vec2(0, topY), new Vec2(0, bottomY));

    public Colour At(Vec2 point)
    {
        if (Start == End)
            return From;

        var run = End - Start;
        return Colour.Lerp(From, To, Math.Clamp(Vec2.Dot(point - Start, run) / run.LengthSquared(), 0, 1));
    }
}
