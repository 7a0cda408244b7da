using static Gravewall.Art.Effects.Layers;

namespace Gravewall.Art.Effects;

/// <summary>What the drummer, the nurse and the spitter do. Those that show a reach are drawn for a radius of 1.</summary>
public static class ZombiePowers
{
    private static readonly Colour Beat = 0xFF6FD8;
    private static readonly Colour Cure = Element.Health.Body;
    private static readonly Colour Bile = Element.Slime.Bright;

    /// <summary>Rings that roll out to the edge of the drummer's reach.</summary>
    public static readonly ParticleEffect DrumBeat = new(Ripple(Beat) with { Burst = 1, Life = 0.9f })
    {
        Loops = true,
        Duration = 0.5f,
    };

    /// <summary>It gathers while the nurse raises her syringe, and bursts as the cure takes.</summary>
    public static readonly ParticleEffect Healing = new(
        new Emitter(EffectShape.Glow)
        {
            Burst = 1,
            Life = 1.3f,
            Facing = ParticleFacing.Ground,
            Size = 2.4f,
            SizeOverLife = [0.2f, 0.4f, 1, 1],
            Colours = [Cure],
            Opacity = [0, 0.6f, 0.6f, 0],
            Glow = 0.4f,
        },
        Ripple(Cure) with { Burst = 1, Delay = 0.6f, Life = 0.7f, Opacity = [1, 0.8f, 0] },
        new Emitter(EffectShape.Sparkle)
        {
            Burst = 16,
            Delay = 0.6f,
            Life = (0.5f, 0.9f),
            Shape = EmitterShape.Circle,
            Radius = (0.15f, 0.9f),
            Gravity = -1.6f,
            Size = (0.14f, 0.22f),
            SizeOverLife = [0.3f, 1, 0.9f, 0],
            Colours = [Colour.White, Cure, Cure],
            Glow = 0.3f,
        });

    /// <summary>A gob that flies six units along +z and bursts on the wall.</summary>
    public static readonly ParticleEffect Spit = new(
        Gob with { Burst = 1, Size = 0.5f },
        Gob with { Burst = 5, Speed = (11, 15), ConeAngle = 3, Size = (0.14f, 0.28f) },
        OnTheWall(Stain(EffectShape.Splat, Bile, 1.1f, 0.4f) with { Facing = ParticleFacing.Camera }),
        OnTheWall(Drops(Element.Slime, 7, 0.28f)));

    private static Emitter Gob => new(EffectShape.Blob)
    {
        Life = 0.34f,
        Shape = EmitterShape.Cone,
        Direction = Vec3.Normalize(new(0, 0.2f, 1)),
        Speed = 16,
        Gravity = 17,
        Facing = ParticleFacing.Motion,
        Stretch = 1.4f,
        Colours = [Bile],
    };

    private static Emitter OnTheWall(Emitter emitter) => emitter with { Delay = 0.33f, Offset = new(0, 0.1f, 5.3f) };

    private static Emitter Ripple(Colour colour) => new(EffectShape.Wave)
    {
        Facing = ParticleFacing.Ground,
        Size = 2,
        SizeOverLife = [0.15f, 0.6f, 0.87f, 1],
        Colours = [colour],
        Opacity = [0.75f, 0.45f, 0],
        Glow = 0.3f,
    };
}
