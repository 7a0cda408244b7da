namespace Gravewall.Engine.Maths;

/// <summary>Vectors and turns in our left-handed, y-up world: yaw 0 faces +z and yaw 90 faces +x. Angles are degrees.</summary>
public static class Geometry
{
    /// <summary>Rolls about z, then pitches about x (positive looks down), then yaws about y.</summary>
    public static Rotation Euler(Vec3 degrees)
    {
        var radians = Vec3.DegreesToRadians(degrees);
        return Rotation.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    public static Rotation Yaw(float degrees) => Euler(new Vec3(0, degrees, 0));

    /// <summary>The turn, without roll, that points +z along the direction.</summary>
    public static Rotation Facing(Vec3 direction)
    {
        var level = new Vec2(direction.X, direction.Z).Length();
        return Rotation.CreateFromYawPitchRoll(MathF.Atan2(direction.X, direction.Z), MathF.Atan2(-direction.Y, level), 0);
    }

    /// <summary>The angles that <see cref="Euler"/> would take; yaw and roll are from -180 to 180.</summary>
    public static Vec3 ToEuler(this Rotation rotation)
    {
        var forward = Vec3.Transform(Vec3.UnitZ, rotation);
        var right = Vec3.Transform(Vec3.UnitX, rotation);
        var up = Vec3.Transform(Vec3.UnitY, rotation);
        var pitch = MathF.Asin(Math.Clamp(-forward.Y, -1, 1));
        return Vec3.RadiansToDegrees(new Vec3(pitch, MathF.Atan2(forward.X, forward.Z), MathF.Atan2(right.Y, up.Y)));
    }

    /// <summary>Length 1, or zero for a vector too short to have a direction.</summary>
    public static Vec3 Normalised(this Vec3 vector) => vector.LengthSquared() > 1e-12f ? Vec3.Normalize(vector) : Vec3.Zero;

    public static Vec3 MoveTowards(this Vec3 from, Vec3 to, float distance) =>
        Vec3.Distance(from, to) <= distance ? to : from + ((to - from).Normalised() * distance);

    public static Vec2 XY(this Vec3 vector) => new(vector.X, vector.Y);

    public static Vec3 WithZ(this Vec2 vector, float z = 0) => new(vector, z);
}

/// <summary>A half-line; the direction has length 1.</summary>
public readonly struct Ray(Vec3 origin, Vec3 direction)
{
    public Vec3 Origin { get; } = origin;

    public Vec3 Direction { get; } = direction.Normalised();

    public Vec3 PointAt(float distance) => Origin + (Direction * distance);
}
