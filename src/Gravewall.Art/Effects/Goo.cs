using static Gravewall.Art.Effects.Layers;

namespace Gravewall.Art.Effects;

/// <summary>What zombies have instead of blood. Each plays at about chest height.</summary>
public static class Goo
{
    private static readonly Colour Bone = 0xF7F3E8;

    public static readonly ParticleEffect Zombie = new(Splash(Element.Slime));

    public static readonly ParticleEffect Boss = new(Splash(Element.Ichor).Scaled(1.4f));

    /// <summary>A zombie's end. Most of it flies outwards or lies on the road, so that the fall behind it still shows.</summary>
    public static readonly ParticleEffect Pop = new(
        Stain(EffectShape.Splat, Element.Slime.Deep.WithAlpha(0.7f), 1.35f, 1.5f),
        Puffs(Element.Slime.Smoke, 5, 0.5f, reach: 0.7f) with { Life = (0.22f, 0.36f) },
        Splat(Element.Slime.Body, 1.5f, 0.2f),
        Splat(Element.Slime.Heart, 0.8f, 0.13f),
        Drops(Element.Slime, 7, 0.24f),
        Debris(EffectShape.Chip, 3, 0.17f, Bone) with { Stretch = 1.6f });

    private static Emitter[] Splash(Element goo) => [Splat(goo.Body, 0.6f, 0.15f), Drops(goo, 4, 0.17f)];

    private static Emitter Splat(Colour colour, float size, float life) =>
        One(EffectShape.Splat, colour, size, life) with { SizeOverLife = [0.45f, 0.9f, 1, 1], Opacity = [1, 1, 1, 0], Angle = (0, 360) };
}
