using static Gravewall.Art.Effects.Layers;

namespace Gravewall.Art.Effects;

/// <summary>Markers that lie on the road, under the zombies, while the player aims. They loop.</summary>
public static class Aiming
{
    private const float ArrowLength = 12;
    private const int ChevronCount = 10;

    /// <summary>Of radius 1, to be scaled.</summary>
    public static readonly ParticleEffect Circle = new(
        Steady(EffectShape.Disc, Element.Fire.Deep.WithAlpha(0.3f), 2).OnGround(),
        Wave(Element.Fire.Body, 2, life: 1).OnGround(),
        Steady(EffectShape.Reticle, Element.Fire.Heart, 2.1f).OnGround() with { Spin = 90 },
        Steady(EffectShape.Cross, Element.Fire.Bright, 0.45f).OnGround())
    { Loops = true };

    /// <summary>A lane of marching chevrons from where it plays, along +z.</summary>
    public static readonly ParticleEffect Arrow = new(
    [
        Steady(EffectShape.Band, Element.Fire.Body.WithAlpha(0.4f), 1.3f).OnGround() with
        {
            Stretch = ArrowLength / 1.3f,
            Lead = 0.5f,
        },
        .. Enumerable.Range(0, ChevronCount).Select(Chevron),
    ])
    { Loops = true, Duration = 1 };

    /// <summary>Each moves up one place in a pass; the first grows in and the last shrinks away.</summary>
    private static Emitter Chevron(int index) => Steady(EffectShape.Chevron, Element.Fire.Bright, 0.85f).OnGround() with
    {
        Shape = EmitterShape.Cone,
        Direction = Vec3.UnitZ,
        Offset = Vec3.UnitZ * (index * ArrowLength / ChevronCount),
        Speed = ArrowLength / ChevronCount,
        SizeOverLife = [index == 0 ? 0 : 1, index == ChevronCount - 1 ? 0 : 1],
    };
}
