namespace Gravewall.Engine.Maths;

/// <summary>A rectangle turned about its centre, anticlockwise by <paramref name="Degrees"/>; y grows upwards.</summary>
public readonly record struct TurnedRect(Vec2 Centre, Vec2 Size, float Degrees)
{
    /// <summary>The direction of its width, and of its height.</summary>
    private (Vec2 Across, Vec2 Up) Axes
    {
        get
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Degrees));
            return (new Vec2(cos, sin), new Vec2(-sin, cos));
        }
    }

    /// <summary>The upright rectangle around it.</summary>
    public Rect Bounds
    {
        get
        {
            var (across, up) = Axes;
            var reach = (Vec2.Abs(across) * Size.X / 2) + (Vec2.Abs(up) * Size.Y / 2);
            return new Rect(Centre - reach, Centre + reach);
        }
    }

    /// <summary>Whether the two share more than an edge; an empty rectangle meets nothing.</summary>
    public bool Overlaps(Rect upright)
    {
        // Two convex shapes meet unless a side of one of them separates them.
        var (across, up) = Axes;
        var bounds = Bounds;
        return !upright.IsEmpty && !bounds.Intersect(upright).IsEmpty
            && Reaches(across, Size.X / 2, upright) && Reaches(up, Size.Y / 2, upright);
    }

    private bool Reaches(Vec2 axis, float halfLength, Rect upright)
    {
        var apart = Math.Abs(Vec2.Dot(upright.Centre - Centre, axis));
        var reach = ((Math.Abs(axis.X) * upright.Width) + (Math.Abs(axis.Y) * upright.Height)) / 2;
        return apart < halfLength + reach;
    }
}
