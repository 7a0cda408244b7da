using static Gravewall.Art.Effects.Layers;

namespace Gravewall.Art.Effects;

/// <summary>Electricity: from the sky, between zombies, and on them.</summary>
public static class Lightning
{
    public static readonly LineStyle Bolt = new(Element.Arc.Body, 0.3f) { Core = Element.Arc.Heart };

    /// <summary>From the sky to the ground where it plays.</summary>
    public static readonly ParticleEffect Strike = new(
    [
        Stain(EffectShape.Cracks, Element.Arc.Smoke.Shaded(0.5f), 1.7f, 0.8f),
        Light(Element.Arc.Body, 4, 0.35f).OnGround(),
        Wave(Element.Arc.Bright, 2.4f, 0.3f).OnGround(),
        SkyBolt(1.05f),
        SkyBolt(0.8f) with { Delay = 0.11f, Stretch = 6, Angle = (80, 100) },
        .. Bang(Element.Arc, 1.5f, 0.22f).Raised(0.2f),
        Sparks(Element.Arc, 9, reach: 1.4f) with { Shape = EmitterShape.Dome },
    ]);

    /// <summary>A zombie being shocked; it plays at the feet.</summary>
    public static readonly ParticleEffect Shock = new(
    [
        Light(Element.Arc.Body, 2.4f, 0.4f).OnGround(),
        Light(Element.Arc.Body, 2, 0.3f).Raised(0.7f),
        Crackle(3, 0.3f).Raised(0.7f) with { Rate = 22, Radius = 0.12f },
        .. Bang(Element.Arc, 1, 0.14f).Raised(0.7f),
    ])
    { Duration = 0.4f };

    /// <summary>A crackling bolt; set its ends.</summary>
    public static Beam NewBeam() => new(Bolt) { Jaggedness = 0.3f };

    /// <summary>Little bolts that leap from a point.</summary>
    internal static Emitter Crackle(int count, float width) => new(EffectShape.Bolt)
    {
        Burst = count,
        Life = (0.08f, 0.15f),
        Facing = ParticleFacing.Motion,
        Size = (0.9f * width, 1.3f * width),
        Stretch = 2.2f,
        Lead = 0.5f,
    };

    private static Emitter SkyBolt(float width) =>
        One(EffectShape.Bolt, Colour.White, width, 0.14f) with
        {
            Stretch = 5,
            Lead = 0.48f,
            Angle = (86, 94),
            Opacity = [1, 1, 1, 0.3f],
        };
}
