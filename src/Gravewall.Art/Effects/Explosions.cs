using static Gravewall.Art.Effects.Layers;

namespace Gravewall.Art.Effects;

/// <summary>Things blowing up. An even ball of puffs reads as a flower, so each has spikes, lumps, smoke and debris.</summary>
public static class Explosions
{
    private const float Heart = 0.6f;

    /// <summary>On the ground, about 1.5 in radius.</summary>
    public static readonly ParticleEffect Bomb = new(FieryBlast());

    /// <summary>A splash of radius 1 around the point that was hit. Guns repeat it, so it is brief.</summary>
    public static readonly ParticleEffect Small = new(
    [
        Light(Element.Fire.Body, 3.2f, 0.25f).OnGround(),
        Wave(Element.Fire.Bright, 2.2f, 0.25f).OnGround(),
        .. new[] { Smoke(Element.Fire) with { Burst = 3 } }.Scaled(0.6f, time: 0.6f),
        .. Fireball(Element.Fire, lumps: 6).Scaled(0.72f, time: 0.75f),
        Sparks(Element.Fire, 7, reach: 1.2f),
    ]);

    /// <summary>About 2.3 in radius, with a column of fire.</summary>
    public static readonly ParticleEffect Big = new(
    [
        Stain(EffectShape.Cracks, Element.Fire.Smoke.Shaded(0.5f), 3.6f, 1.3f),
        .. FieryBlast().Scaled(1.4f, time: 1.1f),
        .. Fireball(Element.Fire, lumps: 6).Scaled(0.9f).Raised(2.2f).Delayed(0.1f),
    ]);

    /// <summary>A burst of toxic slime, on the ground.</summary>
    public static readonly ParticleEffect Green = new(
    [
        Stain(EffectShape.Splat, Element.Toxin.Body.WithAlpha(0.8f), 3.2f, 1.3f),
        .. Blast(Element.Toxin, Drops(Element.Toxin, 12, 0.34f)),
    ]);

    /// <summary>
    /// A butcher bursting: the burst of slime at twice its size, about 4 in radius. Its pieces are twice as large, so half
    /// as many fill it, and its flash is a smaller one's: at twice the size it would light the whole road.
    /// </summary>
    public static readonly ParticleEffect Burst = new(
    [
        .. new[] { Stain(EffectShape.Splat, Element.Toxin.Body.WithAlpha(0.8f), 3.2f, 1.3f) }.Scaled(2),
        .. Blast(Element.Toxin, Drops(Element.Toxin, 6, 0.34f), flash: 3.5f, density: 0.5f).Scaled(2),
    ]);

    /// <summary>Something of steel breaking up: no fire, only sparks, plates and dust.</summary>
    public static readonly ParticleEffect Metal = new(
    [
        Wave(Colour.White, 3, 0.3f).OnGround(),
        Dust(9, 0.7f, reach: 1.1f),
        Puffs(0xA9A6B8, 5, 0.9f, reach: 0.7f).Raised(Heart),
        .. Bang(Element.Gold, 1.9f, 0.16f).Raised(Heart),
        Sparks(Element.Fire, 12, reach: 1.6f).Raised(Heart),
        Debris(EffectShape.Chip, 11, 0.42f, 0xB8C6D6, 0x6C7896, 0xF7F3E8, 0xFF7A1F).Raised(Heart),
    ]);

    /// <summary>Three pops of coloured stars around the point that was hit.</summary>
    public static readonly ParticleEffect Fireworks = new(
    [
        Light(Element.Sound.Body, 3.4f, 0.35f).OnGround(),
        .. StarShell(Element.Sound, Vec3.Zero),
        .. StarShell(Element.Arc, new Vec3(0.6f, 0.8f, 0.4f)).Scaled(0.7f).Delayed(0.09f),
        .. StarShell(Element.Gold, new Vec3(-0.6f, 1, -0.6f)).Scaled(0.7f).Delayed(0.17f),
    ]);

