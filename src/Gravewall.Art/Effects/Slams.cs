/*
 * Stacks the emitters of Layers into one-shot effects for things that land or are set down. Rings,
 * lights and cracks are laid flat with OnGround, and Dust does so itself, while bangs and twinkles
 * are lifted with Raised to show above the road. GateDeploy also borrows a stream from Boosts and
 * makes it a single burst by setting its rate to 0.
 */
using static Gravewall.Art.Effects.Layers;

namespace Gravewall.Art.Effects;

/// <summary>Heavy things meeting the ground. Each plays on it.</summary>
public static class Slams
{
    /// <summary>
    /// Must stay above Boss: static fields are initialised in textual order, so Boss would
    /// otherwise read this before it is set.
    /// </summary>
    private static readonly Colour Crack = new Colour(0.16f, 0.12f, 0.2f, 0.8f);

    /// <summary>A hero or a crate touching down.</summary>
    public static readonly ParticleEffect Landing = new(
        Wave(Colour.White, 2.6f, 0.3f).OnGround(),
        Dust(11, 0.55f, reach: 1.05f),
        Debris(EffectShape.Chip, 4, 0.15f, 0x9A8478, 0x6E5F66) with { Speed = (3, 4.5f) });

    /// <summary>
    /// The white ring starts 0.07 seconds late and ends at 0.42, just after the larger one at 0.4,
    /// so the two read as separate shocks.
    /// </summary>
    public static readonly ParticleEffect Boss = new(
    [
        Stain(EffectShape.Cracks, Crack, 3.4f, 1.2f),
        Wave(Element.Fire.Body, 4.6f, 0.4f).OnGround(),
        Wave(Colour.White, 3.4f, 0.35f).OnGround() with { Delay = 0.07f },
        Dust(14, 0.8f, reach: 1.8f),
        .. Bang(Element.Powder, 2.1f, 0.16f).Raised(0.2f),
        Debris(EffectShape.Chip, 10, 0.4f, 0x9A8478, 0x6E5F66, 0xC4AE98) with { Speed = (5, 8), Life = (0.6f, 0.85f) },
    ]);

    /// <summary>A riot shield being planted.</summary>
    public static readonly ParticleEffect ShieldDeploy = new(
        Wave(Element.Frost.Bright, 1.8f, 0.3f).OnGround(),
        Dust(7, 0.4f, reach: 0.65f),
        Twinkles(Element.Frost.Body, 3, reach: 0.6f).Raised(0.7f));

    /// <summary>The protective gate coming up.</summary>
    public static readonly ParticleEffect GateDeploy = new(
        Light(Element.Arc.Body, 4.5f, 0.5f).OnGround(),
        Wave(Element.Arc.Bright, 4.2f, 0.4f).OnGround(),
        Dust(12, 0.6f, reach: 1.6f),
        Boosts.Streaks(Element.Arc, radius: 1.4f) with { Burst = 12, Rate = 0 },
        Twinkles(Element.Arc.Body, 7, reach: 1.4f).Raised(0.7f));
}
