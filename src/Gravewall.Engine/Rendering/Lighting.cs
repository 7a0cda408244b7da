namespace Gravewall.Engine.Rendering;

/// <summary>
/// One directional light and a three-colour ambient, in linear RGB. The rim lights edges that face away from the sun.
/// </summary>
public readonly record struct LightColours(Colour Sun, Colour Sky, Colour Equator, Colour Ground, Colour Rim = default);

/// <summary>How a camera's picture is lit. Actors have colours of their own, so that they stay readable on a dark map.</summary>
public sealed record Lighting
{
    public static readonly Lighting Day = new();

    public static readonly Lighting Night = new()
    {
        Actors = new(new(0.68f, 0.64f, 0.58f), new(0.52f, 0.6f, 0.8f), new(0.46f, 0.48f, 0.64f), new(0.2f, 0.15f, 0.28f),
            Rim: new(0.2f, 0.6f, 1)),
        Scenery = new(new(0.1f, 0.14f, 0.26f), new(0.13f, 0.17f, 0.36f), new(0.12f, 0.13f, 0.27f), new(0.2f, 0.15f, 0.28f)),
        Haze = ((Colour)0x2B2F63).WithAlpha(0.5f),
        ActorShade = new(0.8f, 0.83f, 0.95f),
    };

    /// <summary>For a model that faces +z, seen from the front.</summary>
    public static readonly Lighting Studio = new() { ToSun = new(0.5f, 0.75f, 0.55f), Haze = Colour.Clear };

    /// <summary>Of any length.</summary>
    public Vec3 ToSun { get; init; } = new(0.42f, 0.8f, -0.55f);

    public LightColours Actors { get; init; } = new(
        new(0.7f, 0.6f, 0.44f), new(0.6f, 0.62f, 0.72f), new(0.6f, 0.56f, 0.6f), new(0.42f, 0.31f, 0.26f),
        Rim: new(0.5f, 0.46f, 0.4f));

    public LightColours Scenery { get; init; } = new(
        new(0.7f, 0.6f, 0.44f), new(0.44f, 0.49f, 0.66f), new(0.5f, 0.46f, 0.52f), new(0.42f, 0.31f, 0.26f));

    /// <summary>What the far end of the road fades into; its alpha is how much at most.</summary>
    public Colour Haze { get; init; } = ((Colour)0xF7D9A8).WithAlpha(0.5f);

    /// <summary>The world x at which the haze begins.</summary>
    public float HazeStart { get; init; } = -9;

    /// <summary>The world x at which the haze is thickest.</summary>
    public float HazeEnd { get; init; } = -30;

    /// <summary>Multiplies actors among scenery; the lamps near them lift it back towards white.</summary>
    public Colour ActorShade { get; init; } = Colour.White;
}

/// <summary>A point light that is part of a scenery model. Its colour is linear RGB and may exceed 1.</summary>
public readonly record struct Lamp(Vec3 Position, Colour Colour, float Reach);

/// <summary>The glare around something bright in a scenery model.</summary>
public readonly record struct Halo(Vec3 Position, Colour Colour, float Radius);
