namespace Gravewall.Art.Effects;

/// <summary>The emitters that effects are stacked from. Sizes are diameters; a reach is how far the particles fly.</summary>
internal static class Layers
{
    /// <summary>Snaps to full size, holds, and shrinks away: comic things do not fade.</summary>
    public static readonly IReadOnlyList<float> Swell = [0.45f, 1, 1, 0.75f, 0];

    private static readonly IReadOnlyList<float> Spreading = [0.2f, 0.72f, 0.92f, 1];

    public static Emitter One(EffectPicture picture, Colour colour, float size, float life) =>
        new(picture) { Burst = 1, Life = life, Size = size, Colours = [colour] };

    /// <summary>Always there, in an effect that loops once a second.</summary>
    public static Emitter Steady(EffectPicture picture, Colour colour, float size) => One(picture, colour, size, life: 1);

    /// <summary>
    /// Lies on the ground while a looping effect plays. Copies fade into each other, so it comes and goes softly.
    /// </summary>
    public static Emitter Carpet(EffectPicture picture, Colour colour, float size) =>
        One(picture, colour, size, life: 0.67f).OnGround() with { Burst = 0, Rate = 3, Opacity = [0, 1, 1, 0] };

    public static Emitter Light(Colour colour, float size, float life) =>
        One(EffectShape.Glow, colour, size, life) with { Opacity = [1, 0.55f, 0], Glow = 1 };

    /// <summary>A comic bang with a white-hot middle.</summary>
    public static Emitter[] Bang(Element element, float size, float life)
    {
        var outer = One(EffectShape.Burst, element.Body, size, life) with
        {
            SizeOverLife = [0.75f, 1, 0.85f, 0.3f],
            Angle = (0, 360),
        };
        return [outer, outer with { Size = size * 0.6f, Colours = [element.Heart, element.Heart, element.Bright] }];
    }

    public static Emitter Wave(Colour colour, float size, float life) =>
        One(EffectShape.Wave, colour, size, life) with { SizeOverLife = Spreading, Opacity = [1, 0.85f, 0], Glow = 0.3f };

    /// <summary>A mark that stays on the ground for a moment.</summary>
    public static Emitter Stain(EffectShape shape, Colour colour, float size, float life) =>
        One(shape, colour, size, life).OnGround() with
        {
            SizeOverLife = [0.6f, 1, 1, 1, 1, 1, 1, 1, 1, 1],
            Opacity = [1, 1, 0.8f, 0],
            Angle = (0, 360),
        };

    public static Emitter Sparks(Element element, int count, float reach) => new(EffectShape.Streak)
    {
        Burst = count,
        Life = (0.14f + (0.05f * reach), 0.2f + (0.12f * reach)),
        Radius = 0.2f * reach,
        Speed = (4.5f * reach, 7 * reach),
        Drag = 7,
        Facing = ParticleFacing.Motion,
        Size = (0.08f, 0.12f),
        Stretch = 3 + (1.5f * reach),
        SizeOverLife = [1, 1, 0],
        Colours = [element.Heart, element.Bright, element.Body],
    };

    public static Emitter Twinkles(Colour colour, int count, float reach) => new(EffectShape.Sparkle)
    {
        Burst = count,
        Life = (0.3f, 0.55f),
        Speed = (4 * reach, 7 * reach),
        Drag = 7,
        Size = (0.3f, 0.5f),
        SizeOverLife = [0.3f, 1, 0.6f, 0.8f, 0],
        Colours = [Colour.White, colour, colour],
    };

    public static Emitter Puffs(Colour colour, int count, float size, float reach) => new(EffectShape.Puff)
    {
        Burst = count,
        Life = (0.3f, 0.5f),
        Radius = 0.2f * reach,
        Speed = (5 * reach, 8 * reach),
        Drag = 9,
        Gravity = -2.5f,
        Size = (0.6f * size, size),
        SizeOverLife = Swell,
        Colours = [colour],
        Angle = (-25, 25),
    };

    /// <summary>A ring of dust that rolls out under the actors, so that it hides nobody.</summary>
    public static Emitter Dust(int count, float size, float reach) => Puffs(0xF6E8D8, count, 1.5f * size, reach).OnGround() with
    {
        Shape = EmitterShape.Circle,
        Life = (0.35f, 0.6f),
        Speed = (6.5f * reach, 8 * reach),
        Opacity = [0.95f, 0.75f, 0.2f],
        Angle = (0, 360),
    };

    /// <summary>Pieces that are thrown up, tumble, and come down on the road.</summary>
    public static Emitter Debris(EffectShape shape, int count, float size, params Colour[] tints) => new(shape)
    {
        Burst = count,
        Life = (0.5f, 0.75f),
        Shape = EmitterShape.Cone,
        ConeAngle = 55,
        Radius = 0.2f,
        Speed = (3.5f, 6),
        Gravity = 18,
        Drag = 0.6f,
        Lands = true,
        Size = (0.6f * size, size),
        SizeOverLife = [0.1f, 1, 1, 1, 1, 1, 1, 0],
        Angle = (0, 360),
        Spin = (-600, 600),
        Tints = tints,
    };

    /// <summary>Drops of goo, drawn out along their flight.</summary>
    public static Emitter Drops(Element goo, int count, float size) =>
        Debris(EffectShape.Blob, count, size, goo.Bright, goo.Body) with
        {
            Life = (0.35f, 0.55f),
            ConeAngle = 70,
            Radius = 0.1f,
            Speed = (2.5f, 4.8f),
            Facing = ParticleFacing.Motion,
            Size = (0.4f * size, size),
            Stretch = 1.12f,
            Angle = 0,
            Spin = 0,
        };

    /// <summary>A stream that drifts up from a disc.</summary>
    public static Emitter Rising(EffectShape shape, float rate, float radius, float size) => new(shape)
    {
        Rate = rate,
        Life = (0.5f, 0.75f),
        Shape = EmitterShape.Cone,
        Radius = (0.25f * radius, radius),
        Speed = (0.9f, 1.6f),
        Size = (0.65f * size, size),
        SizeOverLife = [0.2f, 1, 1, 0.7f, 0],
    };

    public static Emitter OnGround(this Emitter emitter) => emitter with { Facing = ParticleFacing.Ground };

    public static Emitter Raised(this Emitter emitter, float height) =>
        emitter with { Offset = emitter.Offset + (Vec3.UnitY * height) };

    public static Emitter[] Raised(this Emitter[] emitters, float height) =>
        [.. emitters.Select(emitter => emitter.Raised(height))];

    public static Emitter[] Delayed(this Emitter[] emitters, float seconds) =>
        [.. emitters.Select(emitter => emitter with { Delay = emitter.Delay + seconds })];

    /// <summary>The same picture at another size and, as small things are quick, another pace.</summary>
    public static Emitter[] Scaled(this Emitter[] emitters, float size, float time = 1) =>
    [
        .. emitters.Select(emitter => emitter with
        {
            Delay = emitter.Delay * time,
            Life = Times(emitter.Life, time),
            Offset = emitter.Offset * size,
            Radius = Times(emitter.Radius, size),
            Size = Times(emitter.Size, size),
            Speed = Times(emitter.Speed, size / time),
            Drag = emitter.Drag / time,
            Gravity = emitter.Gravity * size / (time * time),
        }),
    ];

    private static Spread Times(Spread spread, float factor) => new(spread.Min * factor, spread.Max * factor);
}
