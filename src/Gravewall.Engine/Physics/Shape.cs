namespace Gravewall.Engine.Physics;

/// <summary>A turned box (no radius) or a sphere (no half size), in world space.</summary>
internal readonly record struct Shape(Vec3 Centre, Rotation Turn, Vec3 HalfSize, float Radius)
{
    public (Vec3 Min, Vec3 Max) Bounds
    {
        get
        {
            var reach = new Vec3(Radius)
                + (Turn.IsIdentity ? HalfSize : new Vec3(ReachAlong(Vec3.UnitX), ReachAlong(Vec3.UnitY), ReachAlong(Vec3.UnitZ)));
            return (Centre - reach, Centre + reach);
        }
    }

    /// <summary>The radius of the largest sphere that fits inside.</summary>
    public float InnerRadius => Radius + Math.Min(HalfSize.X, Math.Min(HalfSize.Y, HalfSize.Z));

    private bool IsSphere => HalfSize == Vec3.Zero;

    public static Shape Sphere(Vec3 centre, float radius) => new(centre, Rotation.Identity, Vec3.Zero, radius);

    /// <summary>A point inside is its own closest point.</summary>
    public Vec3 ClosestPoint(Vec3 point) => IsSphere
        ? Centre.MoveTowards(point, Radius)
        : Centre + Vec3.Transform(Vec3.Clamp(Unturned(point - Centre), -HalfSize, HalfSize), Turn);

    public bool Overlaps(in Shape other)
    {
        if (other.IsSphere)
            return Vec3.Distance(ClosestPoint(other.Centre), other.Centre) <= other.Radius + 1e-5f;
        if (IsSphere)
            return other.Overlaps(this);

        // Face axes decide exactly for boxes that are only yawed, as all on the field are.
        for (var i = 0; i < 3; i++)
        {
            if (IsSeparatedAlong(Axis(i), other) || IsSeparatedAlong(other.Axis(i), other))
                return false;
        }

        return true;
    }

    /// <summary>How far a ball of the given radius travels along the ray before touching; negative if it starts inside.</summary>
    public bool TryCast(in Ray ray, float ballRadius, out float distance) =>
        IsSphere ? TryCastAtSphere(ray, Radius + ballRadius, out distance) : TryCastAtBox(ray, ballRadius, out distance);

    private bool TryCastAtSphere(in Ray ray, float radius, out float distance)
    {
        var toCentre = Centre - ray.Origin;
        var along = Vec3.Dot(toCentre, ray.Direction);
        var halfChordSquared = (radius * radius) - (toCentre - (ray.Direction * along)).LengthSquared();
        var halfChord = MathF.Sqrt(Math.Max(halfChordSquared, 0));
        distance = along - halfChord;
        return halfChordSquared >= 0 && along + halfChord >= 0;
    }

    /// <summary>Grows the box by the ball's radius, which is slightly generous at its edges.</summary>
    private bool TryCastAtBox(in Ray ray, float ballRadius, out float distance)
    {
        var (origin, direction, half) = (Unturned(ray.Origin - Centre), Unturned(ray.Direction), HalfSize + new Vec3(ballRadius));
        var exit = float.MaxValue;
        distance = float.MinValue;
        for (var i = 0; i < 3; i++)
        {
            if (Math.Abs(direction[i]) < 1e-8f)
            {
                if (Math.Abs(origin[i]) > half[i])
                    return false;
                continue;
            }

            var (a, b) = ((-half[i] - origin[i]) / direction[i], (half[i] - origin[i]) / direction[i]);
            distance = Math.Max(distance, Math.Min(a, b));
            exit = Math.Min(exit, Math.Max(a, b));
        }

        return distance <= exit && exit >= 0;
    }

    private Vec3 Unturned(Vec3 vector) => Turn.IsIdentity ? vector : Vec3.Transform(vector, Rotation.Conjugate(Turn));

    private Vec3 Axis(int index) => Vec3.Transform(index == 0 ? Vec3.UnitX : index == 1 ? Vec3.UnitY : Vec3.UnitZ, Turn);

    private float ReachAlong(Vec3 axis) => Vec3.Dot(Vec3.Abs(Unturned(axis)), HalfSize);

    private bool IsSeparatedAlong(Vec3 axis, in Shape other) =>
        Math.Abs(Vec3.Dot(other.Centre - Centre, axis)) > ReachAlong(axis) + other.ReachAlong(axis);
}
