/*
 * Builds looping effects for burning and poisoned ground of a given radius. Each lays flat Carpet
 * layers first and then adds sparse things that rise, made by Flames, Embers and Bubbles or by
 * Rising directly. Carpet sizes are diameters, hence the factor of 2, while the rising emitters
 * take radii. The rates grow with the radius, so that a larger zone does not look emptier.
 */
using static Gravewall.Art.Effects.Layers;

namespace Gravewall.Art.Effects;

/// <summary>Ground that harms whoever crosses it. What rises from it is sparse, so that zombies still show.</summary>
public static class Zones
{
    /// <summary>Under one zombie.</summary>
    public static readonly ParticleEffect BurningPatch = Fire(0.8f);

    public static readonly IReadOnlyList<ParticleEffect> Samples = [Fire(1.6f), Poison(3)];

    /// <summary>
    /// The first flames form the rim, so their rate follows the radius; the second fill the middle,
    /// so theirs follows its square. A radius of 1 gives 16 and 4 flames a second, a radius of 2
    /// gives 32 and 16. The rim's own radius range replaces the one from Rising, which would
    /// scatter flames inwards.
    /// </summary>
    public static ParticleEffect Fire(float radius) => new(
        Carpet(EffectShape.Disc, Element.Fire.Deep.Shaded(0.3f).WithAlpha(0.5f), 2 * radius),
        Carpet(EffectShape.Wave, Element.Fire.Body.WithAlpha(0.7f), 2 * radius),
        Carpet(EffectShape.Glow, Element.Fire.Body.WithAlpha(0.5f), 2.6f * radius) with { Glow = 0.8f },
        Carpet(EffectShape.Cracks, Element.Fire.Bright.WithAlpha(0.5f), 1.9f * radius),
        Flames(rate: 16 * radius, radius, size: 0.75f) with { Radius = (0.8f * radius, 0.95f * radius) },
        Flames(rate: 4 * radius * radius, 0.7f * radius, size: 0.9f),
        Embers(rate: 7 * radius, radius))
    { Loops = true };

    /// <summary>
    /// Splats cover the area, so their rate uses the square of the radius: at 3 it is 8.1 a second,
    /// beside 7.5 puffs and 21 bubbles. Their size is fixed, so a wider pool gets more splats and
    /// not bigger ones. Puffs start at zero opacity, so they drift in without popping up.
    /// </summary>
    public static ParticleEffect Poison(float radius) => new(
        Carpet(EffectShape.Disc, Element.Ichor.Deep.WithAlpha(0.36f), 2 * radius),
        Carpet(EffectShape.Wave, Element.Toxin.Body.WithAlpha(0.75f), 2 * radius),
        Rising(EffectShape.Splat, rate: 0.9f * radius * radius, 0.72f * radius, size: 2.3f).OnGround() with
        {
            Life = (1, 1.4f),
            Angle = (0, 360),
            Colours = [Element.Toxin.Bright.WithAlpha(0.75f), Element.Toxin.Body.WithAlpha(0.6f)],
        },
        Rising(EffectShape.Puff, rate: 2.5f * radius, 0.9f * radius, size: 1) with
        {
            Life = (0.9f, 1.3f),
            Speed = (0.4f, 0.8f),
            SizeOverLife = [0.4f, 1, 1.15f],
            Colours = [Element.Toxin.Bright, Element.Toxin.Body],
            Opacity = [0, 0.45f, 0.3f, 0],
            Spin = (-25, 25),
        },
        Bubbles(rate: 7 * radius, 0.95f * radius))
    { Loops = true };

    /// <summary>
    /// Lifted by 0.3 of its size, so a flame of 0.75 sits 0.225 higher and less of it is sunk in
    /// the road. It rises more slowly than Rising's default, to burn nearly in place.
    /// </summary>
    internal static Emitter Flames(float rate, float radius, float size) =>
        Rising(EffectShape.Blaze, rate, radius, size).Raised(0.3f * size) with
        {
            Life = (0.4f, 0.6f),
            Speed = (0.2f, 0.6f),
            Angle = (-10, 10),
        };

    /// <summary>
    /// Keeps the life from Rising but climbs about twice as fast, within a narrow cone, so embers
    /// leave the flames below them.
    /// </summary>
    internal static Emitter Embers(float rate, float radius) => Rising(EffectShape.Disc, rate, radius, size: 0.09f) with
    {
        ConeAngle = 20,
        Speed = (1.5f, 3),
        Colours = [Element.Fire.Heart, Element.Fire.Bright, Element.Fire.Body],
    };

    /// <summary>
    /// Opacity holds at full until the last step while the size swells to 1.2, so a bubble seems to
    /// pop. The bright tint is listed twice to make it the commoner one.
    /// </summary>
    internal static Emitter Bubbles(float rate, float radius) => Rising(EffectShape.Blob, rate, radius, size: 0.32f) with
    {
        SizeOverLife = [0.2f, 0.7f, 0.85f, 1, 1.2f],
        Opacity = [1, 1, 1, 1, 1, 0],
        Tints = [Element.Toxin.Bright, Element.Toxin.Bright, Element.Ichor.Body],
    };
}
