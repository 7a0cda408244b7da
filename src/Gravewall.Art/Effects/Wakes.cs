/*
 * Builds what a flying thing carries with it and what it leaves behind. Emitters from Left live in
 * world space and stay where they were dropped, while those from Steady and Jet move with their
 * owner. Forward points a picture along +z, the direction of flight. ShotLooks puts Pierce and
 * Sonic on the nodes of its bullets, and uses Smoke as the line of the rocket.
 */
using static Gravewall.Art.Effects.Layers;

namespace Gravewall.Art.Effects;

/// <summary>What surrounds and follows something that flies along +z. All loop.</summary>
internal static class Wakes
{
    public static readonly LineStyle Smoke = new(new Colour(0.95f, 0.92f, 0.9f, 0.55f), 0.3f) { Glow = 0 };

    /// <summary>
    /// At 45 puffs a second, each living about 0.3 seconds, some 14 trail behind at once; they
    /// start in the flame's heart colour and turn white.
    /// </summary>
    public static readonly ParticleEffect Exhaust = new(
    [
        Left(EffectShape.Puff, rate: 45, size: 0.52f) with
        {
            Colours = [Element.Fire.Heart, Colour.White],
            Opacity = [1, 0.75f, 0.3f],
        },
        .. Jet(Element.Fire),
    ])
    { Loops = true };

    public static readonly ParticleEffect Glitter = new(
        [Left(EffectShape.Sparkle, rate: 45, size: 0.45f) with { Tints = Element.Party, Speed = 1.2f }, .. Jet(Element.Sound)])
    { Loops = true };

    public static readonly ParticleEffect Fuse = new(
        Left(EffectShape.Sparkle, rate: 24, size: 0.3f) with { Colours = [Element.Fire.Heart, Element.Fire.Body] })
    { Loops = true };

    /// <summary>
    /// The sparkles are dropped along the way, while the glow, crescent and two flames ride along.
    /// The gold flame is narrower than the red one but more stretched, so it shows as a core.
    /// </summary>
    public static readonly ParticleEffect Pierce = new(
        Left(EffectShape.Sparkle, rate: 40, size: 0.45f) with { Colours = [Colour.White, Element.Gold.Body], Speed = 2 },
        Steady(EffectShape.Glow, Element.Gold.Body, 2.4f) with { Glow = 0.8f },
        Forward(Steady(EffectShape.Crescent, Element.Gold.Bright, 1.2f)),
        Forward(Steady(EffectShape.Flame, Element.Fire.Body, 0.55f)) with { Stretch = 3 },
        Forward(Steady(EffectShape.Flame, Element.Gold.Heart, 0.34f)) with { Stretch = 3.6f })
    { Loops = true };

    /// <summary>
    /// The dropped crescents have no speed of their own, so the flight alone spaces them out. At 16
    /// a second and 0.38 seconds each, about six are alive, shrinking from 2.2 to 1.1 behind the
    /// two steady ones.
    /// </summary>
    public static readonly ParticleEffect Sonic = new(
        Steady(EffectShape.Glow, Element.Sound.Body.WithAlpha(0.7f), 3).OnGround() with { Glow = 0.6f },
        Forward(Left(EffectShape.Crescent, rate: 16, size: 2)) with
        {
            Life = 0.38f,
            Speed = 0,
            Size = 2,
            SizeOverLife = [1.1f, 0.55f],
            Opacity = [1, 0.85f, 0],
            Colours = [Element.Sound.Bright, Element.Sound.Body, Element.Plasma.Body],
        },
        Forward(Steady(EffectShape.Crescent, Element.Sound.Body, 2.6f)),
        Forward(Steady(EffectShape.Crescent, Element.Sound.Heart, 2.2f)),
        Left(EffectShape.Note, rate: 12, size: 0.55f) with
        {
            Radius = 0.8f,
            Speed = 1.5f,
            Life = 0.5f,
            Angle = (-20, 20),
            Tints = Element.Party,
        })
    { Loops = true };

    /// <summary>
    /// Leaves radius and cone angle as they were, unlike Ahead in MuzzleFlashes.
    /// </summary>
    private static Emitter Forward(Emitter emitter) =>
        emitter with { Shape = EmitterShape.Cone, Direction = Vec3.UnitZ, Facing = ParticleFacing.Motion };

    /// <summary>Dropped along the way.</summary>
    private static Emitter Left(EffectShape shape, float rate, float size) => new(shape)
    {
        Rate = rate,
        Life = (0.22f, 0.38f),
        Speed = 0.5f,
        Size = (0.7f * size, size),
        SizeOverLife = Swell,
        InWorldSpace = true,
    };

    /// <summary>Renewed many times a second, which makes it flicker.</summary>
    private static Emitter[] Jet(Element element)
    {
        // Rate times life is 20 × 0.05 = 1, so a new flame comes as the last one goes; a lower
        // value would leave gaps and a higher one would overlap them. The direction set here
        // overrides the +z from Forward, because a jet points backwards.
        var flame = Forward(new Emitter(EffectShape.Flame)) with
        {
            Rate = 20,
            Life = 0.05f,
            Direction = -Vec3.UnitZ,
            Size = (0.26f, 0.34f),
            Stretch = 2.6f,
            Lead = 0.42f,
            Colours = [element.Body],
        };
        // Even the largest heart, at 0.2, is narrower than the smallest body, at 0.26, so the hot
        // core always has a coloured rim.
        return [flame, flame with { Size = (0.15f, 0.2f), Colours = [element.Heart] }];
    }
}
