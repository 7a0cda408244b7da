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
        Stain(EffectShape.Splat, Element.Slime.Body.WithAlpha(0.65f), 1.35f, 1.5f),
        Puffs(Element.Slime.Smoke, 5, 0.6f, reach: 0.95f) with { Life = (0.22f, 0.36f) },
        Splat(Element.Slime.Bright, 1.8f, 0.2f),
        One(EffectShape.Burst, Element.Slime.Heart, 1, 0.1f) with { Angle = (0, 360) },
        Drops(Element.Slime, 7, 0.28f),
        Debris(EffectShape.Chip, 3, 0.17f, Bone) with { Stretch = 1.6f });

    private static Emitter[] Splash(Element goo) => [Splat(goo.Bright, 0.7f, 0.15f), Drops(goo, 4, 0.21f)];

    private static Emitter Splat(Colour colour, float size, float life) =>
        One(EffectShape.Splat, colour, size, life) with
        {
            SizeOverLife = [0.45f, 0.9f, 1, 1],
            Opacity = [1, 1, 1, 0],
            Angle = (0, 360),
        };
}
