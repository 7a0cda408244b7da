using static Gravewall.Art.Effects.Layers;

namespace Gravewall.Art.Effects;

/// <summary>
/// A shot landing, at the point that was hit. They come many times a second, so each is a few small, brief quads.
/// </summary>
public static class Impacts
{
    public static readonly ParticleEffect Kinetic = new(Hit(Element.Powder, 0.75f));

    public static readonly ParticleEffect Pellet = new(Hit(Element.Powder, 0.58f));

    public static readonly ParticleEffect Frost = new(
    [
        .. Bang(Element.Frost, 0.8f, 0.13f),
        Debris(EffectShape.Shard, 4, 0.3f, Element.Frost.Bright, Element.Frost.Body) with
        {
            Life = (0.25f, 0.4f),
            Speed = (2.5f, 4),
            Stretch = 1.4f,
        },
    ]);

    public static readonly ParticleEffect Arc = new([Lightning.Crackle(3, 0.3f), .. Bang(Element.Arc, 0.8f, 0.13f)]);

    public static readonly ParticleEffect Rail = new([Wave(Element.Plasma.Body, 1.2f, 0.2f), .. Hit(Element.Plasma, 0.95f)]);

    public static readonly ParticleEffect Toxic = new(
    [
        Drops(Element.Toxin, 3, 0.16f),
        .. Bang(Element.Toxin with { Body = Element.Plasma.Deep, Heart = Element.Toxin.Bright }, 0.7f, 0.12f),
    ]);

    public static readonly ParticleEffect Fire = new(
    [
        Puffs(Colour.White, 3, 0.55f, reach: 0.35f) with { Picture = EffectShape.Blaze, Life = (0.2f, 0.32f), Gravity = -9 },
        .. Bang(Element.Fire, 0.7f, 0.1f),
    ]);

    public static readonly ParticleEffect Golden = new([.. Hit(Element.Gold, 1), Twinkles(Element.Gold.Body, 3, reach: 0.7f)]);

    /// <summary>A blow or an axe on the wall, a gate or a shield.</summary>
    public static readonly ParticleEffect Clang = new(
    [
        Debris(EffectShape.Chip, 3, 0.2f, 0xB8C6D6, 0x6C7896) with { Life = (0.3f, 0.45f), Speed = (2.5f, 4) },
        .. Hit(Element.Gold, 0.8f),
    ]);

    /// <summary>What a piercing shot does to each zombie on its way.</summary>
    public static readonly ParticleEffect Pierce = new([Wave(Element.Gold.Bright, 1.6f, 0.22f), .. Hit(Element.Gold, 1.3f)]);

    public static readonly ParticleEffect Sonic =
        new([Wave(Element.Sound.Body, 1.3f, 0.22f), .. Bang(Element.Sound, 0.7f, 0.12f)]);

    private static Emitter[] Hit(Element element, float size) =>
        [Sparks(element, 4, reach: 0.8f * size), .. Bang(element, size, 0.12f)];
}
