namespace Gravewall.Engine.Rendering;

/// <summary>A value that each particle draws for itself. A number or a pair of numbers converts to it.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    public float At(float fraction) => float.Lerp(Min, Max, fraction);
}

/// <summary>Which way particles leave, in the space of the object that plays them.</summary>
public enum EmitterShape
{
    Sphere,

    /// <summary>The upper half of a sphere.</summary>
    Dome,

    /// <summary>Outwards, level with the ground.</summary>
    Circle,

    /// <summary>Around <see cref="Emitter.Direction"/>, from anywhere on a disc across it.</summary>
    Cone,
}

public enum ParticleFacing
{
    Camera,

    /// <summary>Faces the camera and points the way it is moving.</summary>
    Motion,

    /// <summary>Lies flat under the actors, at the height where it is; it points along the object's +z.</summary>
    Flat,

    /// <summary>Lies flat under the actors, on the ground below where it is.</summary>
    Ground,
}

/// <summary>One kind of particle in an effect. Times are seconds, lengths world units and angles degrees.</summary>
public sealed record Emitter(EffectPicture Picture)
{
    /// <summary>How many appear at once; again at every pass of a looping effect.</summary>
    public int Burst { get; init; }

    /// <summary>How many appear each second while the effect emits.</summary>
    public float Rate { get; init; }

    public float Delay { get; init; }

    public Spread Life { get; init; } = 0.5f;

    public EmitterShape Shape { get; init; }

    public Vec3 Offset { get; init; }

    /// <summary>How far from the offset a particle starts.</summary>
    public Spread Radius { get; init; }

    public Vec3 Direction { get; init; } = Vec3.UnitY;

    /// <summary>Between a cone's axis and its side.</summary>
    public float ConeAngle { get; init; }

    public Spread Speed { get; init; }

    /// <summary>Downward acceleration; negative rises.</summary>
    public float Gravity { get; init; }

    /// <summary>The rate at which the starting speed dies away; a particle travels speed / drag in all.</summary>
    public float Drag { get; init; }

    /// <summary>Degrees a second around the object's upright axis.</summary>
    public float Orbit { get; init; }

    /// <summary>Keeps falling particles from sinking below y = 0.</summary>
    public bool Lands { get; init; }

    public Spread Size { get; init; } = 1;

    /// <summary>Factors of the size, evenly spaced over a particle's life.</summary>
    public IReadOnlyList<float> SizeOverLife { get; init; } = [1];

    /// <summary>Length divided by width.</summary>
    public float Stretch { get; init; } = 1;

    /// <summary>How far the picture is pushed ahead of the particle, in lengths: at 0.5 it starts there.</summary>
    public float Lead { get; init; }

    /// <summary>Evenly spaced over a particle's life.</summary>
    public IReadOnlyList<Colour> Colours { get; init; } = [Colour.White];

    /// <summary>Each particle is multiplied by one of these.</summary>
    public IReadOnlyList<Colour> Tints { get; init; } = [Colour.White];

    /// <summary>Factors of the opacity, evenly spaced over a particle's life.</summary>
    public IReadOnlyList<float> Opacity { get; init; } = [1];

    /// <summary>1 adds light, 0 covers what is behind. Pure light is lost on bright ground.</summary>
    public float Glow { get; init; }

    public ParticleFacing Facing { get; init; }

    public Spread Angle { get; init; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; init; }

    /// <summary>Leaves particles where they were born instead of carrying them along with the object.</summary>
    public bool InWorldSpace { get; init; }
}