    /// <summary>A flash-bang on the ground: light, rings and stars, and no harm to the road.</summary>
    public static readonly ParticleEffect Stun = new(
    [
        Light(Element.Arc.Bright, 5.5f, 0.4f).OnGround(),
        Wave(Element.Arc.Body, 4, 0.35f).OnGround(),
        Wave(Element.Gold.Body, 3.2f, 0.4f).OnGround() with { Delay = 0.1f },
        Wave(Colour.White, 3.2f, 0.25f).Raised(Heart),
        .. Bang(Element.Arc, 3, 0.24f).Raised(Heart),
        Sparks(Element.Arc, 12, reach: 2).Raised(Heart),
        Debris(EffectShape.Star, 9, 0.55f, Element.Fire.Bright).Raised(Heart) with { Gravity = 9, Drag = 2, ConeAngle = 75 },
    ]);

    private static Emitter[] FieryBlast() =>
    [
        Stain(EffectShape.Burst, Element.Fire.Smoke.Shaded(0.5f).WithAlpha(0.4f), 2.8f, 1.2f),
        .. Blast(Element.Fire, Debris(EffectShape.Chip, 8, 0.28f, Element.Fire.Smoke, Element.Fire.Deep)),
    ];

    /// <param name="flash">The width of the light on the ground.</param>
    /// <param name="density">The share of the usual number of pieces.</param>
    private static Emitter[] Blast(Element element, Emitter debris, float flash = 6, float density = 1)
    {
        int Pieces(int count) => (int)MathF.Ceiling(count * density);
        return
        [
            Light(element.Body, flash, 0.45f).OnGround(),
            Wave(element.Bright, 3.8f, 0.35f).OnGround(),
            Dust(Pieces(10), 0.7f, reach: 1.3f) with { Colours = [0xB8978A] },
            Smoke(element, Pieces(7)).Raised(Heart),
            debris.Raised(Heart) with { Life = (0.6f, 0.85f), Speed = (5, 7.5f) },
            Sparks(element, Pieces(14), reach: 2.1f).Raised(Heart) with { Shape = EmitterShape.Dome },
            .. Fireball(element, lumps: Pieces(10)).Raised(Heart),
        ];
    }

    private static Emitter Smoke(Element element, int puffs = 7) => Puffs(element.Smoke, puffs, 1.15f, reach: 1) with
    {
        Delay = 0.04f,
        Life = (0.5f, 0.75f),
        Shape = EmitterShape.Cone,
        ConeAngle = 42,
        Speed = (5, 10),
        Drag = 6,
        Colours = [element.Smoke, element.Smoke.Shaded(1.35f)],
        Opacity = [1, 1, 0.6f],
        Spin = (-30, 30),
    };

    private static Emitter[] Fireball(Element element, int lumps)
    {
        var spikes = new Emitter(EffectShape.Flame)
        {
            Burst = lumps + 1,
            Life = (0.16f, 0.26f),
            Shape = EmitterShape.Dome,
            Speed = 0.5f,
            Facing = ParticleFacing.Motion,
            Size = (0.36f, 0.52f),
            Stretch = 3.6f,
            Lead = 0.5f,
            SizeOverLife = [0.5f, 1, 1, 0.5f],
            Colours = [element.Bright, element.Body],
        };
        var body = Puffs(element.Body, lumps, 1.25f, reach: 0.8f) with
        {
            Life = (0.34f, 0.52f),
            Drag = 11,
            Gravity = -5,
            Colours = [element.Body.Shaded(1.35f), element.Body, element.Body, element.Deep, element.Smoke],
        };
        var core = body with
        {
            Burst = lumps / 2,
            Life = (0.26f, 0.38f),
            Speed = (1.5f, 3),
            Size = (0.6f, 0.95f),
            Colours = [element.Heart, element.Bright.Shaded(1.15f), element.Bright, element.Body],
            Glow = 0.25f,
        };
        return [spikes, body, core, Light(element.Bright.WithAlpha(0.7f), 2.6f, 0.22f)];
    }

    private static Emitter[] StarShell(Element element, Vec3 centre)
    {
        Emitter[] layers =
        [
            .. Bang(element, 1.4f, 0.14f),
            Sparks(element, 12, reach: 1.5f) with
            {
                Life = (0.3f, 0.42f),
                Size = (0.12f, 0.15f),
                Stretch = 3.5f,
                Colours = [element.Heart, element.Body, element.Body],
            },
            Twinkles(Colour.White, 6, reach: 1.3f) with { Tints = Element.Party, Gravity = 3 },
        ];
        return [.. layers.Select(layer => layer with { Offset = centre })];
    }
}
