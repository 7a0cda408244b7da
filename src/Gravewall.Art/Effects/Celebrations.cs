/*
 * Composes the effects for chests, prizes, confetti and fusion that are shown in the interface
 * rather than on the field. Each is a fixed set of emitters, mostly from Layers. Sunburst, Spray
 * and Fountain hold settings that several effects share, and an effect may override tints or
 * angles on what they return. Cannon builds on Fountain in the same way.
 */
using static Gravewall.Art.Effects.Layers;

namespace Gravewall.Art.Effects;

/// <summary>Effects for <see cref="UIParticles"/>. Each fits a square of <see cref="Span"/> units.</summary>
public static class Celebrations
{
    /// <summary>
    /// Only the light of FusionExplosion takes its size from this. The other sizes are plain
    /// numbers, so changing this alone would not rescale them.
    /// </summary>
    public const float Span = 12;

    /// <summary>
    /// FusionCharge emits until 0.8 and its streaks live 0.3, so the last of them end at 1.1,
    /// together with its two lights. The streaks start 4 to 5.2 out and move inwards at 13, 3.9 in
    /// all, so they stop short of the middle.
    /// </summary>
    private const float ChargeSeconds = 1;

    /// <summary>From the mouth of a chest.</summary>
    public static readonly ParticleEffect ChestBurst = new(
    [
        Sunburst(Element.Gold.Body, 11, life: 0.9f),
        Light(Element.Gold.Body, 8, 0.6f),
        Wave(Element.Gold.Bright, 9, 0.45f),
        .. Bang(Element.Gold, 4, 0.18f),
        Fountain(EffectShape.Star, 14, 1.15f) with { Tints = [Element.Gold.Body, Element.Gold.Bright] },
        .. Spray(Element.Gold),
    ]);

    /// <summary>Loops behind a prize of high rank. It is white, to be tinted.</summary>
    public static readonly ParticleEffect Shine = new(
        Steady(EffectShape.Glow, Colour.White.WithAlpha(0.9f), 9) with { Glow = 0.5f },
        Steady(EffectShape.Rays, Colour.White.WithAlpha(0.6f), 11) with { Spin = 30, Glow = 0.5f },
        Steady(EffectShape.Rays, Colour.White.WithAlpha(0.3f), 8) with { Spin = -30, Glow = 0.5f },
        Twinkles(Colour.White, 0, reach: 0) with
        {
            Rate = 10,
            Life = (0.6f, 1),
            Radius = (3, 4.6f),
            Speed = 0.5f,
            Drag = 0,
            Size = (0.4f, 0.9f),
        })
    { Loops = true };

    /// <summary>Two cannons from the lower corners.</summary>
    public static readonly ParticleEffect Confetti = new(Cannon(side: -1), Cannon(side: 1)) { Duration = 0.25f };

    /// <summary>Draws power in for one second.</summary>
    public static readonly ParticleEffect FusionCharge = new(
        Light(Element.Plasma.Body, 8, ChargeSeconds + 0.1f) with
        {
            SizeOverLife = [0.2f, 1],
            Opacity = [0, 0.7f, 1],
            Glow = 0.7f,
        },
        Wave(Element.Arc.Bright, 8, 0.35f) with { Burst = 0, Rate = 5, SizeOverLife = [1, 0.7f, 0.1f], Opacity = [0, 0.8f, 1] },
        new Emitter(EffectShape.Streak)
        {
            Rate = 70,
            Life = 0.3f,
            Radius = (4, 5.2f),
            Speed = -13,
            Facing = ParticleFacing.Motion,
            Size = (0.14f, 0.24f),
            Stretch = 7,
            Opacity = [0, 1, 1],
            Tints = [Element.Plasma.Bright, Element.Arc.Bright, Colour.White],
        },
        Lightning.Crackle(0, 1) with { Rate = 16, Delay = 0.2f, Radius = 0.6f },
        Light(Colour.White, 4.5f, ChargeSeconds + 0.1f) with { SizeOverLife = [0, 0.4f, 1], Opacity = [1] })
    { Duration = ChargeSeconds - 0.2f };

    /// <summary>
    /// The second ring is smaller and starts 0.08 later, so it trails the first.
    /// </summary>
    public static readonly ParticleEffect FusionExplosion = new(
    [
        Light(Element.Plasma.Body, Span, 0.55f),
        Wave(Element.Plasma.Bright, 11, 0.45f),
        Wave(Element.Arc.Bright, 9, 0.45f) with { Delay = 0.08f },
        .. Bang(Element.Plasma, 8, 0.24f),
        .. Spray(Element.Plasma),
    ]);

    /// <summary>
    /// The stars leave in a cone of 80, and the rays outlast them: 1.2 seconds against at most
    /// 1.15.
    /// </summary>
    public static readonly ParticleEffect FusionComplete = new(
    [
        Sunburst(Element.Gold.Body.WithAlpha(0.8f), 11, life: 1.2f),
        Wave(Element.Gold.Body, 9, 0.5f),
        Fountain(EffectShape.Star, 12, 1) with { Tints = Element.Party, ConeAngle = 80 },
        .. Spray(Element.Gold),
    ]);

    /// <summary>
    /// Opens quickly and then holds its full size while the opacity falls to nothing, so it fades
    /// instead of shrinking. A spin of 40 over a life of 0.9 turns it by 36 degrees.
    /// </summary>
    private static Emitter Sunburst(Colour colour, float size, float life) =>
        One(EffectShape.Rays, colour, size, life) with
        {
            SizeOverLife = [0.3f, 0.95f, 1, 1, 1],
            Opacity = [1, 0.8f, 0],
            Spin = 40,
            Glow = 0.8f,
        };

    /// <summary>
    /// Scaling applies to the reach as well: 2.1 times 2.1 is about 4.4, within the 6 that half a
    /// span allows.
    /// </summary>
    private static Emitter[] Spray(Element element) =>
        new[] { Sparks(element, 22, reach: 2.1f), Twinkles(element.Bright, 14, reach: 2.1f) }.Scaled(2.1f, time: 1.5f);

    /// <summary>
    /// With landing off, the pieces keep falling instead of coming to rest. Cannon overrides the
    /// motion but relies on this.
    /// </summary>
    private static Emitter Fountain(EffectShape shape, int count, float size) =>
        Debris(shape, count, size) with
        {
            Life = (0.8f, 1.15f),
            Speed = (8, 14),
            Drag = 2,
            Gravity = 9,
            Lands = false,
            Spin = (-250, 250),
        };

    /// <summary>
    /// Fires upwards and inwards: side -1 starts at x -5 and leans towards +x. The rate comes on
    /// top of the 18 pieces asked of Fountain; over Confetti's 0.25 seconds, 110 adds about 27.
    /// </summary>
    private static Emitter Cannon(int side) => Fountain(EffectShape.Chip, 18, 0.4f) with
    {
        Rate = 110,
        Life = (1.5f, 2.1f),
        Offset = new Vec3(side * 5, -3.5f, 0),
        Direction = new Vec3(-side * 0.55f, 1, 0),
        ConeAngle = 24,
        Speed = (16, 40),
        Drag = 4,
        Gravity = 2.8f,
        Stretch = 1.4f,
        Spin = (-500, 500),
        Tints = Element.Party,
    };
}
