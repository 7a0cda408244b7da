namespace Gravewall.Art.Characters;

/// <summary>Small compound shapes for costumes and guns.</summary>
internal static class Ornaments
{
    /// <summary>Turns an upright cylinder to point along +z.</summary>
    public static readonly Vec3 Forwards = new(90, 0, 0);

    /// <summary>A point on a level circle; angle 0 is straight ahead.</summary>
    public static Vec3 Around(float degrees, float radius, float y = 0) =>
        new(radius * MathF.Sin(float.DegreesToRadians(degrees)), y, radius * MathF.Cos(float.DegreesToRadians(degrees)));

    /// <summary>A bent, tapering tube through some points: a horn, a hose, a lock of hair.</summary>
    public static void Strand(this ModelBuilder b, float fromRadius, float toRadius,
        Colour colour, params ReadOnlySpan<Vec3> points)
    {
        var step = (toRadius - fromRadius) / (points.Length - 1);
        for (var i = 0; i < points.Length - 1; i++)
            b.Limb(points[i], points[i + 1], fromRadius + (step * i), fromRadius + (step * (i + 1)), colour);
    }

    /// <summary>A level ring around the origin.</summary>
    public static void Hoop(this ModelBuilder b, float radius, float thickness, Colour colour, int segments = 12)
    {
        for (var i = 0; i < segments; i++)
            b.Limb(Around(360f * i / segments, radius), Around(360f * (i + 1) / segments, radius), thickness, thickness, colour);
    }

    public static void Disc(this ModelBuilder b, Vec3 centre, float radius, float height, Colour colour, Vec3 turn = default) =>
        b.Cylinder(centre, radius, radius, height, colour, turn);

    public static void Spike(this ModelBuilder b, Vec3 centre, float radius, float height, Colour colour, Vec3 turn = default) =>
        b.Cylinder(centre, radius, 0.008f, height, colour, turn);

    /// <summary>A cross painted on a surface that faces +z.</summary>
    public static void Cross(this ModelBuilder b, Vec3 centre, float size, Colour colour)
    {
        using var painted = b.With(Finish.Detail);
        b.Box(centre, new(size, size * 0.36f, 0.03f), 0.01f, colour);
        b.Box(centre, new(size * 0.36f, size, 0.032f), 0.01f, colour);
    }

    /// <summary>A skull painted on a surface, facing +z before it is turned.</summary>
    public static void Skull(this ModelBuilder b, Vec3 centre, float size, Vec3 turn = default)
    {
        using var placed = b.At(centre, turn, size);
        using var painted = b.With(Finish.Glowing(0.3f));
        b.Box(new(0, 0.1f, 0), new(1, 0.8f, 0.2f), 0.09f, Dye.White);
        b.Box(new(0, -0.35f, 0), new(0.56f, 0.36f, 0.2f), 0.04f, Dye.White);
        foreach (var side in Corners.Sides)
            b.Ball(new(side * 0.22f, 0.06f, 0.09f), new Vec3(0.3f, 0.34f, 0.1f), Dye.Ink);
    }

    /// <summary>A sewn-up cut along x, on a surface that faces +z before it is turned.</summary>
    public static void Stitches(this ModelBuilder b, Vec3 centre, float length, Vec3 turn = default)
    {
        using var placed = b.At(centre, turn);
        using var painted = b.With(Finish.Detail);
        b.Box(Vec3.Zero, new(length, 0.016f, 0.03f), 0.005f, Dye.Ink);
        for (var i = -1; i <= 1; i++)
            b.Box(new(i * length * 0.3f, 0, 0), new(0.016f, length * 0.4f, 0.03f), 0.005f, Dye.Ink);
    }
}
