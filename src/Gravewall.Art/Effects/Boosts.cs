/*
 * Builds the particle effects for healing, levelling up, and a crate that waits or is opened. Each
 * is a fixed ParticleEffect made of emitters from Layers, adjusted by with expressions. The
 * helpers at the end supply rising streaks, crosses and chevrons, which the effects then raise,
 * move or thin out. Beacon loops, while Heal, Medic and LevelUp emit for a set Duration.
 */
using static Gravewall.Art.Effects.Layers;

namespace Gravewall.Art.Effects;

/// <summary>Someone getting better or stronger. Each plays at the feet.</summary>
public static class Boosts
{
    /// <summary>
    /// How long Heal and LevelUp go on emitting. Particles already out live on, so a cross born at
    /// the last moment with a life of 0.8 is gone only after 1.25 seconds.
    /// </summary>
    private const float Seconds = 0.45f;

    /// <summary>On a zombie that the nurse has healed.</summary>
    public static readonly ParticleEffect Heal = new(
        Wave(Element.Health.Body, 1.4f, 0.4f).OnGround(),
        Crosses(rate: 8, radius: 0.4f).Raised(0.6f))
    { Duration = Seconds };

    /// <summary>Along the whole wall, which runs along z through the point where it plays.</summary>
    public static readonly ParticleEffect Medic = new(
    [
        .. new[] { -2.4f, -1.2f, 0, 1.2f, 2.4f }.SelectMany(z => new[]
        {
            Light(Element.Health.Body, 2.6f, 1.1f) with
            {
                Offset = new Vec3(0, 0.5f, z),
                Opacity = [0, 0.5f, 0.3f, 0],
                Glow = 0.7f,
            },
            Streaks(Element.Health, radius: 0.6f) with { Offset = new Vec3(0, 0.4f, z), Rate = 7 },
            Crosses(rate: 5, radius: 0.55f) with { Offset = new Vec3(0, 0.7f, z), Size = (0.4f, 0.62f), Speed = (1.5f, 2.6f) },
        }),
    ])
    { Duration = 0.7f };

    /// <summary>A level gained, a boost taken, the guardian appearing.</summary>
    public static readonly ParticleEffect LevelUp = new(
        Light(Element.Gold.Body, 3, 0.7f).OnGround(),
        Wave(Element.Gold.Body, 2.4f, 0.45f).OnGround(),
        Light(Element.Gold.Body.WithAlpha(0.5f), 1.6f, 0.6f) with { Stretch = 2.4f, Angle = 90, Lead = 0.25f },
        Streaks(Element.Gold, radius: 0.65f),
        Arrows(rate: 7),
        Twinkles(Element.Gold.Body, 7, reach: 1).Raised(1))
    { Duration = Seconds };

    /// <summary>Loops around a crate, so that it is found in a crowd.</summary>
    public static readonly ParticleEffect Beacon = new(
        Steady(EffectShape.Glow, Element.Gold.Body.WithAlpha(0.8f), 2.8f).OnGround() with { Glow = 0.5f },
        Wave(Element.Gold.Bright, 2.4f, life: 1).OnGround(),
        Rising(EffectShape.Sparkle, rate: 7, radius: 0.6f, size: 0.5f).Raised(0.7f) with
        {
            Tints = [Colour.White, Element.Gold.Bright],
        })
    { Loops = true };

    /// <summary>A crate being opened; it plays at the thing itself.</summary>
    public static readonly ParticleEffect Pickup = new(
    [
        Wave(Element.Gold.Bright, 2, 0.3f),
        .. Bang(Element.Gold, 1.3f, 0.15f),
        Debris(EffectShape.Star, 6, 0.36f, Element.Gold.Body),
        Twinkles(Element.Gold.Body, 6, reach: 1.1f),
    ]);

    /// <summary>
    /// The radius passed in is the outer edge: 0.65 starts the streaks between 0.455 and 0.65 from
    /// the middle, which leaves the space inside clear. The rate suits a single column; Medic
    /// lowers it to 7 for each of its five, 35 in all.
    /// </summary>
    internal static Emitter Streaks(Element element, float radius) =>
        Rising(EffectShape.Streak, rate: 28, radius, size: 0.11f) with
        {
            Life = (0.35f, 0.5f),
            Radius = (0.7f * radius, radius),
            Speed = (3, 5.5f),
            Facing = ParticleFacing.Motion,
            Stretch = 7,
            Colours = [element.Heart, element.Bright, element.Body],
        };

    /// <summary>
    /// Medic replaces the size set here with a wider range and sets its own speed, but keeps the
    /// life and colours.
    /// </summary>
    private static Emitter Crosses(float rate, float radius) =>
        Rising(EffectShape.Cross, rate, radius, size: 0.42f) with
        {
            Life = (0.6f, 0.8f),
            Colours = [Element.Health.Bright, Element.Health.Body, Element.Health.Body],
        };

    /// <summary>
    /// With radius 0 they start above the middle, 1.2 up. At speed 3.2 for 0.55 seconds they climb
    /// at most 1.76, to just under 3.
    /// </summary>
    private static Emitter Arrows(float rate) =>
        Rising(EffectShape.Chevron, rate, radius: 0, size: 0.6f).Raised(1.2f) with
        {
            Size = 0.6f,
            Life = 0.55f,
            Speed = 3.2f,
            Angle = 90,
            Colours = [Element.Fire.Bright],
        };
}
