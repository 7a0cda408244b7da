using static Gravewall.Art.Effects.Layers;

namespace Gravewall.Art.Effects;

/// <summary>What shows on a zombie while something ails or drives it. All loop, and leave the face free.</summary>
public static class Ailments
{
    /// <summary>Plays at the feet.</summary>
    public static readonly ParticleEffect Burning = new(
        Carpet(EffectShape.Glow, Element.Fire.Body.WithAlpha(0.6f), 1.6f) with { Glow = 0.8f },
        Zones.Flames(rate: 11, radius: 0.38f, size: 0.62f) with { Radius = (0.25f, 0.38f), Speed = (0.4f, 1.3f) },
        Zones.Embers(rate: 4, radius: 0.3f).Raised(0.9f))
    { Loops = true };

    /// <summary>Plays at the feet.</summary>
    public static readonly ParticleEffect Poisoned = new(
        Carpet(EffectShape.Glow, Element.Toxin.Body.WithAlpha(0.6f), 1.4f),
        Zones.Bubbles(rate: 8, radius: 0.5f).Raised(0.7f) with { Radius = (0.3f, 0.5f) })
    { Loops = true };

    /// <summary>Plays at the feet, unrotated.</summary>
    public static readonly ParticleEffect Frozen = new(
        Carpet(EffectShape.Splat, Element.Frost.Bright.WithAlpha(0.7f), 1.7f),
        Icicle(0.05f, -0.34f, size: 0.4f, angle: 104),
        Icicle(0.1f, 0.34f, size: 0.46f, angle: 78),
        Icicle(0.34f, -0.12f, size: 0.3f, angle: 96),
        Icicle(0.36f, 0.14f, size: 0.22f, angle: 82),
        Rising(EffectShape.Sparkle, rate: 5, radius: 0.45f, size: 0.34f).Raised(0.7f) with { Speed = (-0.2f, 0.5f) })
    { Loops = true };

    /// <summary>Stars that circle the point where it plays: the top of the head.</summary>
    public static readonly ParticleEffect Stunned = new(
        Steady(EffectShape.Ring, Element.Fire.Heart.WithAlpha(0.7f), 0.6f) with { Stretch = 1.5f },
        Steady(EffectShape.Star, Element.Fire.Bright, 0.4f) with
        {
            Burst = 3,
            Shape = EmitterShape.Circle,
            Radius = 0.42f,
            Orbit = 360,
            Spin = 144,
        })
    { Loops = true };

    /// <summary>The drummer's beat, from the top of the head.</summary>
    public static readonly ParticleEffect DrumNotes = new(
        Rising(EffectShape.Note, rate: 3, radius: 0.4f, size: 0.5f) with
        {
            Life = 0.85f,
            ConeAngle = 25,
            Size = (0.42f, 0.52f),
            Angle = (-22, 22),
            Tints = [0xFFD83A, 0xFF6FAE, 0x5FE6FF],
        })
    { Loops = true };

    private static Emitter Icicle(float x, float z, float size, float angle) =>
        Steady(EffectShape.Shard, Element.Frost.Bright, size) with
        {
            Offset = new Vec3(x, 0, z),
            Stretch = 1.8f,
            Angle = angle,
            Lead = 0.3f,
        };
}
